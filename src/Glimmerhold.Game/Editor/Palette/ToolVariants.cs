namespace Glimmerhold.Game;

/// <summary>The colours, hit points and extra values in which the palette offers each kind.</summary>
public static class ToolVariants
{
    public const int CandleGroups = 3;

    /// <summary>Whether the kind, left without a colour, takes one of the stage's at random.</summary>
    public static bool TakesStageColor(EID id) =>
        id is EID.NORMAL or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.GIFTBOX or EID.CHAMELEON;

    public static bool IsSpawnable(EID id) => TakesStageColor(id) || id is EID.OAK or EID.GLASS_COLOR;

    /// <summary>The values of the colour row. For a wall they stand for its edges, and for a relic for its three kinds.</summary>
    public static IReadOnlyList<EColor> Colors(EID id, SpriteContainer sprites) => id switch
    {
        EID.BARRICADE => [.. Directions.Straight.ToArray().Select(edge => (EColor)edge)],
        EID.DROP_RELIC1 => [EColor.RED, EColor.YELLOW, EColor.GREEN],
        EID.TUNNEL_ENTRANCE => [EColor.RED],
        EID.FISH => PieceColors.All,
        EID.BIG_SIDE_COLOR => [EColor.NONE, .. PieceColors.All],
        _ when TakesStageColor(id) => [.. PieceColors.All, EColor.NONE],
        _ => [.. sprites.GetCountOfContainer(id).Select(entry => entry.color)],
    };

    /// <summary>A clam or a jellyfish with one hit point is already half broken, and a homing bomb's second picture is no state.</summary>
    public static IEnumerable<int> HitPoints(EID id, SpriteContainer sprites) =>
        Enumerable.Range(1, id == EID.FISH ? 1 : sprites.GetCountOfContainer(id).LastOrDefault()?.hp.Count ?? 0)
            .Skip(id is EID.CLAM or EID.DOUBLE ? 1 : 0);

    /// <summary>The extra values that are picked from a row rather than typed.</summary>
    public static IReadOnlyList<ToggleStatus> Extras(EID id) => id switch
    {
        EID.GEAR => [Extra(0, GearCore(0), "Clockwise"), Extra(1, GearCore(1), "Anticlockwise")],
        EID.FACTION =>
            [.. Enumerable.Range(0, CandleGroups).Select(group => Extra(group, ObstacleArt.Candles(group, 3), $"Group {group}"))],
        _ => [],
    };

    /// <summary>What the extra value stands for in play, for the kinds whose play reads it; null for the kinds that carry it unread.</summary>
    /// <remarks>A generator's table and a rope's number are set by their own panels whenever the tool is chosen.</remarks>
    public static string? ExtraMeaning(EID id) => id switch
    {
        EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA => "countdown",
        EID.GEAR => "turn",
        EID.FACTION => "group",
        _ => null,
    };

    /// <summary>The relic that a value of the colour row stands for.</summary>
    public static EID Relic(EColor color) => color switch
    {
        EColor.RED => EID.DROP_RELIC1,
        EColor.YELLOW => EID.DROP_RELIC2,
        EColor.GREEN => EID.DROP_RELIC3,
        _ => EID.NONE,
    };

    public static string GearCore(int etc) => etc == 1 ? "obstacles/gear_core_counter" : "obstacles/gear_core_clockwise";

    /// <summary>A button for each belt or rope that has a colour.</summary>
    public static IReadOnlyList<ToggleStatus> Orders(string noun) =>
    [
        .. Enumerable.Range(1, EditSprites.OrderCount)
            .Select(order => ToggleStatus.Option(order, EditSprites.OrderTag(order, EditImageTile.Side), $"{noun} {order}")),
    ];

    private static ToggleStatus Extra(int value, string picture, string name) =>
        ToggleStatus.Option(value, Sprite.Of(picture, EditImageTile.Side), name);
}
