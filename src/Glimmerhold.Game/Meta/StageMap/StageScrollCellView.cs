namespace Glimmerhold.Game;

/// <summary>One row of the stage map: its stages, and the stretch of sea that leads on to the next row.</summary>
public sealed class StageScrollCellView : Component
{
    private const int stagenum = StageScrollController.totalStage;
    private const int beforeStageNum = StaticGameSettings.TotalStage;

    private readonly SeaScenery scenery = new();
    private readonly SeaRoute route = new();
    private bool setedComingsoon;

    public StageScrollCellView()
    {
        rowCellViews = [.. Enumerable.Range(0, StageScrollController.numberOfCellsPerRow).Select(_ => new StageScrollRowCellView())];

        // A taller row grows upward, so the stages keep their distance from the row below.
        this.With(new Node("Line").At(Anchors.Bottom, 0, StageScrollController.RowHeight / 2).With(scenery, route).With(rowCellViews));
    }

    /// <summary>In the order of their stages.</summary>
    public StageScrollRowCellView[] rowCellViews { get; }

    public void SetData(List<StageScrollData> entries, int myLevel, int start, StageScrollController controller, SelectedDelegate selected)
    {
        HoldComingSoon(controller.comingsoon, start == stagenum);
        for (var cell = 0; cell < rowCellViews.Length; cell++)
        {
            var index = start + cell;
            rowCellViews[cell].At(Voyage.PlaceOf(index + 1)).Node.SetActive(index < stagenum);
            rowCellViews[cell].SetData(index, index < beforeStageNum ? entries[index] : null, myLevel, selected);
        }

        var row = start / rowCellViews.Length;
        var hasStages = start < beforeStageNum;
        scenery.Show(row, hasStages, isAboveBanner: row + 1 == controller.CurrentRow);
        route.Node.SetActive(hasStages);
        route.Show(start + 1, myLevel, drop: StageScrollController.RowSpacing + controller.GetCellViewSize(row + 1));
    }

    private void HoldComingSoon(Node marker, bool holds)
    {
        if (holds)
        {
            Node.Add(marker).At(0, 0).SetActive(true);
        }
        else if (setedComingsoon && marker.Parent == Node)
        {
            marker.SetActive(false);
        }

        setedComingsoon = holds;
    }
}
