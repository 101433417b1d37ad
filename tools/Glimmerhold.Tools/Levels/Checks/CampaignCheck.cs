namespace Glimmerhold.Tools;

/// <summary>The rules that keep the campaign varied, which no single level can break.</summary>
public static class CampaignCheck
{
    private const int LeastOutlines = 80;
    private const int LeastStagesOfAMechanic = 12;
    private const int LeastStagesOfSeveralSections = 60;

    public static IEnumerable<string> Defects(IReadOnlyList<(LevelId Id, StageMapData Record)> levels)
    {
        foreach (var twins in levels.GroupBy(level => Fingerprint(level.Record), level => level.Id).Where(group => group.Count() > 1))
        {
            yield return $"{string.Join(" and ", twins)} have the same cells and objects";
        }

        var stages = levels.Where(level => !level.Id.IsHard).Select(level => Drafts.Of(level.Record)).ToList();
        var outlines = stages.ConvertAll(level => level.Outline());
        foreach (var index in Enumerable.Range(0, outlines.Count - 1).Where(index => outlines[index] == outlines[index + 1]))
        {
            yield return $"stages {index + 1} and {index + 2} have the same outline";
        }

        if (outlines.Distinct().Count() is < LeastOutlines and var count)
        {
            yield return $"there are {count} outlines, fewer than {LeastOutlines}";
        }

        var uses = stages.SelectMany(Mechanic.In).ToLookup(mechanic => mechanic);
        foreach (var mechanic in Mechanic.All)
        {
            var least = mechanic.Name == "sections" ? LeastStagesOfSeveralSections : LeastStagesOfAMechanic;
            if (uses[mechanic].Count() < least)
            {
                yield return $"{mechanic.Name} is in {uses[mechanic].Count()} stages, fewer than {least}";
            }

            if (!Mechanic.In(stages[mechanic.Debut - 1]).Exists(shown => shown.Debut == mechanic.Debut))
            {
                yield return $"stage {mechanic.Debut} does not introduce {mechanic.Name}";
            }
        }
    }

    /// <summary>Equal for levels with the same cells and objects, whatever their moves and missions.</summary>
    public static string Fingerprint(StageMapData record) =>
        Json.Write<int[][]>([record.tiles, record.object_XY, record.object_EtcID, record.object_ColorHp]);
}
