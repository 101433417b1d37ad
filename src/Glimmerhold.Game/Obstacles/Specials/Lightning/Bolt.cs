namespace Glimmerhold.Game;

/// <summary>
/// A jagged line of light between two world positions. Its kinks follow from its ends and its <see cref="Line.Scroll"/>, so
/// scrolling makes it crackle, and they are worked out only when it is drawn.
/// </summary>
public sealed class Bolt : Line
{
    private const float KinkSpacing = 0.3f;

    public Bolt(float width, params Color[] colors)
        : base("fx/beam") => (Width, Gradient, Additive) = (width, colors, true);

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>How far a kink strays from the straight line, in board units.</summary>
    public float Jag { get; init; } = 0.13f;

    public void Span(Vector2 from, Vector2 to) => (From, To) = (from, to);

    protected override void Paint(IPainter painter, in Placement placement)
    {
        var length = Vector2.Distance(From, To);
        if (length == 0)
        {
            return;
        }

        var along = (To - From) / length;
        var across = new Vector2(-along.Y, along.X);
        var seed = Scroll * 97 + MathF.Round(Angles.Of(along) / 5);
        Points.Clear();
        Points.Add(From);
        for (var kink = 1; kink < length / KinkSpacing - 0.5f; kink++)
        {
            var noise = MathF.Sin(seed + kink * 12.9898f) * 437.585f % 1;
            Points.Add(From + along * kink * KinkSpacing + across * noise * Jag);
        }

        Points.Add(To);
        base.Paint(painter, placement);
    }
}
