/*
 * Holds the rows of two tables as the JSON reader fills them. Keys must match the field names in
 * exact case, so renaming a field here loses its column, and a field the table omits keeps its
 * initial value. The container turns each obstacle row into a BlockProperty through ToProperty,
 * and keeps object rows as they are.
 */
namespace Glimmerhold.Game;

/// <summary>The table "BlockData".</summary>
public sealed class ObstacleDataList
{
    public ObstacleData[] obstacleDatas = [];
}

/// <summary>One row of "BlockData"; <see cref="BlockProperty"/> explains the flags.</summary>
public sealed class ObstacleData
{
    public string id = "";
    public string depth = "";
    public bool swap;
    public bool drop;
    public bool colorPop;
    public bool bombPop;
    public bool sidePop;
    public bool sideColorPop;
    public bool sideBombPop;
    public bool isBreak;
    public bool AnotherDrop;
    public bool AnotherPop;
    public bool AnotherSwap;
    public bool AntiBomb;

    /// <summary>
    /// Builds a new record on each call. The depth text must name a member of EDepth, or Enum.Parse
    /// throws.
    /// </summary>
    public BlockProperty ToProperty() => new()
    {
        depth = Enum.Parse<EDepth>(depth),
        moveProperty = new() { Swap = swap, Drop = drop, AnotherDrop = AnotherDrop, AnotherSwap = AnotherSwap },
        popProperty = new()
        {
            SidePop = sidePop,
            SideBombPop = sideBombPop,
            ColorPop = colorPop,
            BombPop = bombPop,
            Break = isBreak,
            AnotherPop = AnotherPop,
            SideColorPop = sideColorPop,
            AntiBomb = AntiBomb,
        },
    };
}

/// <summary>The optional table "ObjectData", which plays no part in a stage.</summary>
public sealed class ObjectDataList
{
    public ObjectData[] objectDatas = [];
}

public sealed class ObjectData
{
    public int id;
    public int depth;
    public int color;
    public int itemKind;
}
