namespace Glimmerhold.Desktop;

/// <summary>What is being drawn on. Both rectangles are in pixels, y down; <see cref="Visible"/> is what the current clip leaves.</summary>
internal readonly record struct Surface(Matrix3x2 ToPixels, float PixelsPerUnit, Rect Whole, Rect Visible)
{
    /// <summary>How much a transform enlarges along the axis where it enlarges most.</summary>
    public static float Zoom(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>A zoom in a few coarse steps, so that something that springs or pulses asks for few images.</summary>
    public static float Coarse(float zoom) => zoom switch
    {
        < 0.35f => 0.35f,
        < 0.7f => 0.7f,
        < 1.3f => 1,
        < 1.8f => 1.5f,
        _ => 2.2f,
    };

    /// <summary>From a box's own units, with the origin at its centre and y down as in images, to pixels.</summary>
    public Matrix3x2 FromBox(in Matrix3x2 transform) =>
        new Matrix3x2(transform.M11, transform.M12, -transform.M21, -transform.M22, transform.M31, transform.M32) * ToPixels;

    public bool Shows(Rect area, in Matrix3x2 toPixels) => !Visible.IsEmpty && area.Transformed(toPixels).Overlaps(Visible);
}
