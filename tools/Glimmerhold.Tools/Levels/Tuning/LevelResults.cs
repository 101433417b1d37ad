namespace Glimmerhold.Tools;

/// <summary>How a level went as it is shipped, fireworks and all, on seeds that tuning does not play.</summary>
public sealed record LevelResults(LevelId Id, int Moves, PlayResult[] Games)
{
    public float WinRate => Games.Count(game => game.Won) / (float)Games.Length;

    public static LevelResults Take(LevelId id, StageMapData record, int runs, ulong firstSeed) => new(id, record.moveCount,
        [.. Enumerable.Range(0, runs).Select(game => new AutoPlayer().Play(record, firstSeed + (ulong)game))]);

    public int WinsWith(int stars) => Games.Count(game => game.Stars == stars);

    public IEnumerable<string> Defects() => Games.Where(game => !game.IsSound)
        .Select(game => $"{Id}: seed {game.Seed}: {game.Stall ?? game.Error}")
        .Concat(WinRate > 0 ? [] : [$"{Id}: no game was won"]);
}
