namespace Glimmerhold.Engine;

/// <summary>A vertical list that keeps only the rows in view, and refills them as they scroll past.</summary>
public sealed class RecyclingList<TRow> : ScrollView where TRow : class, INodeHolder
{
    private readonly Func<TRow> build;
    private readonly Action<TRow, int> fill;
    private readonly Dictionary<int, TRow> shown = [];
    private readonly Stack<TRow> spare = [];
    private float[] tops = [];

    /// <param name="rowHeight">The height of every row, unless <see cref="HeightOf"/> is set.</param>
    /// <param name="build">Makes an empty row.</param>
    /// <param name="fill">Makes a row show an index; 0 is the top one.</param>
    public RecyclingList(float rowHeight, Func<TRow> build, Action<TRow, int> fill) : base(Axis.Vertical, new Node("Rows")) =>
        (RowHeight, this.build, this.fill) = (rowHeight, build, fill);

    public float RowHeight { get; }

    /// <summary>For rows that differ in height; it is asked whenever the count is set.</summary>
    public Func<int, float>? HeightOf { get; set; }

    /// <summary>Empty space after each row; set it before the count.</summary>
    public float Spacing { get; set; }

    /// <summary>Empty space above the first row and below the last; set it before the count.</summary>
    public (float Top, float Bottom) Padding { get; set; }

    /// <summary>How far down from its top edge the view is covered by something drawn over the list, such as a bar.</summary>
    public float CoveredTop { get; set; }

    public int Count
    {
        get;
        set
        {
            field = value;
            tops = new float[value + 1];
            for (var index = 0; index < value; index++)
            {
                tops[index + 1] = tops[index] + (HeightOf?.Invoke(index) ?? RowHeight) + Spacing;
            }

            Content.FullWidth(Padding.Top + tops[value] + Padding.Bottom);
            Refill();
        }
    }

    public IReadOnlyDictionary<int, TRow> ShownRows => shown;

    /// <summary>The offset that brings a row as near to the middle of the view as it can come.</summary>
    public float OffsetCentring(int index) => Math.Clamp(MiddleOf(index) - Node.Size.Y / 2, 0, MaxOffset);

    /// <summary>The offset that brings a row's top edge as near as it can come to the top of the view, or to the edge of what covers it.</summary>
    public float OffsetStarting(int index) => Math.Clamp(Padding.Top + tops[index] - CoveredTop, 0, MaxOffset);

    /// <summary>The row at a distance from the top of the content, or the nearest one.</summary>
    public int RowAt(float distance)
    {
        var found = Array.BinarySearch(tops, distance - Padding.Top);
        return Math.Max(Math.Min(found < 0 ? ~found - 1 : found, Count - 1), 0);
    }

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

    private float MiddleOf(int index) => Padding.Top + (tops[index] + tops[index + 1] - Spacing) / 2;

    // One row more at either end, for what a row draws outside its own band.
    private void ShowRowsInView()
    {
        var first = Math.Max(RowAt(Offset) - 1, 0);
        var last = Math.Min(RowAt(Offset + Node.Size.Y) + 1, Count - 1);
        Retire(first, last);
        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
            {
                var row = shown[index] = spare.Count > 0 ? spare.Pop() : build();
                Content.Add(row.At(Anchors.Top, 0, -MiddleOf(index)).Node).SetActive(true);
                if (shown.GetValueOrDefault(index + 1) is { } below)
                {
                    // Lower rows draw over higher ones, whichever way the list is scrolled.
                    row.Node.SetSiblingIndex(below.Node.SiblingIndex);
                }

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
