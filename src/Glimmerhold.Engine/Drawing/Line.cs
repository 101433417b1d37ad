using System.Runtime.InteropServices;

namespace Glimmerhold.Engine;

/// <summary>A ribbon through world positions. Widths are UI units.</summary>
public class Line(string? picture = null) : Graphic
{
    private readonly List<StripPoint> joints = [];

    /// <summary>Stretched across the ribbon and repeated along it; null is plain.</summary>
    public string? Picture { get; set; } = picture;

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 10;

    /// <summary>Where it differs from <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Colours spread evenly from the first point to the last.</summary>
    public Color[] Gradient { get; set; } = [Color.White];

    public float Repeats { get; set; } = 1;

    /// <summary>Slides the picture along the ribbon, in repeats.</summary>
    public float Scroll { get; set; }

    public bool Additive { get; set; }

    protected internal override void Paint(IPainter painter, in Placement placement)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var toView = View.WorldToView;
        joints.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            var t = (float)i / (Points.Count - 1);
            var color = (GradientAt(t) * Tint).Faded(placement.Alpha);
            joints.Add(new StripPoint(Vector2.Transform(Points[i], toView), float.Lerp(Width, EndWidth ?? Width, t), color, Scroll + t * Repeats));
        }

        painter.Strip(Picture, CollectionsMarshal.AsSpan(joints), Additive);
    }

    private Color GradientAt(float t)
    {
        var along = t * (Gradient.Length - 1);
        var index = (int)along;
        return Color.Lerp(Gradient[index], Gradient[Math.Min(index + 1, Gradient.Length - 1)], along - index);
    }
}
