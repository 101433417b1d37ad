namespace Glimmerhold.Game;

/// <summary>The pictures and sizes of the tablets, by kind.</summary>
public sealed class TabletContainer
{
    public const int KindCount = 5;

    private static readonly Point[] size = [(1, 1), (1, 2), (2, 2), (2, 3), (3, 3)];

    public static IReadOnlyList<string> sprites { get; } = [.. Enumerable.Range(0, KindCount).Select(kind => $"obstacles/tablet_{kind}")];

    public static int? KindOfArea(int area) => Array.FindIndex(size, cells => cells.X * cells.Y == area) is >= 0 and var kind ? kind : null;

    public bool Has(int num) => num is >= 0 and < KindCount;

    public string GetSprite(int num) => sprites[num];

    /// <summary>Columns and rows when the tablet stands upright.</summary>
    public Point GetSize(int num) => size[num];
}
