namespace Glimmerhold.Headless;

/// <summary>How one automatic game went. The same level, player and seed always give an equal result.</summary>
public sealed record PlayResult(ulong Seed)
{
    public bool Won { get; init; }

    /// <summary>The moves that were left when the last goal was reached; 0 for a game that was not won.</summary>
    public int MovesLeft { get; init; }

    public int Score { get; init; }

    /// <summary>1 to 3 for a win, else 0.</summary>
    public int Stars { get; init; }

    /// <summary>The share of the goals that was reached, from 0 to 1: how near a lost game came.</summary>
    public float Progress { get; init; }

    public int Shuffles { get; init; }

    /// <summary>The game's length; there are 60 frames to a second of play.</summary>
    public long Frames { get; init; }

    /// <summary>What the turn was waiting for, when the board neither came to rest nor ended the stage.</summary>
    public string? Stall { get; init; }

    /// <summary>The exception that ended the game, or else the errors that it logged.</summary>
    public string? Error { get; init; }

    public bool IsSound => Stall is null && Error is null;
}
