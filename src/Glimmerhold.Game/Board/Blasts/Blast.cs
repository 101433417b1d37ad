namespace Glimmerhold.Game;

/// <summary>One explosion on its way over the board. Its rings say when a cell is reached, and its kind what happens there.</summary>
public abstract class Blast
{
    /// <summary>The seconds between one ring and the next.</summary>
    public const float RingTime = 0.065f;

    public List<List<GameTile>> Rings { get; } = [];

    public abstract void Reach(GameTile tile);

    /// <summary>Runs after the last ring.</summary>
    public virtual void End()
    {
    }
}
