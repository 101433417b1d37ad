namespace Glimmerhold.Game;

/// <summary>The pictures and colours by which the editor tells apart what looks alike in the game.</summary>
public static class EditSprites
{
    private static readonly Color[] OrderColors =
    [
        Color.White, Palette.Yellow, Palette.Green, Color.Hex(0x3A62F5), Color.Hex(0x3DE0F0), Palette.Red, Color.Hex(0x8C87A8),
        Palette.Midnight,
    ];

    /// <summary>How many belts or ropes have a colour of their own.</summary>
    public static int OrderCount => OrderColors.Length;

    public static string Of(ETileKind kind) => kind switch
    {
        ETileKind.VOID => "board/cell_void",
        ETileKind.START => "board/cell_start",
        ETileKind.END => "board/cell_end",
        ETileKind.LADDER => "board/ladder",
        _ => "board/cell_light",
    };

    public static Color TintOf(EDirection gravity) => gravity switch
    {
        EDirection.UP => Palette.Yellow,
        EDirection.LEFT => Palette.Red,
        EDirection.RIGHT => Palette.Green,
        _ => Color.White,
    };

    public static Sprite Arrow(EDirection gravity, float size = EditImageTile.Side) =>
        Sprite.Of("editor/arrow", size).Tinted(TintOf(gravity)).Turned(gravity.Turn());

    /// <summary>A belt's or a rope's number on its colour.</summary>
    public static Sprite OrderTag(int order, float size) =>
        Tag(order, order >= 1 && order <= OrderCount ? OrderColors[order - 1] : Color.White, size);

    public static Sprite Tag(int number, Color color, float size) =>
        Sprite.Of("ui/disc", size).Tinted(Palette.Midnight).With(
            Sprite.Of("ui/disc", size * 0.86f).Tinted(color),
            Kit.Caption($"{number}", size * 0.6f, size * 0.9f, Palette.Midnight));

    /// <summary>A wall on one edge of a cell.</summary>
    public static Sprite Wall(EDirection edge, float distance = EditImageTile.Side / 2) =>
        Sprite.Of("board/wall", 32, 104).At(edge.Heading() * distance).Turned(edge is EDirection.UP or EDirection.DOWN ? 90 : 0);
}
