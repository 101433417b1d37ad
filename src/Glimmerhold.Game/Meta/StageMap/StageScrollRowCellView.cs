/*
 * Draws one stage of the map and is refilled with other stages as the list scrolls. SetData swaps
 * the entry it listens to, redraws the islet, button and reward box for the new stage, and takes
 * over the entry's selection. A tap goes from the button to OnSelected, which outside auto mode
 * enters the stage and then tells the handler; the highlight comes back through the entry's
 * selectedChanged event.
 */
namespace Glimmerhold.Game;

/// <summary>One stage of the map: a medallion on an islet. Its button is named after the stage: "Stage 37".</summary>
public sealed class StageScrollRowCellView : Component
{
    private const float Lift = 22;

    private static readonly Color selectedColor = Palette.PaleGold;
    private static readonly Color unSelectedColor = Color.Clear;

    private readonly Node container = new("Container");
    private readonly Sprite islet = Sprite.Of(null, 176, 119).At(0, -20);
    private readonly Sprite selectionPanel = Flourishes.Glow(220, unSelectedColor).At(0, Lift);
    private readonly ShineEffect shine;
    private StageScrollData? _data;
    private SelectedDelegate? selected;
    /// <summary>
    /// Made by Draw when this view first shows the current stage, then kept and switched on or off
    /// as the view is refilled.
    /// </summary>
    private Node? traveller;

    public StageScrollRowCellView()
    {
        _stageButton = StageButton.ForMap(OnSelected).At(0, Lift);
        _stageButton.SetRewardBox = _stageButton.Picture.Node.Add(StageButton.NewRewardBox().At(46, 42));
        shine = _stageButton.Node.Attach(new ShineEffect(_stageButton.Picture));
        this.With(container.With(islet, selectionPanel, _stageButton));
    }

    public StageButton _stageButton { get; }

    public int DataIndex { get; private set; }

    public void SetData(int index, StageScrollData? entry, int myLevel, SelectedDelegate handler)
    {
        selected = handler;
        container.SetActive(entry != null);
        // A refilled view has to leave its old entry first, or selecting that stage would tint
        // this one too.
        _data?.selectedChanged -= SelectedChanged;
        (DataIndex, _data) = (index, entry);
        if (entry != null)
        {
            Draw(index + 1, myLevel);
            container.Name = entry.someText;
            entry.selectedChanged += SelectedChanged;
            // The event fires on a change alone, so the selection as it stands is applied here.
            SelectedChanged(entry.Selected);
        }
    }

    /// <summary>
    /// Cleared stages lose the box: with an interval of 10 and myLevel 25, stage 30 shows it and
    /// stage 20 does not.
    /// </summary>
    public void SetPlusRewardBox(int stage, int myLevel) =>
        _stageButton.SetRewardBox?.SetActive(stage % StageButton.RewardInterval == 0 && stage >= myLevel);

    public void SelectedChanged(bool isSelected) => selectionPanel.Tint = isSelected ? selectedColor : unSelectedColor;

    /// <summary>
    /// DataIndex counts from zero, so the comparison lets in the first uncleared stage itself: with
    /// FirstUncleared at 37, index 36 (stage 37) may be entered and index 37 may not.
    /// </summary>
    public void OnSelected()
    {
        if (EditorAutoModeControll._isAutoMode)
        {
            _stageButton.StageStart();
        }
        else if (StaticGameSettings.StageOpenDebug || DataIndex < StageButton.FirstUncleared)
        {
            StageButton.Enter(DataIndex + 1);
            selected?.Invoke(this);
        }
    }

    protected override void OnDestroyed() => _data?.selectedChanged -= SelectedChanged;

    private static Node NewTraveller() => new Node("Traveller").At(0, Lift).With(
        Flourishes.Rays(300, Palette.PaleGold.Faded(0.8f)),
        Flourishes.Glow(260, Palette.Gold.Faded(0.6f)).Breathing(0.1f),
        new Guide(132, Mood.Wave).At(6, 96));

    private void Draw(int stage, int myLevel)
    {
        var state = StageButton.StateOf(stage, myLevel);
        var isCurrent = state == StageState.Current;
        islet.Picture = Waters.Of(stage).Islet;
        islet.FlipX = stage % 2 == 0;
        _stageButton.Named($"Stage {stage}").Scaled(isCurrent ? 1.15f : 1)._getStageNum = stage;
        _stageButton.Show(state, state switch
        {
            StageState.Passed => StageButton.PassedPicture,
            StageState.Current => StageButton.CurrentPicture,
            _ => StageButton.LockedPicture,
        });
        _stageButton.Button.Interactable = state != StageState.Locked || StaticGameSettings.StageOpenDebug;
        shine.Enabled = isCurrent;
        if (isCurrent && traveller == null)
        {
            traveller = container.Add(NewTraveller());
            // The traveller was added after the button, so the button is moved in front of it
            // again.
            _stageButton.Node.BringToFront();
        }

        traveller?.SetActive(isCurrent);
        SetPlusRewardBox(stage, myLevel);
    }
}
