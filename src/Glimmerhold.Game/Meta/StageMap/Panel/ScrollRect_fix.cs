namespace Glimmerhold.Game;

/// <summary>A vertical scroll view whose bar has a handle of steady size, never too small to see.</summary>
public sealed class ScrollRect_fix : ScrollView
{
    private const float SmallestHandle = 0.06f;
    private const float BarWidth = 14;

    private readonly Sprite handle = new Sprite("ui/rounded").Tinted(Palette.Violet);

    public ScrollRect_fix(Node content, float width, float height) : base(Axis.Vertical, content)
    {
        var track = Sprite.Of("ui/rounded", BarWidth, height).Tinted(Palette.FaintInk.Faded(0.3f));
        this.Sized(width, height).With(track.At(Anchors.Right, -BarWidth / 2, 0).With(handle));
        Rebuild();
    }

    /// <summary>The handle's share of the bar.</summary>
    public float verticalScrollbarHandlerSize { get; private set; }

    /// <summary>Sizes the handle anew, after the content has changed.</summary>
    public void Rebuild()
    {
        verticalScrollbarHandlerSize = Math.Clamp(Node.Size.Y / Content.Size.Y, SmallestHandle, 1);
        handle.Sized(BarWidth, verticalScrollbarHandlerSize * Node.Size.Y);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var progress = MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        handle.At(0, (0.5f - progress) * (1 - verticalScrollbarHandlerSize) * Node.Size.Y);
    }
}
