namespace Glimmerhold.Tools;

/// <summary>What a level is to be about, and how hard.</summary>
/// <param name="IsPractice">It shows a new mechanic in little company.</param>
public sealed record StagePlan(LevelId Id, Mechanic Feature, bool IsPractice)
{
    /// <summary>The stages after a debut that practise it.</summary>
    public const int PracticeStages = 2;

    /// <summary>A new mechanic comes up this many times as often at first, and the excess fades over so many stages.</summary>
    private const float Novelty = 5, NoveltyFade = 40;

    /// <summary>However late a mechanic comes, it is featured this often before the end.</summary>
    private const int LeastFeatures = 12;

    private const int HardMapPlaces = 1_000_000;

    public float WinRate => Difficulty.TargetOf(Id);

    /// <summary>The level's own dice, so that making one level again leaves the others as they are.</summary>
    public RandomStream Dice(ulong seed) => new((seed * 2 * HardMapPlaces) + (ulong)(Id.Stage + (Id.IsHard ? HardMapPlaces : 0)));

    /// <summary>
    /// Plans every level. Mechanics take turns: the next is the one that has waited longest, for its appeal and its novelty.
    /// </summary>
    public static Dictionary<LevelId, StagePlan> Campaign()
    {
        var dice = new RandomStream(0);
        var lastFeatured = Mechanic.All.ToDictionary(mechanic => mechanic, mechanic => mechanic.Debut);
        var timesFeatured = Mechanic.All.ToDictionary(mechanic => mechanic, _ => 0);
        Dictionary<LevelId, StagePlan> plans = [];
        foreach (var id in LevelId.All)
        {
            var known = Mechanic.All.Where(mechanic => mechanic.Debut <= Math.Max(id.Stage, Mechanic.All[0].Debut)).ToList();
            var newest = known.Find(mechanic => id.Stage - mechanic.Debut <= PracticeStages && !id.IsHard);
            var feature = id.IsHard ? dice.PickWeighted(known, Appeal)!
                : newest ?? known.Find(mechanic => IsOverdue(mechanic, id.Stage)) ?? known.MaxBy(mechanic => Claim(mechanic, id.Stage))!;
            lastFeatured[feature] = id.Stage;
            timesFeatured[feature]++;
            plans[id] = new(id, feature, IsPractice: newest is not null);
        }

        return plans;

        bool IsOverdue(Mechanic mechanic, int stage) => Appeal(mechanic) > 0 && stage > lastFeatured[mechanic] + 1
            && timesFeatured[mechanic] < LeastFeatures * (stage - mechanic.Debut) / (float)(StaticGameSettings.TotalStage - mechanic.Debut);

        float Claim(Mechanic mechanic, int stage) => (stage - lastFeatured[mechanic] - 1) * Appeal(mechanic) * dice.Range(0.7f, 1.3f)
            * (1 + (Novelty * MathF.Exp((mechanic.Debut - stage) / NoveltyFade)));
    }

    private static float Appeal(Mechanic mechanic) => Actor.Of(mechanic.Kind)?.Appeal ?? mechanic.Name switch
    {
        "sections" => 2.6f,
        "gravity" or "belts" => 1.4f,
        "belt covers" => 0,
        "ladders" or "opposed gears" => 0.7f,
        _ => 1,
    };
}
