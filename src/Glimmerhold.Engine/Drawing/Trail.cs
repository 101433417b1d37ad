namespace Glimmerhold.Engine;

/// <summary>A line through the places where its node has lately been; its first point is the newest.</summary>
public sealed class Trail(string? picture = null) : Line(picture)
{
    private readonly List<double> times = [];

    /// <summary>How many seconds a point lasts.</summary>
    public float Life { get; set; } = 0.25f;

    public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var position = Node.Position;
        if (IsEmitting && (Points.Count == 0 || Points[0] != position))
        {
            Points.Insert(0, position);
            times.Insert(0, Clock.Time);
        }

        while (times.Count > 0 && times[^1] < Clock.Time - Life)
        {
            Points.RemoveAt(times.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected override void OnDisabled() => Clear();
}
