namespace Glimmerhold.Game;

/// <summary>The flight of a reward: up and out to the side, a little too far, and curling back into its target.</summary>
public sealed class CurlingPath
{
    private readonly Curve x;
    private readonly Curve y;

    /// <param name="unit">The length of a board unit in the space of the two points.</param>
    public CurlingPath(Vector2 start, Vector2 target, float duration, float unit = 1)
    {
        var toward = start.X > target.X ? -unit : unit;
        x = new Curve(new(0, start.X, OutTangent: 6 * toward), new(duration, target.X, InTangent: -2 * toward));
        y = new Curve(new(0, start.Y, OutTangent: 5 * unit), new(duration, target.Y));
    }

    public Vector2 At(float time) => new(x.At(time), y.At(time));
}
