namespace Glimmerhold.Engine;

/// <summary>
/// What a host draws with. Calls arrive back to front, in view space: UI units, the origin at the window's centre, y up.
/// A transform has scale 1 unless something is scaling the node, so a box's size tells how finely to rasterise.
/// </summary>
public interface IPainter
{
    /// <summary>Confines what follows to a part of the view.</summary>
    void Clip(Rect area);

    void Picture(in PictureDraw draw);

    void Text(in TextDraw draw);

    /// <summary>A ribbon through the points, with the picture stretched across it and repeated along it.</summary>
    void Strip(string? picture, ReadOnlySpan<StripPoint> points, bool additive);
}

/// <summary>One joint of a ribbon. <paramref name="Along"/> counts repeats of the picture from the ribbon's start.</summary>
public readonly record struct StripPoint(Vector2 Position, float Width, Color Color, float Along);
