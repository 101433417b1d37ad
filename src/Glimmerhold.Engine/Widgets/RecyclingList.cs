namespace Glimmerhold.Engine;

/// <summary>A vertical list of equally tall rows that keeps only those in view, and refills them as they scroll past.</summary>
public sealed class RecyclingList<TRow> : ScrollView where TRow : class, INodeHolder
{
    private readonly Func<TRow> build;
    private readonly Action<TRow, int> fill;
    private readonly Dictionary<int, TRow> shown = [];
    private readonly Stack<TRow> spare = [];

    /// <param name="rowHeight">The distance from one row to the next.</param>
    /// <param name="build">Makes an empty row.</param>
    /// <param name="fill">Makes a row show an index; 0 is the top one.</param>
    public RecyclingList(float rowHeight, Func<TRow> build, Action<TRow, int> fill) : base(Axis.Vertical, new Node("Rows")) =>
        (RowHeight, this.build, this.fill) = (rowHeight, build, fill);

    public float RowHeight { get; }

    /// <summary>Empty space above the first row and below the last; set it before the count.</summary>
    public (float Top, float Bottom) Padding { get; set; }

    public int Count
    {
        get;
        set
        {
            field = value;
            Content.FullWidth(Padding.Top + value * RowHeight + Padding.Bottom);
            Refill();
        }
    }

    public IReadOnlyDictionary<int, TRow> ShownRows => shown;

    /// <summary>The offset that brings a row as near to the middle of the view as it can come.</summary>
    public float OffsetCentring(int index) => Math.Clamp(MiddleOf(index) - Node.Size.Y / 2, 0, MaxOffset);

    /// <summary>Fills the rows in view again, after what they show has changed.</summary>
    public void Refill()
    {
        Retire(0, -1);
        ShowRowsInView();
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowRowsInView();
    }

    private float MiddleOf(int index) => Padding.Top + (index + 0.5f) * RowHeight;

    // One row more at either end, for what a row draws outside its own band.
    private void ShowRowsInView()
    {
        var first = Math.Max((int)((Offset - Padding.Top) / RowHeight) - 1, 0);
        var last = Math.Min((int)((Offset - Padding.Top + Node.Size.Y) / RowHeight) + 1, Count - 1);
        Retire(first, last);
        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
            {
                var row = shown[index] = spare.Count > 0 ? spare.Pop() : build();
                Content.Add(row.At(Anchors.Top, 0, -MiddleOf(index)).Node).SetActive(true);
                fill(row, index);
            }
        }
    }

    private void Retire(int firstKept, int lastKept)
    {
        foreach (var (index, row) in shown)
        {
            if (index < firstKept || index > lastKept)
            {
                shown.Remove(index);
                spare.Push(row.Hidden());
            }
        }
    }
}
