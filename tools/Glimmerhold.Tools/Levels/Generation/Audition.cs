namespace Glimmerhold.Tools;

/// <summary>
/// Finds a level for a plan: draws designs, plays them, turns their heat up or down, and rejects those that do not play well.
/// </summary>
/// <param name="isFresh">Whether a level differs enough from the rest of the campaign.</param>
public sealed class Audition(StagePlan plan, ulong seed, Func<LevelDraft, bool> isFresh)
{
    private const int MostDraws = 5000;

    /// <summary>A design is dropped as soon as it fails after any of these numbers of games, so that poor ones cost little.</summary>
    private static readonly int[] Rounds = [4, 12, 40];

    /// <summary>Narrower than the limits, to leave later tuning room on both sides.</summary>
    private const int LeastMoves = 15, MostMoves = 33;

    private const float MostShufflesPerGame = 0.4f;

    /// <summary>When lucky games need less than this share of the moves, the level is a lottery.</summary>
    private const float LeastLuckyShare = 0.35f;

    /// <summary>A design whose games get less than this done is past saving by any heat.</summary>
    private const float HopelessProgress = 0.6f;

    private readonly RandomStream dice = plan.Dice(seed);

    private enum Verdict
    {
        Good,
        TooEasy,
        TooHard,
        Poor,
    }

    /// <summary>The stalls and errors met on the way, with the levels that show them. These are faults of the game.</summary>
    public List<(LevelDraft Level, string Failure)> Failures { get; } = [];

    /// <summary>The level, with its moves set; null when no design would do.</summary>
    public LevelDraft? Run() => Enumerable.Range(0, MostDraws).Select(_ => Design.Draw(plan, dice)).OfType<Design>()
        .Select(Rehearse).FirstOrDefault(level => level is not null);

    private LevelDraft? Rehearse(Design design)
    {
        HashSet<int> tried = [];
        var heats = design.Heats;
        var step = heats.IndexOf(Heat.Usual);
        while (step >= 0 && step < heats.Count && tried.Add(step) && design.Build(heats[step]) is { } level && isFresh(level))
        {
            switch (Judge(level))
            {
                case Verdict.Good:
                    return level;
                case Verdict.TooEasy:
                    step++;
                    break;
                case Verdict.TooHard:
                    step--;
                    break;
            }
        }

        return null;
    }

    private Verdict Judge(LevelDraft level)
    {
        var trial = new Trial(level, plan.Id);
        foreach (var games in Rounds)
        {
            if (trial.PlayUpTo(games).Failure is { } failure)
            {
                Failures.Add((level, failure));
                return Verdict.Poor;
            }

            level.Moves = trial.MovesFor(plan.WinRate);
            if (trial.Progress < HopelessProgress)
            {
                return Verdict.Poor;
            }

            if (level.Moves > MostMoves || trial.Shuffles > MostShufflesPerGame * Math.Max(games, Rounds[1]))
            {
                return Verdict.TooHard;
            }

            if (level.Moves < LeastMoves)
            {
                return Verdict.TooEasy;
            }
        }

        return trial.MovesFor(0.1f) < LeastLuckyShare * level.Moves ? Verdict.Poor : Verdict.Good;
    }
}
