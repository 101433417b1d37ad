/*
 * Judges one level, either as a stored record or as a draft. For a record, two tests can end the
 * check early, before a draft is read from it. The draft then goes through the rules for settings,
 * falling, pieces, missions and mechanics, and is finally written back and compared with the
 * record.
 */
namespace Glimmerhold.Tools;

/// <summary>The rules that every level obeys. Each defect is a sentence that names its cell.</summary>
public static class LevelCheck
{
    private const int MostObstacleKinds = 4;
    private const int LeastColors = 3;

    private static readonly EID[] Spawnable = [EID.OAK, EID.GLASS_COLOR, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.GIFTBOX, EID.CHAMELEON];

    /// <summary>What is wrong with a level file.</summary>
    public static List<string> Defects(StageMapData record, LevelId id)
    {
        if (CurrentLevel.FindDefect(record) is { } unplayable)
        {
            return [unplayable];
        }

        // Either axis alone is enough to fail: 3 x 3 passes, 4 x 1 does not.
        if (CurrentLevel.Unpack(record.mapSize) is { X: > 3 } or { Y: > 3 })
        {
            return ["it is larger than 3 x 3 sections"];
        }

        var level = Drafts.Of(record);
        // The spread runs the lazy rules here and now. They must finish before SetSpawns changes
        // the draft that they read.
        List<string> defects = [.. Defects(level, id)];
        // Sets the spawn table again from the colour count and the rows other than NORMAL, so that
        // weights which differ from what SetSpawns makes show up in the comparison.
        level.SetSpawns(level.ColorCount, level.Spawns.FindAll(row => row.ID != EID.NORMAL));
        if (Json.Write(LevelWriter.Write(level, id.Stage)) != Json.Write(record))
        {
            defects.Add("the editor would save it differently: see to its number, its spawn weights and the order of its objects");
        }

        return defects;
    }

    public static IEnumerable<string> Defects(LevelDraft level, LevelId id) =>
        Settings(level).Concat(GravityCheck.Defects(level)).Concat(PieceCheck.Defects(level)).Concat(MissionCheck.Defects(level))
            .Concat(Mechanics(level, id.Stage));

    private static IEnumerable<string> Settings(LevelDraft level)
    {
        if (level.Moves is < MoveLimits.LeastByHand or > MoveLimits.Most)
        {
            yield return $"it has {level.Moves} moves, not {MoveLimits.LeastByHand} to {MoveLimits.Most}";
        }

        // Colours are numbered from 0 and must stay below NONE, so a count equal to NONE's number
        // is still allowed.
        if (level.ColorCount < LeastColors || level.ColorCount > (int)EColor.NONE)
        {
            yield return $"it has {level.ColorCount} colours";
        }

        // Grouping by kind gives one sentence for a kind, even when it breaks the rule with
        // several rows.
        foreach (var rows in level.Spawns.Where(row => row.ID != EID.NORMAL).GroupBy(row => row.ID))
        {
            if (!Spawnable.Contains(rows.Key) || rows.Count() > 1)
            {
                yield return $"{rows.Key} may not be in the spawn table, which takes {string.Join(", ", Spawnable)}, once each";
            }
        }
    }

    private static IEnumerable<string> Mechanics(LevelDraft level, int stage)
    {
        var mechanics = Mechanic.In(level);
        // A mechanic may appear in its debut stage itself: with a debut at 12, stage 11 is
        // reported and stage 12 is not.
        foreach (var early in mechanics.Where(mechanic => mechanic.Debut > stage))
        {
            yield return $"{early.Name} is not introduced until stage {early.Debut}";
        }

        // Mechanics whose Kind is NONE are not counted. Four obstacles pass and five fail.
        if (mechanics.FindAll(mechanic => mechanic.Kind != EID.NONE) is { Count: > MostObstacleKinds } obstacles)
        {
            yield return $"it has over {MostObstacleKinds} kinds of obstacle: {string.Join(", ", obstacles.Select(kind => kind.Name))}";
        }
    }
}
