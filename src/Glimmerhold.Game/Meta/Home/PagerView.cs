namespace Glimmerhold.Game;

/// <summary>
/// Pages side by side, each as large as the view. A swipe drags them; otherwise they stand exactly where they are put,
/// whatever becomes of the window's size.
/// </summary>
public sealed class PagerView : ScrollView
{
    public PagerView(IReadOnlyList<Node> pages) : base(Axis.Horizontal, new Node("Pages") { Stretch = new Vector2(pages.Count, 1) })
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Stretch = new Vector2(1f / pages.Count, 1);
            Content.Add(pages[i].Masking().At(new Vector2((i + 0.5f) / pages.Count - 0.5f, 0), 0, 0));
        }
    }

    public event Action? SwipeBegan;

    public event Action<Pointer>? SwipeEnded;

    /// <summary>0 shows the first page and 1 the last.</summary>
    public float NormalizedPosition { get; set; }

    protected override void OnDragTaken(Pointer pointer)
    {
        base.OnDragTaken(pointer);
        SwipeBegan?.Invoke();
    }

    protected override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        if (IsDragging)
        {
            NormalizedPosition = Offset / MaxOffset;
        }
    }

    protected override void OnRelease(Pointer pointer)
    {
        var wasSwipe = IsDragging;
        base.OnRelease(pointer);
        if (wasSwipe)
        {
            SwipeEnded?.Invoke(pointer);
        }
    }

    // The wheel would leave the view between two pages.
    protected override bool OnWheel(float notches) => false;

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
        {
            Offset = NormalizedPosition * MaxOffset;
        }
    }
}
