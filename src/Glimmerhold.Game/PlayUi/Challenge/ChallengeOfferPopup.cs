/*
 * Leads the player from a won stage into hard mode through two popups built on one Frame. The
 * explanation's start button opens the offer and switches hard mode on; the offer's start button
 * switches it on and leaves for the next stage. Closing either one ends hard mode and gives the
 * result behind it its buttons back. TakePress guards the ways out, so that the first one chosen
 * wins.
 */
namespace Glimmerhold.Game;

/// <summary>A popup that invites the player to a hard stage. Closing it returns to the result behind it.</summary>
public abstract class ChallengeOfferPopup : ChallengePopup
{
    public abstract void OnClickStartChallenge();

    /// <summary>
    /// Takes no press, so this popup's buttons still work when the player cancels the question and
    /// comes back.
    /// </summary>
    public virtual void OnClickNotChallenge() => Host.ShowChallengeReAskPopup();

    public override void OnPopupSetting()
    {
        StageManager.GetInstance?.SetSkipText(false);
        BoardLock.SetTouchable(false);
    }

    public override void OffPopupSetting()
    {
        // A press already taken means another way out is under way. Closing must then not end the
        // hard mode that the player may just have chosen.
        if (!TakePress())
        {
            return;
        }

        PlayMode.EndChallenge();
        TriggerOff();
        SoundManager.GetInstance?.Play("Popup");
        BoardLock.Release();
        BoardLock.SetTouchable(true);

        // The press that brought this offer had used up the result's buttons.
        Host.FindPopup<MissionClearPopup>()?.GetButton = false;
    }

    protected INodeHolder Frame(Phrase text, INodeHolder? prize) => PopupView.Framed(Term("Challenge"), Hue.Purple, OffPopupSetting,
        Kit.Body(text, height: 170, size: 33),
        prize,
        Kit.TextButton(Term("Challenge_StartButton"), Hue.Red, OnClickStartChallenge, 420, 112).Breathing(0.025f),
        Layout.Row(
            16,
            Kit.GlyphButton("home", Hue.Blue, OnClickGoMain, 88),
            Kit.TextButton(Term("Challenge_NextButton"), Hue.Blue, OnClickNotChallenge, 316, 88)))
        .Crowned(Emblem())
        .Guarded()
        .Having(this);
}

/// <summary>The offer of a hard stage, with what winning it pays.</summary>
public sealed class ChallengeStage_StartPopup : ChallengeOfferPopup
{
    public static INodeHolder Build()
    {
        var popup = new ChallengeStage_StartPopup();
        // Stage 50, the first with a hard mode, gets the tutorial text; a later one such as 200
        // gets the ordinary one.
        var isFirst = StageManager.StageNumber == ChallengeSystem.FirstStage;
        return popup.Frame(isFirst ? Term("Challenge_Tutorial") : Term("Challenge_Start"), popup.RewardWell());
    }

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        ListRewards();
    }

    public override void OnClickStartChallenge()
    {
        if (TakePress())
        {
            ChallengeSystem.GetInstance?.IsChallengeStage = true;
            Leave(NextScene.NextStage);
        }
    }

    public override void OnClickNotChallenge()
    {
        // Counts taps, not refusals: no press is taken, so cancelling the question and tapping
        // again reports once more.
        Report($"{StageManager.StageNumber}_hardmode_skip");
        base.OnClickNotChallenge();
    }

    /// <summary>
    /// Ends hard mode without taking the press, because the base method takes it and would do
    /// nothing if it were gone. The GetButton test keeps a home tap that follows the start button
    /// from undoing that choice.
    /// </summary>
    public override void OnClickGoMain()
    {
        // Only the explanation, which switches hard mode on before this offer, can have left it so.
        if (!GetButton && PlayMode.IsChallengeStage)
        {
            PlayMode.EndChallenge();
        }

        base.OnClickGoMain();
    }
}

/// <summary>Explains hard mode, and leads on to the offer.</summary>
public sealed class ChallengeStage_TutorialStartPopup : ChallengeOfferPopup
{
    public static INodeHolder Build() => new ChallengeStage_TutorialStartPopup().Frame(Term("ChallengeTutorial_Explain"), null);

    /// <summary>
    /// Hard mode is on once the offer has opened, before the player has accepted it. Each way of
    /// refusing there must therefore end it, as closing, the home button and the question's own
    /// exits do.
    /// </summary>
    public override void OnClickStartChallenge()
    {
        if (TakePress())
        {
            TriggerOff();
            Host.ShowChallengeStartPopup();
            ChallengeSystem.GetInstance?.IsChallengeStage = true;
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_ChallengeStage_Start { get; } = new(nameof(Popup_ChallengeStage_Start), ChallengeStage_StartPopup.Build);

    public Template Popup_ChallengeStage_Tutorial { get; } =
        new(nameof(Popup_ChallengeStage_Tutorial), ChallengeStage_TutorialStartPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowChallengeStartPopup()
    {
        UnLockTouch();
        OpenAlone<ChallengeStage_StartPopup>(Templates.Popup_ChallengeStage_Start);
    }

    public void ShowChallengeTutorialPopup() => OpenAlone<ChallengeStage_TutorialStartPopup>(Templates.Popup_ChallengeStage_Tutorial);
}
