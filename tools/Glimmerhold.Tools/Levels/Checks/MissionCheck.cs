/*
 * Checks that a level's missions can be met and agree with its board. Defects joins three passes:
 * each mission alone, the missions together against the board, and the extra rules for several
 * sections. The counts come from BoardMissions.CountOf, whose null means 0 to the first pass and
 * no demand at all to the second.
 */
namespace Glimmerhold.Tools;

/// <summary>The rules that make a level winnable: its missions ask for what it has, and its sections are all played.</summary>
public static class MissionCheck
{
    private const int MostMissions = 4;

    /// <summary>The kinds by which the game can tell that a section is done.</summary>
    private static readonly EID[] SectionGoals =
    [
        EID.GOLD, EID.JAM, EID.TABLET, EID.DROP_RELIC1, EID.DROP_RELIC2, EID.DROP_RELIC3, EID.BIG_SIDE, EID.GLASS_COLOR, EID.CLAM,
        EID.TURN_BOX, EID.DOUBLE, EID.RELIC_IN_INVISIBLE_BOX,
    ];

    /// <summary>The kinds that act in every move, also where the player cannot see them.</summary>
    private static readonly EID[] Restless =
        [EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.LAVA, EID.BANDAGE, EID.CREATOR_LAVA, EID.CLIMBER, EID.CLIMBER_NEST];

    /// <summary>Kinds that never run out, each with a kind on the board that makes it.</summary>
    private static readonly (EID Made, EID Maker)[] Sources =
    [
        (EID.ACTINIARIA, EID.ACTINIARIA), (EID.LAVA, EID.CREATOR_LAVA), (EID.CLIMBER, EID.CLIMBER_NEST),
    ];

    public static IEnumerable<string> Defects(LevelDraft level) =>
        level.Missions.Select(mission => Unreachable(level, mission)).OfType<string>().Concat(AsAWhole(level)).Concat(Sections(level));

    private static string? Unreachable(LevelDraft level, MissionKind mission)
    {
        var (id, count) = (mission.ID, mission.count);
        // A NORMAL mission needs one of the stage's colours, so with ColorCount 4 the numbers 0 to
        // 3 pass. Any other kind must have the colour NONE.
        if (count < 1 || (id == EID.NORMAL ? (int)mission.color >= level.ColorCount : mission.color != EColor.NONE))
        {
            return $"the mission for {id} has the count {count} and the colour {mission.color}";
        }

        // The supply is not limited by the board for special kinds, for kinds that come in from
        // above, and for kinds whose maker is on the board. ACTINIARIA is its own maker, so one of
        // it is enough.
        var isEndless = id.IsSpecial() || level.Arrivals().Contains(id)
            || Sources.Any(source => source.Made == id && BoardMissions.CountObjects(level, source.Maker) > 0);
        var held = BoardMissions.CountOf(level, id) ?? 0;
        return isEndless || count <= held ? null : $"the mission asks for {count} of {id}, but there are only {held}";
    }

    private static IEnumerable<string> AsAWhole(LevelDraft level)
    {
        var missions = level.Missions;
        // Kind and colour together tell missions apart: two NORMAL missions in different colours
        // pass, but the same colour twice fails.
        if (missions.Count is 0 or > MostMissions || missions.DistinctBy(mission => (mission.ID, mission.color)).Count() < missions.Count)
        {
            yield return $"it needs 1 to {MostMissions} different missions";
        }

        foreach (var id in BoardMissions.Kinds)
        {
            // The count must match exactly, and a missing mission counts as 0. A board that holds
            // 5 of a kind without a mission for it is reported, while a count of 0 needs no
            // mission.
            if (BoardMissions.CountOf(level, id) is { } count && count != (missions.Find(mission => mission.ID == id)?.count ?? 0))
            {
                yield return $"the board makes the mission for {id} {count}";
            }
        }

        var kinds = level.Objects.Select(entry => entry.Info.ID).ToHashSet();
        if (kinds.Contains(EID.JAM) && kinds.Overlaps([EID.GOLD, EID.TABLET_FLOOR]))
        {
            yield return "JAM shares the stage with another floor";
        }
    }

    private static IEnumerable<string> Sections(LevelDraft level)
    {
        if (level.Sections.Count < 2)
        {
            yield break;
        }

        // A level without missions does not match the pattern, as AsAWhole already reports it.
        if (level.Missions is [var first, ..] && !SectionGoals.Contains(first.ID))
        {
            yield return $"with several sections the first mission must be one of {string.Join(", ", SectionGoals)}";
        }

        // Objects lists a piece once, whatever its size, so only the cell it is listed under
        // decides its section. Sections[0] is taken as the first one played, so the order of that
        // list matters.
        foreach (var (cell, piece) in level.Objects.Where(entry => Restless.Contains(entry.Info.ID)))
        {
            if (Drafts.SectionOf(cell) != level.Sections[0])
            {
                yield return $"{piece.ID} at {cell} would act out of sight: it belongs in the first section";
            }
        }
    }
}
