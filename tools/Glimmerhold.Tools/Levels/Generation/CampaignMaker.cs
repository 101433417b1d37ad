using System.Collections.Concurrent;

namespace Glimmerhold.Tools;

/// <summary>Generates some of the campaign's levels so that they differ from their neighbours and from all the rest.</summary>
public sealed class CampaignMaker(ulong seed)
{
    private readonly Dictionary<LevelId, StagePlan> plans = StagePlan.Campaign();

    /// <summary>The levels that stand: those that are not being made, and those that are done.</summary>
    private readonly Dictionary<LevelId, LevelDraft> settled = [];

    private readonly HashSet<string> fingerprints = [];

    /// <summary>The levels that could not be made, and the faults of the game that were met on the way.</summary>
    public ConcurrentQueue<string> Defects { get; } = [];

    public void Make(List<LevelId> wanted, ParallelOptions parallel)
    {
        foreach (var id in LevelId.All.Except(wanted))
        {
            Settle(id);
        }

        // Odd stages first and then even ones, so that no two neighbours are made at the same time.
        foreach (var wave in wanted.GroupBy(id => id.Stage % 2))
        {
            parallel.ForEach(wave, Make);

            // Two of one wave may still be twins. Parting them in order keeps the result the same on any number of threads.
            foreach (var twin in wave.Where(id => !Settle(id)))
            {
                Make(twin);
                Settle(twin);
            }
        }
    }

    /// <returns>False when the level is the twin of one that stands.</returns>
    private bool Settle(LevelId id)
    {
        if (id.Read() is not { } record)
        {
            return true;
        }

        settled[id] = Drafts.Of(record);
        return fingerprints.Add(CampaignCheck.Fingerprint(record));
    }

    private void Make(LevelId id)
    {
        var audition = new Audition(plans[id], seed, candidate => IsFresh(id, candidate));
        if (audition.Run() is { } level)
        {
            id.Write(level);
            Console.WriteLine($"{id}: {plans[id].Feature.Name}, {level.Moves} moves");
        }
        else
        {
            Defects.Enqueue($"{id}: no design for {plans[id].Feature.Name} plays well");
        }

        foreach (var (broken, failure) in audition.Failures)
        {
            Defects.Enqueue($"{id}: the game failed on a rejected level, {failure}\n{Json.Write(LevelWriter.Write(broken, id.Stage))}");
        }
    }

    /// <summary>
    /// A stage has another outline than its neighbours, another first mission unless that is what it is meant to feature, and
    /// features another mechanic unless it practises that one's debut.
    /// </summary>
    private bool IsFresh(LevelId id, LevelDraft level)
    {
        LevelId[] neighbours = id.IsHard ? [new(id.Stage)] : [new(id.Stage - 1), new(id.Stage + 1)];
        var standing = neighbours.Where(settled.ContainsKey).Select(neighbour => settled[neighbour]).ToList();
        var theirGoals = neighbours.Where(plans.ContainsKey).Select(neighbour => plans[neighbour].Feature.Kind)
            .Concat(standing.SelectMany(other => other.Missions.Take(1), (_, mission) => mission.ID));
        var goal = level.Missions[0].ID;
        var feature = CampaignCheck.FeatureOf(level);
        return (goal == plans[id].Feature.Kind || !theirGoals.Contains(goal))
            && (id.IsHard || feature is null || id.Stage - feature.Debut <= StagePlan.PracticeStages
                || !standing.Exists(other => CampaignCheck.FeatureOf(other) == feature))
            && !standing.Exists(other => other.Outline() == level.Outline())
            && !fingerprints.Contains(CampaignCheck.Fingerprint(LevelWriter.Write(level, id.Stage)));
    }
}
