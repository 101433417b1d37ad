namespace Glimmerhold.Game;

/// <summary>One stage, packed into integers. The field names and their order are the level file's format.</summary>
public sealed class StageMapData
{
    /// <summary>The stage that the record was saved for; it names the file.</summary>
    public int stageNum;

    public int moveCount;

    /// <summary>Sections across x 10 + sections down. A section is 9 x 9 cells.</summary>
    public int mapSize;

    /// <summary>The pieces that may spawn: weight x 10000 + kind x 10 + colour.</summary>
    public int[] basicBlocks = [];

    /// <summary>The sections in the order they are played: column x 10 + row.</summary>
    public int[] multimapOrder = [];

    /// <summary>Every cell, row by row from the top: kind + 10 x drop direction.</summary>
    public int[] tiles = [];

    /// <summary>The goals: count x 10000 + kind x 10 + colour. A first entry of -1 means none.</summary>
    public int[] missions = [];

    /// <summary>Each object's cell: x x 100 + y. The three object arrays are parallel, and a -1 in any of them ends the list.</summary>
    public int[] object_XY = [];

    /// <summary>Each object's kind + 1000 x a parameter whose meaning depends on the kind.</summary>
    public int[] object_EtcID = [];

    /// <summary>Each object's colour x 100 + hit points.</summary>
    public int[] object_ColorHp = [];

    /// <summary>A new record with the same values. The arrays are shared, not copied.</summary>
    public StageMapData ShallowCopy() => (StageMapData)MemberwiseClone();
}
