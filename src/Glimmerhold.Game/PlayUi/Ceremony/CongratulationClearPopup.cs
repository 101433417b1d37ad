/*
 * Runs the victory ceremony by hanging its sounds and the start of the bonus on the Show clip of a
 * CeremonyView. OnCongratulationClear first closes the other popups but the curtain, then loads
 * this one and pauses the music. The end of Show calls StartCeremony, which allows skipping and
 * starts the bonus; OffPopupSetting fades out what remains.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>The victory ceremony. Its fanfare starts the bonus, during which a press anywhere skips to the result.</summary>
public sealed class CongratulationClearPopup : StagePopupBase
{
    /// <summary>
    /// False until the fanfare is over, so an early press is ignored rather than skipping a bonus
    /// that has not begun.
    /// </summary>
    private bool isSkipAble;
    private bool isSkipButtonTouch;

    public static INodeHolder Build()
    {
        var (popup, view) = (new CongratulationClearPopup(), new CeremonyView());
        view.Show.Event(0.1f, popup.OnSfxFirePlay).Event(CeremonyView.Landing, popup.OnBraboPlay).AtEnd(popup.StartCeremony);
        return view.Having(new SkipConnecter(popup)).Having(popup);
    }

    public override void OnPopupSetting()
    {
        Host.IsStageClear = true;
        SoundManager.GetInstance?.Play("F3_StageClear");
    }

    /// <summary>
    /// Only sets the trigger; the node lives on for the 0.2 seconds of the fade and is destroyed by
    /// that clip.
    /// </summary>
    public override void OffPopupSetting() => Node.Require<Animator>().SetTrigger(CeremonyView.EndTrigger);

    public override void PressedBackKey()
    {
    }

    public void OnSfxFirePlay() => SoundManager.GetInstance?.Play("ClearFirework");

    public void OnBraboPlay()
    {
        SoundManager.GetInstance?.Play("ClearBravo");
        SoundManager.GetInstance?.Play("ClearStar");
    }

    public void StartCeremony()
    {
        // Set before the bonus starts, so that a press is accepted from its first moment.
        isSkipAble = true;
        StageManager.GetInstance?.SetSkipText(true);
        VictoryLogic.StartBonus();
    }

    public void TouchSkipScreen()
    {
        // Lets one press through; further ones do not ask the stage to skip again.
        if (isSkipAble && !isSkipButtonTouch)
        {
            isSkipButtonTouch = true;
            StageManager.GetInstance?.SkipClearBomb();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_CongratulationClear { get; } = new(nameof(Popup_CongratulationClear), CongratulationClearPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnCongratulationClear()
    {
        CloseAllButCurtain();
        LoadPopup(Templates.Popup_CongratulationClear);
        SoundManager.GetInstance?.PauseBGM();
    }
}
