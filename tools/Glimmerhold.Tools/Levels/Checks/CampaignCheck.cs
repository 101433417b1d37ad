/*
 * Compares the levels of a campaign with one another and yields a sentence for each rule they
 * break. Defects looks for duplicates among all levels, hard ones included, then leaves the hard
 * ones out and turns the rest into drafts. From there it works on parallel lists, where one index
 * stands for the same stage in ids, stages, outlines and features. Two rules compare adjacent
 * entries, so the order of the list that is passed in matters. Summary repeats the counts for
 * display and judges nothing.
 */
namespace Glimmerhold.Tools;

/// <summary>The rules that keep the campaign varied, which no single level can break.</summary>
public static class CampaignCheck
{
    private const int LeastOutlines = 80;
    private const int LeastStagesOfAMechanic = 12;
    private const int LeastStagesOfSeveralSections = 60;

    public static IEnumerable<string> Defects(IReadOnlyList<(LevelId Id, StageMapData Record)> levels)
    {
        // A group yields one sentence that joins all its ids, so three equal levels are reported
        // once, not pair by pair.
        foreach (var twins in levels.GroupBy(level => Fingerprint(level.Record), level => level.Id).Where(group => group.Count() > 1))
        {
            yield return $"{string.Join(" and ", twins)} have the same cells and objects";
        }

        var ids = levels.Where(level => !level.Id.IsHard).Select(level => level.Id).ToList();
        var stages = levels.Where(level => !level.Id.IsHard).Select(level => Drafts.Of(level.Record)).ToList();
        var outlines = stages.ConvertAll(level => level.Outline());
        // The last index is left out because each stage is compared with the one after it. Range
        // throws on a negative count, so the list must hold at least one level that is not hard.
        foreach (var index in Enumerable.Range(0, outlines.Count - 1).Where(index => outlines[index] == outlines[index + 1]))
        {
            yield return $"{ids[index]} and {ids[index + 1]} have the same outline";
        }

        var features = stages.ConvertAll(FeatureOf);
        // A shared feature is excused while the second stage of the pair is at most PracticeStages
        // past the debut. A stage without a feature never matches.
        foreach (var index in Enumerable.Range(0, ids.Count - 1).Where(index => features[index] is { } shared
            && shared == features[index + 1] && ids[index + 1].Stage - shared.Debut > StagePlan.PracticeStages))
        {
            yield return $"{ids[index]} and {ids[index + 1]} both feature {features[index]!.Name}, and neither practises its debut";
        }

        if (outlines.Distinct().Count() is < LeastOutlines and var count)
        {
            yield return $"there are {count} outlines, fewer than {LeastOutlines}";
        }

        // A lookup gives an empty group for a missing key, so a mechanic that no stage holds is
        // reported with 0 instead of throwing.
        var uses = stages.SelectMany(Mechanic.In).ToLookup(mechanic => mechanic);
        foreach (var mechanic in Mechanic.All)
        {
            var least = mechanic.Name == "sections" ? LeastStagesOfSeveralSections : LeastStagesOfAMechanic;
            if (uses[mechanic].Count() < least)
            {
                yield return $"{mechanic.Name} is in {uses[mechanic].Count()} stages, fewer than {least}";
            }

            // IndexOf gives -1 when the debut stage is not in the list, and the rule is then
            // skipped. Debuts are compared, not mechanics, so another mechanic with the same debut
            // also satisfies it.
            if (ids.IndexOf(new(mechanic.Debut)) is >= 0 and var debut && !Mechanic.In(stages[debut]).Exists(shown => shown.Debut == mechanic.Debut))
            {
                yield return $"stage {mechanic.Debut} does not introduce {mechanic.Name}";
            }
        }
    }

    /// <summary>The counts that the rules above hold to, for the authors to see how near the limits the campaign is.</summary>
    public static string Summary(IReadOnlyList<(LevelId Id, StageMapData Record)> levels)
    {
        var stages = levels.Where(level => !level.Id.IsHard).Select(level => Drafts.Of(level.Record)).ToList();
        var uses = stages.SelectMany(Mechanic.In).ToLookup(mechanic => mechanic);
        // "sections" has a limit of its own and its own place in the text, so it does not compete
        // for rarest.
        var rarest = Mechanic.All.Where(mechanic => mechanic.Name != "sections").MinBy(mechanic => uses[mechanic].Count())!;
        return $"{stages.Select(level => level.Outline()).Distinct().Count()} outlines; "
            + $"{uses[Mechanic.Named("sections")].Count()} stages with several sections; "
            + $"the rarest mechanic, {rarest.Name}, in {uses[rarest].Count()} stages";
    }

    /// <summary>
    /// The mechanic that a stage is about: that of its first mission, if that is an obstacle's, or else the newest that it holds.
    /// </summary>
    public static Mechanic? FeatureOf(LevelDraft level)
    {
        var held = Mechanic.In(level);
        // The count is tested before Missions[0] is read, which would throw on a stage without
        // missions. MaxBy gives null when the stage holds no mechanic.
        return held.Find(mechanic => level.Missions.Count > 0 && mechanic.Kind != EID.NONE && mechanic.IsIn(new(level, [level.Missions[0].ID])))
            ?? held.MaxBy(mechanic => mechanic.Debut);
    }

    /// <summary>Equal for levels with the same cells and objects, whatever their moves and missions.</summary>
    public static string Fingerprint(StageMapData record) =>
        Json.Write<int[][]>([record.tiles, record.object_XY, record.object_EtcID, record.object_ColorHp]);
}
