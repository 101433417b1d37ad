/*
 * Supplies a recycling list with rows of four stages. OnStart fixes the player's stage and
 * LoadData builds the entries; the list then asks back through GetCellViewSize and GetCellView for
 * the rows it shows. MyLevel decides which row is the tall one, so it has to be set before the
 * list is filled. A tap on a stage comes back through CellViewSelected, which moves the highlight
 * by changing the entries that the views listen to.
 */
using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>Feeds the stage map's list: rows of stages, a taller one for the current stage, and a marker after the last.</summary>
public sealed class StageScrollController : Component
{
    public const int numberOfCellsPerRow = 4;
    public const int totalStage = StaticGameSettings.TotalStage + (StaticGameSettings.TotalStage % 4 == 0 ? 0 : 2);
    public const float RowHeight = 150;
    public const float CurrentRowHeight = 350;

    /// <summary>The open water between two rows.</summary>
    public const float RowSpacing = 190;

    private const float FrameDelay = 0.01f;
    private const float FrameLift = 90;

    private List<StageScrollData> _data = [];
    private Routine? corAD;

    public StageScrollController(Node frame, Node marker)
    {
        (imageFrameADS, comingsoon) = (frame.Hidden(), marker.Hidden());
        scroller = new RecyclingList<StageScrollCellView>(RowHeight, static () => new StageScrollCellView(), GetCellView)
        {
            HeightOf = GetCellViewSize,
            Spacing = RowSpacing,
        };
        scroller.Content.With(frame, marker);
    }

    public RecyclingList<StageScrollCellView> scroller { get; }

    /// <summary>The banner above the current row's stages.</summary>
    public Node imageFrameADS { get; }

    public Node comingsoon { get; }

    public int MyLevel { get; private set; } = 1;

    public int CurrentRow => RowOf(MyLevel);

    /// <summary>
    /// Stages count from one and rows from zero: stages 1 to 4 give row 0, stage 5 gives row 1, and
    /// a stage of zero or less is held at row 0.
    /// </summary>
    public static int RowOf(int stage) => Math.Max(stage - 1, 0) / numberOfCellsPerRow;

    /// <summary>
    /// Rounds up, so a partly filled row still counts: 41 entries give 44 / 4 = 11 rows, and no
    /// entries give none.
    /// </summary>
    public int GetNumberOfCells() => (_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(int row) => row == CurrentRow ? CurrentRowHeight : RowHeight;

    public void GlideToStage(int stage) => scroller.GlideTo(scroller.OffsetStarting(RowOf(stage)));

    public void LoadData()
    {
        _data.ForEach(entry => entry.ClearHandlers());
        // When totalStage is a multiple of four, the one entry beyond it opens a further row. That
        // row starts at index totalStage, which is where the marker is shown.
        _data = [.. Enumerable.Range(0, totalStage + 1).Select(index => new StageScrollData(index.ToString(CultureInfo.InvariantCulture)))];
        Reload();
        scroller.Offset = scroller.OffsetStarting(CurrentRow);
    }

    public void CellViewSelected(StageScrollRowCellView cell)
    {
        for (var index = 0; index < _data.Count; index++)
        {
            _data[index].Selected = index == cell.DataIndex;
        }
    }

    protected override void OnStart()
    {
        // One past the last stage is allowed, for a player who has cleared them all.
        MyLevel = Math.Clamp(StageButton.FirstUncleared, 1, StaticGameSettings.TotalStage + 1);
        LoadData();
    }

    protected override void OnEnabled()
    {
        if (_data.Count > 0)
        {
            Reload();
        }
    }

    private void Reload()
    {
        scroller.Offset = 0;
        scroller.Count = GetNumberOfCells();
    }

    private void GetCellView(StageScrollCellView view, int row)
    {
        var start = row * numberOfCellsPerRow;
        view.Named($"Cell {start} to {start + numberOfCellsPerRow - 1}").Sized(Kit.ScreenWidth, GetCellViewSize(row));
        view.SetData(_data, MyLevel, start, this, CellViewSelected);
        if (row == CurrentRow)
        {
            // Stops a placement that is still waiting, so a row filled twice in quick succession
            // moves the banner once, to the latest position.
            corAD?.Stop();
            corAD = Run(ADSRearrange(view.Node.LocalPosition.Y));
        }
    }

    // It is given the row's height in the list rather than its view, which a fast scroll may have refilled by then.
    private IEnumerator<Wait> ADSRearrange(float rowY)
    {
        yield return Wait.Seconds(FrameDelay);
        imageFrameADS.At(Anchors.Top, 0, rowY + FrameLift).SetSiblingIndex(1);
        imageFrameADS.SetActive(true);
    }
}
