namespace Glimmerhold.Game;

/// <summary>The older stage map's scroll bar. It shows while the map moves, and hides itself when left alone.</summary>
public sealed class StageScrollBar : PointerTarget
{
    private const float ShownFor = 4;
    private const float ShownAtStart = 0.1f;
    private const float ThumbHeight = 96;

    private readonly DynamicScrollList _stageViewPort;
    private readonly Sprite ScrollButton = Sprite.Of("ui/square_gold", 34, ThumbHeight);

    public StageScrollBar(DynamicScrollList list, float height)
    {
        _stageViewPort = list;
        this.Sized(44, height).With(Sprite.Of("ui/rounded", 14, height).Tinted(Palette.Midnight.Faded(0.7f)), ScrollButton);
    }

    /// <summary>Seconds since the bar was last used.</summary>
    public float SetScrollActiveDelay { get; set; }

    private float Travel => Node.Size.Y - ThumbHeight;

    /// <summary>Puts the thumb's middle at a height above the bar's middle, and the list with it.</summary>
    public void OnClickScrollBar(float y)
    {
        var value = Math.Clamp(0.5f - y / Travel, 0, 1);
        ScrollRectValueChange(value);
        _stageViewPort.ScrollBarValueChange(value);
    }

    public void ScrollRectValueChange(float value) => ScrollButton.At(0, (0.5f - Math.Clamp(value, 0, 1)) * Travel);

    protected override void OnStart() => SetScrollActiveDelay = ShownFor - ShownAtStart;

    protected override void OnUpdate()
    {
        SetScrollActiveDelay += Clock.Delta;
        if (SetScrollActiveDelay > ShownFor)
        {
            this.Hidden();
        }
    }

    protected override void OnPress(Pointer pointer) => OnDrag(pointer);

    protected override void OnDrag(Pointer pointer) => OnClickScrollBar(Node.FromWorld(pointer.WorldPosition).Y);
}
