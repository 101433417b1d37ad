namespace Glimmerhold.Game;

/// <summary>The missions whose counts follow from what is on the board.</summary>
public static class BoardMissions
{
    /// <summary>The kinds, in the order in which their missions are added.</summary>
    public static IReadOnlyList<EID> Kinds { get; } =
    [
        EID.JAM, EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.GOLD, EID.RELIC_IN_INVISIBLE_BOX, EID.TABLET, EID.CLAM, EID.GLASS_COLOR,
        EID.ACTINIARIA, EID.TURN_BOX, EID.DOUBLE, EID.CLIMBER_NEST,
    ];

    public static int CountObjects(LevelDraft draft, EID id) => draft.Objects.Count(entry => entry.Info.ID == id);

    /// <summary>The count that the board gives such a kind's mission: 0 for no mission, null when it is the author's choice.</summary>
    public static int? CountOf(LevelDraft draft, EID id) => (id, CountObjects(draft, id)) switch
    {
        (EID.CLIMBER_NEST, _) => null,
        (_, 0) => 0,
        (EID.ACTINIARIA, _) => null,
        (EID.JAM, var covered) => draft.Board.Count(cell => draft[cell].IsSolid) - covered,
        (EID.BIG_SIDE_COLOR, var racks) => SideColorBigObject.Potions * racks,
        (_, var count) => count,
    };
}
