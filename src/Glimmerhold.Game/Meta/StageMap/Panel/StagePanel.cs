/*
 * Builds the scrolling chart of crossings, with a card for each twenty stages, and closes it
 * again. MonoStageStatus calls Build when it holds no panel, then fires the open trigger. It also
 * keeps whether the panel is shown, so closing goes back through its toggle. A tapped card closes
 * the panel before it hands its stage to the map.
 */
namespace Glimmerhold.Game;

/// <summary>The sea chart: the waters crossed and the next few, with the stars won in each. A tap shows them on the map.</summary>
public sealed class StagePanel(MonoStageStatus status) : PopupSetting
{
    public const string OpenTrigger = "On";

    private const float CardWidth = 500;
    private const float ListHeight = 690;
    private const int StarsPerStage = 3;

    /// <summary>How many crossings are shown that the player has not begun.</summary>
    private const int Previews = 4;

    public static Node Build(MonoStageStatus status, Action<int> showStage)
    {
        var panel = new StagePanel(status);
        var current = Math.Min(StageButton.FirstUncleared, StaticGameSettings.TotalStage);
        // With stage 45 current, two crossings lie behind, so 2 + 1 + 4 gives seven cards, or
        // fewer where the game's stages run out.
        var crossings = Math.Min((current - 1) / Waters.Stages + 1 + Previews, StaticGameSettings.TotalStage / Waters.Stages);
        var cards = Layout.Column(12, Enumerable.Range(0, crossings).Select(index => Card(index * Waters.Stages + 1, current, Visit)));
        var list = new ScrollRect_fix(cards.At(-16, 0), Kit.ContentWidth, ListHeight);
        // Leaves two cards above the current one: in the sixth crossing, with ten cards, the list
        // starts 3/10 down. The first two crossings give a negative share, which the clamp turns
        // into 0.
        list.Offset = Math.Clamp(cards.Size.Y * ((current - 1) / Waters.Stages - 2) / crossings, 0, list.MaxOffset);
        var view = PopupView.Framed(Term("Chart.Title"), Hue.Blue, panel.OffPopupSetting, list);
        view.Open.OnEnter(() => view.Body.IgnoresPointer = false);
        view.Animator.On(OpenTrigger, view.Open.Name);
        return view.Named("StagePanel").Having(panel).Node;

        void Visit(int stage)
        {
            panel.OffPopupSetting();
            showStage(stage);
        }
    }

    public override void PressedBackKey() => OffPopupSetting();

    public override void OffPopupSetting()
    {
        // ShowNHidePopup is a toggle, so without this check a second close would open the panel
        // again.
        if (status.isPopupShown)
        {
            status.ShowNHidePopup();
        }
    }

    private static Button Card(int first, int current, Action<int> visit)
    {
        // With stage 45 current, the card from 41 is golden and its tap shows 45. Other cards show
        // their first stage, and those from 61 on bear a lock.
        var (waters, isCurrent) = (Waters.Of(first), Waters.FirstStage(current) == first);
        var stars = Enumerable.Range(first, Waters.Stages).Sum(stage => PlayerData.GetInstance?.GetLevelStartCount(stage) ?? 0);
        var left = new TextStyle(26, Palette.FaintInk) { Align = TextAlign.Left, SingleLine = true };
        var face = Sprite.Of(isCurrent ? "ui/card_gold" : "ui/card", CardWidth, 128).With(
            Sprite.Of(waters.Isle(first), 137, 116).At(Anchors.Left, 80, 4),
            new Label(waters.Name, left with { Size = 32, Fill = Palette.Violet }).Sized(230, 46).At(20, 22),
            new Label(Term("Chart.Stages", first, first + Waters.Stages - 1), left).Sized(230, 38).At(20, -18),
            (first > current ? Kit.Icon("lock", 64).Node : Kit.Prize("star", $"{stars}/{Waters.Stages * StarsPerStage}", 76))
                .At(Anchors.Right, -60, 4));
        return Kit.Pressable(face, () => visit(isCurrent ? current : first)).Named($"Chart {first}");
    }
}
