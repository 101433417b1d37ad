namespace Glimmerhold.Game;

/// <summary>The living look that stands in for a special piece's own picture.</summary>
public sealed class DummyObject(Sprite picture, Sprite? additive, Sprite light) : Component
{
    public const int PictureOrder = (int)EDepth.NORMAL;
    public const int LightOrder = PictureOrder - 1;

    public readonly Sprite dummyRenderer = picture;

    /// <summary>The same picture again, drawn as light.</summary>
    public readonly Sprite? dummyRendererAdditive = additive;

    /// <summary>The glow behind the piece.</summary>
    public readonly Sprite dummyLight = light;

    /// <summary>Lifts the look above a tutorial's veil, or puts it back.</summary>
    public void SetHighlight(bool value)
    {
        var lift = value ? BoardOrder.Lift : 0;
        dummyRenderer.Ordered(PictureOrder + lift);
        dummyRendererAdditive?.Ordered(PictureOrder + lift);
        dummyLight.Ordered(LightOrder + lift);
        Node.IgnoresMask = value;
    }

    public void Clear() => Node.Destroy();

    protected override void OnStart() => this.Scaled(1);
}
