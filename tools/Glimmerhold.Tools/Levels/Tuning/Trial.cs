namespace Glimmerhold.Tools;

/// <summary>
/// Games of one level, played with more moves than it will have. Each tells how many moves it needed, so together they give the win
/// rate for every number of moves at once.
/// </summary>
public sealed class Trial
{
    /// <summary>Tuning plays seeds from here on, so that the low seeds stay unseen for measuring.</summary>
    public const ulong FirstSeed = 1_000_000;

    private const int Never = int.MaxValue;

    private static readonly AutoPlayer Player = new() { PlaysBonus = false };

    private readonly StageMapData record;
    private readonly List<int> needs = [];

    public Trial(LevelDraft level, LevelId id)
    {
        record = LevelWriter.Write(level, id.Stage);
        record.moveCount = MoveLimits.Most;
    }

    public int Games => needs.Count;

    public int Shuffles { get; private set; }

    /// <summary>The mean share of the missions that the games got done.</summary>
    public float Progress { get; private set; }

    /// <summary>The first stall or error, with its seed.</summary>
    public string? Failure { get; private set; }

    /// <summary>Plays on until there have been so many games.</summary>
    public Trial PlayUpTo(int games)
    {
        while (Games < games && Failure is null)
        {
            var game = Player.Play(record, FirstSeed + (ulong)Games);
            needs.Add(game.Won ? record.moveCount - game.MovesLeft : Never);
            Shuffles += game.Shuffles;
            Progress += (game.Progress - Progress) / Games;
            Failure = game.IsSound ? null : $"seed {game.Seed} with {record.moveCount} moves: {game.Stall ?? game.Error}";
        }

        return this;
    }

    public float WinRate(int moves) => needs.Count(need => need <= moves) / (float)Games;

    /// <summary>The moves with which that share of games is won; above the limit when no allowed number is enough.</summary>
    public int MovesFor(float winRate)
    {
        // Of n sorted games, the k-th is expected to be beaten by k in n + 1 fresh ones.
        var sorted = needs.Order().Select(need => Math.Min(need, 2 * MoveLimits.Most)).ToList();
        var rank = Math.Clamp((winRate * (Games + 1)) - 1, 0, Games - 1);
        return (int)float.Lerp(sorted[(int)rank], sorted[(int)MathF.Ceiling(rank)], rank % 1);
    }
}
