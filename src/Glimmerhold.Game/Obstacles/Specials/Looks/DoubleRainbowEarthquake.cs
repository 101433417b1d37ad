namespace Glimmerhold.Game;

/// <summary>Makes a node tremble while it is switched on. The ranges are in the units of the node's parent.</summary>
public sealed class DoubleRainbowEarthquake(Node myTransform) : Component
{
    public Vector2 minPosition = new(-0.1f);
    public Vector2 maxPosition = new(0.1f);
    public Vector2 minScale;
    public Vector2 maxScale;
    public bool IsActive;

    private Vector2 initScale;

    protected override void OnStart() => initScale = myTransform.Scale;

    protected override void OnFixedStep()
    {
        if (IsActive)
        {
            myTransform.LocalPosition = Between(minPosition, maxPosition);
            myTransform.Scale = initScale + Between(minScale, maxScale);
        }
    }

    private static Vector2 Between(Vector2 min, Vector2 max) => new(Dice.Decor.Range(min.X, max.X), Dice.Decor.Range(min.Y, max.Y));
}
