namespace Glimmerhold.Game;

/// <summary>The level badge of the top bar, which opens and closes the stage panel.</summary>
public sealed class MonoStageStatus : Component
{
    private readonly PopupManager host;
    private readonly Action<int> showStage;
    private readonly Label currentStage;
    private Node? gobStagePopup;

    /// <param name="showStage">Brings a stage into view on the map.</param>
    public MonoStageStatus(PopupManager host, Action<int> showStage)
    {
        (this.host, this.showStage) = (host, showStage);
        this.With(Kit.Pressable(Kit.CounterPill("crown", out currentStage, width: 230), ShowNHidePopup).Named("LevelBadge"));
    }

    public bool isPopupShown { get; private set; }

    public void ShowNHidePopup()
    {
        EventLevelSystem.GetInstance?.isEventLevel = false;
        isPopupShown = !isPopupShown;
        if (isPopupShown)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("stage_enter");
            gobStagePopup = gobStagePopup.OrNull() ?? host.Node.Add(StagePanel.Build(this, showStage));
        }

        gobStagePopup.OrNull()?.Require<Animator>().SetTrigger(isPopupShown ? StagePanel.OpenTrigger : PopupView.CloseTrigger);
        SoundManager.GetInstance?.Play("Popup");
    }

    /// <summary>Takes the panel away after a while, without its closing clip.</summary>
    public IEnumerator<Wait> CoAnimatorOff(float offTime)
    {
        yield return Wait.Seconds(offTime);
        gobStagePopup?.Destroy();
    }

    protected override void OnStart() => currentStage.Text = Term("Home.Level", Grouped(StageButton.FirstUncleared));
}
