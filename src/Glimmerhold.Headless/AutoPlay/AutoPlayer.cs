namespace Glimmerhold.Headless;

/// <summary>
/// Plays a level to its end by the hint, on the game's own rules, without boosters or continues. Every game has an app of its own,
/// so one player may serve many threads; a thread that plays must not be running another app.
/// </summary>
public sealed record AutoPlayer
{
    /// <summary>
    /// Plays in the whole play scene, with its HUD and popups. Without it there is only the board, which is several times faster.
    /// </summary>
    public bool WithHud { get; init; }

    /// <summary>Plays the fireworks after a win. Without them the score and stars are those of the moment of victory.</summary>
    public bool PlaysBonus { get; init; } = true;

    /// <summary>Called before each move, inside the game's app; what it throws becomes the result's error.</summary>
    public Action? AtRest { get; init; }

    public PlayResult Play(StageMapData level, ulong seed)
    {
        using var game = new AutoGame(this, level, seed);
        return game.Play();
    }
}
