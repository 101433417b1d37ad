namespace Glimmerhold.Game;

/// <summary>
/// The older stage map: a plain grid with a banner before the current stage's row. Eight rows of buttons exist; they move from
/// one end to the other as it scrolls, and each takes its stage from where it stands.
/// </summary>
public sealed class DynamicScrollList : Component
{
    private const int Columns = 4;
    private const int LiveRows = 8;
    private const int totalStage = StaticGameSettings.TotalStage;
    private const float CellSize = 152;
    private const int RewardBoxes = 4;

    /// <summary>How many rows of buttons fewer than exist the view shows, so that the panel fits above the map's dock.</summary>
    private const float ViewShort = 2.4f;

    private readonly ScrollView view;
    private readonly StageScrollBar _scrollBar;
    private readonly SpriteContainer container = new();
    private readonly Node _myViewPort = new("Grid");
    private readonly Node _stageButton_Tint = Flourishes.Rays(230, Palette.PaleGold).Named("Tint").Hidden().Node;
    private readonly Stack<Node> _moreRewardBox = new(Enumerable.Range(0, RewardBoxes).Select(_ => StageButton.NewRewardBox().Hidden()));

    /// <summary>From the top left to the bottom right.</summary>
    private readonly List<StageButton> buttons = [];
    private int MyLevel = 1;

    /// <summary>The first row of stages that has buttons.</summary>
    private int _LowLevel;

    /// <summary>The row of the grid that the banner takes.</summary>
    private int _BannerLevel;

    public DynamicScrollList()
    {
        var height = (LiveRows - ViewShort) * CellSize;
        view = Kit.Scroller(Columns * CellSize, height, _myViewPort).Named("Stage Scroll");
        view.Scrolled += CheckRecycle;
        _scrollBar = new StageScrollBar(this, height - 40).At(Anchors.Right, -44, 4);
        this.With(Sprite.Of("ui/panel_night", 730, height + 60).With(view.At(0, 4), _scrollBar), _stageButton_Tint).With(_moreRewardBox);
    }

    /// <summary>Whether locked stages can be tapped too.</summary>
    public bool StageOpen { get; set; }

    public int ForceOpenStage { get; set; } = 1;

    private int CurrentRow => (MyLevel - 1) / Columns;

    /// <summary>0 is the top of the list and 1 its bottom.</summary>
    public void ScrollBarValueChange(float value)
    {
        view.Offset = value * view.MaxOffset;
        _scrollBar.SetScrollActiveDelay = 0;
    }

    /// <summary>Draws the player's progress anew, and goes to the current stage.</summary>
    public void ResettingButton()
    {
        MyLevel = StageButton.FirstUncleared;
        buttons.ForEach(ChangeBtnNum);
        view.Offset = Math.Min(CurrentRow * CellSize, view.MaxOffset);
    }

    public void ShowStage(int stage) => view.GlideTo((stage - 1) / Columns * CellSize);

    public void FuncStageOpen() => StageButton.Enter(ForceOpenStage);

    public void CheckRecycle()
    {
        _scrollBar.ScrollRectValueChange(view.Offset / view.MaxOffset);
        _scrollBar.Node.SetActive(true);
        _scrollBar.SetScrollActiveDelay = 0;
        var gridRow = (int)(view.Offset / CellSize);
        RecycleBtn(Math.Max(gridRow >= _BannerLevel ? gridRow - 1 : gridRow, 0));
    }

    protected override void OnStart()
    {
        MyLevel = Math.Clamp(StageButton.FirstUncleared, 1, totalStage + 1);
        PopulateList();
    }

    private static float YOf(int gridRow) => -(gridRow + 0.5f) * CellSize;

    private void PopulateList()
    {
        const int LastGridRow = totalStage / Columns + 1;
        _LowLevel = _BannerLevel = CurrentRow;
        _myViewPort.Sized(Columns * CellSize, (LastGridRow + 1) * CellSize).With(
            WatersBanner.Build(560, 116).At(Anchors.Top, 0, YOf(_BannerLevel)),
            Kit.Ribbon(Term("Map.ComingSoon"), 600, Hue.Purple).At(Anchors.Top, 0, YOf(LastGridRow)));
        for (var i = 0; i < LiveRows * Columns; i++)
        {
            buttons.Add(_myViewPort.Add(StageButton.ForMap().Scaled(1.1f)));
            Place(buttons[i], _LowLevel + i / Columns, i % Columns);
        }

        view.Offset = Math.Min(_LowLevel * CellSize, view.MaxOffset);
    }

    /// <summary>Moves rows of buttons from end to end until a row of stages is their first.</summary>
    private void RecycleBtn(int firstRow)
    {
        while (_LowLevel < Math.Min(firstRow, totalStage / Columns - LiveRows))
        {
            MoveRow(from: 0, to: buttons.Count - Columns, _LowLevel++ + LiveRows);
        }

        while (_LowLevel > firstRow)
        {
            MoveRow(from: buttons.Count - Columns, to: 0, --_LowLevel);
        }
    }

    private void MoveRow(int from, int to, int stageRow)
    {
        var row = buttons.GetRange(from, Columns);
        buttons.RemoveRange(from, Columns);
        buttons.InsertRange(to, row);
        for (var column = 0; column < Columns; column++)
        {
            Place(row[column], stageRow, column);
        }
    }

    private void Place(StageButton button, int stageRow, int column) =>
        ChangeBtnNum(button.At(Anchors.TopLeft, (column + 0.5f) * CellSize, YOf(stageRow < _BannerLevel ? stageRow : stageRow + 1)));

    private void ChangeBtnNum(StageButton button)
    {
        var (column, gridRow) = ((int)(button.Node.LocalPosition.X / CellSize), (int)(-button.Node.LocalPosition.Y / CellSize));
        var stage = Columns * (gridRow > _BannerLevel ? gridRow - 1 : gridRow) + column + 1;
        var state = StageButton.StateOf(stage, MyLevel);
        button.Named($"Stage {stage}")._getStageNum = stage;
        HoldRewardBox(button, stage % StageButton.RewardInterval == 0 && state != StageState.Passed);
        button.Node.SetActive(stage <= totalStage);
        if (stage > totalStage)
        {
            return;
        }

        var goal = DataContainer.GetInstance?.GetFirstGoal(stage) ?? -1;
        button.SetMission = goal < 0 ? null : container.GetMissionImage((EID)goal);
        button.Show(state, state == StageState.Locked ? StageButton.LockedPicture : StageButton.PassedPicture);
        button.Button.Interactable = state != StageState.Locked || StageOpen;
        if (state == StageState.Current)
        {
            button.Node.Add(_stageButton_Tint).SetSiblingIndex(0);
        }

        if (_stageButton_Tint.Parent == button.Node)
        {
            _stageButton_Tint.SetActive(state == StageState.Current);
        }
    }

    private void HoldRewardBox(StageButton button, bool holds)
    {
        if (holds && button.SetRewardBox == null && _moreRewardBox.TryPop(out var box))
        {
            button.SetRewardBox = button.Node.Add(box).At(46, -34);
            box.SetActive(true);
        }
        else if (!holds && button.SetRewardBox is { } held)
        {
            _moreRewardBox.Push(Node.Add(held.Hidden()));
            button.SetRewardBox = null;
        }
    }
}
