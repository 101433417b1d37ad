namespace Glimmerhold.Game;

/// <summary>One thing that a generator can make, with its chance in per cent.</summary>
public sealed class SpecialItemStatus(BlockInfo blockInfo, int persent)
{
    public readonly BlockInfo blockInfo = blockInfo;
    public int persent = persent;
}

/// <summary>One generator's table, in the order in which it is rolled.</summary>
public sealed record SpecialItemList(List<SpecialItemStatus> specialItemStatuses);

/// <summary>The generators' tables. Levels store a table's index, so new tables go at the end.</summary>
public sealed class SpecialTileItemList : Singleton<SpecialTileItemList>
{
    public const int TableCount = 8;

    public readonly List<SpecialItemList> specialItemLists =
    [
        new([InStageColour(EID.HORIZONTAL, 6), InStageColour(EID.VERTICAL, 6)]),
        new([Colourless(EID.DROP_RELIC3, 10)]),
        new([Colourless(EID.DROP_RELIC3, 30)]),
        new([Colourless(EID.SHIELD, 20)]),
        new([Colourless(EID.OAK, 25)]),
        new([Colourless(EID.METAL_OAK, 12)]),
        new([InStageColour(EID.RHOMBUS, 5), InStageColour(EID.X, 4), Colourless(EID.COLOR_BOMB, 1)]),
        new([InStageColour(EID.GLASS_COLOR, 30)]),
    ];

    /// <summary>
    /// A new list of the table's own entries, so that the editor can change their chances; null when there is no such table.
    /// </summary>
    public List<SpecialItemStatus>? GetSpecialItems(int index) =>
        specialItemLists.ElementAtOrDefault(index) is { } table ? [.. table.specialItemStatuses] : null;

    // An entry's colour only says whether the piece gets one: NONE takes the stage's draw, and any other leaves it colourless.
    private static SpecialItemStatus InStageColour(EID id, int percent) => new(new(id, EColor.NONE, 1, 0), percent);

    private static SpecialItemStatus Colourless(EID id, int percent) => new(new(id, EColor.RED, 1, 0), percent);
}
