namespace Glimmerhold.Game;

/// <summary>The pictures of the gems and the special pieces.</summary>
public static class PieceArt
{
    /// <summary>The side of a piece's picture, in UI units.</summary>
    public const float Size = 80;

    public const string ColorBomb = "pieces/color_bomb";

    /// <summary>The homing bomb's second picture, under 2 hit points, shows it carrying another bomb.</summary>
    public static readonly IReadOnlyList<BlockSpriteInfo> Rows =
    [
        BlockSpriteInfo.Coloured(EID.NORMAL, "pieces/gem"),
        BlockSpriteInfo.Coloured(EID.HORIZONTAL, "pieces/horizontal", colourless: true),
        BlockSpriteInfo.Coloured(EID.VERTICAL, "pieces/vertical", colourless: true),
        BlockSpriteInfo.Coloured(EID.RHOMBUS, "pieces/rhombus", colourless: true),
        BlockSpriteInfo.Coloured(EID.X, "pieces/x", colourless: true),
        BlockSpriteInfo.Plain(EID.COLOR_BOMB, ColorBomb),
        new(EID.FISH, [.. Enum.GetValues<EColor>().Select(color => new HpColorMatrix(color, [Homing(color), LadenHoming(color)]))]),
    ];

    public static string Gem(EColor color) => $"pieces/gem_{color.Name()}";

    public static string Homing(EColor color) => $"pieces/homing_{color.Name()}";

    private static string LadenHoming(EColor color) => $"pieces/homing_laden_{color.Name()}";
}
