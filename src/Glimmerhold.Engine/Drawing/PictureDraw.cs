namespace Glimmerhold.Engine;

/// <summary>One picture, drawn in a box centred on the transform's origin.</summary>
public struct PictureDraw
{
    /// <summary>A path under the art folder without its extension; null is a plain white box.</summary>
    public string? Picture;
    public Matrix3x2 Transform;
    public Vector2 Size;
    public Color Tint;
    public Fit Fit;
    public bool Additive;
    public bool Grey;
    public FillMode FillMode;

    /// <summary>The share of the box that shows, unless <see cref="FillMode"/> is None.</summary>
    public float Fill;

    /// <summary>How far a band of light has crossed the picture's own shape; there is none at 0 and at 1.</summary>
    public float Shine;
}

/// <summary>How a picture meets a box of another shape.</summary>
public enum Fit
{
    /// <summary>
    /// A picture whose root has <c>data-slice="left top right bottom"</c> fills the box as nine slices, scaled down evenly
    /// when the box is smaller than its borders. Any other keeps its shape and fits inside.
    /// </summary>
    Natural,
    Stretch,

    /// <summary>Keeps its shape and covers the box, cut off evenly at the edges.</summary>
    Cover,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}

/// <summary>The side from which a partly shown picture grows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
