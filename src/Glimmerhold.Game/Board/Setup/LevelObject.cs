namespace Glimmerhold.Game;

/// <summary>
/// One entry of a level's object lists, unpacked. What <paramref name="Etc"/> and <paramref name="Hp"/> mean depends on the kind.
/// </summary>
public readonly record struct LevelObject(Point Cell, EID ID, int Etc, EColor Color, int Hp)
{
    private const int EndMark = -1;

    public BlockInfo Piece => new(ID, Color, Hp, Etc);

    /// <summary>The other end of a tunnel.</summary>
    public Point Partner => new(Etc / 100, Etc % 100);

    public static IEnumerable<LevelObject> AllOf(StageMapData level) => level.object_XY
        .Zip(level.object_EtcID, level.object_ColorHp)
        .TakeWhile(entry => entry.First != EndMark && entry.Second != EndMark && entry.Third != EndMark)
        .Select(entry => Unpack(entry.First, entry.Second, entry.Third));

    private static LevelObject Unpack(int xy, int etcId, int colorHp) =>
        new(new(xy / 100, xy % 100), (EID)(etcId % 1000), etcId / 1000, (EColor)(colorHp / 100), colorHp % 100);
}
