namespace Glimmerhold.Engine;

/// <summary>Where and how a node appears, with everything that it inherits worked out.</summary>
public struct Placement
{
    /// <summary>From the node's own space to the view.</summary>
    public Matrix3x2 ToView;
    public Rect Clip;
    public float Alpha;
    public float Brightness;
    public int Order;
    public bool IsGrey;
    public bool IgnoresPointer;

    /// <summary>UI units in one of the node's own.</summary>
    public float UnitSize;

    /// <summary>From UI units around the node's middle to the view.</summary>
    public readonly Matrix3x2 UiToView => Matrix3x2.CreateScale(1 / UnitSize) * ToView;
}
