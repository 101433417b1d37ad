/*
 * Asks for confirmation both during a hard stage and over the offer of one. Continuing closes the
 * question and leaves hard mode as it was; going home ends it first. The third way on,
 * OnClickStartNormalStage, works out from the state of the play which of the two situations it is
 * in. All three begin with TakePress, so only the first press counts.
 */
namespace Glimmerhold.Game;

/// <summary>Asks before a hard stage, or the offer of one, is given up.</summary>
public sealed class ChallengeStage_ReAskPopup : ChallengePopup
{
    public static INodeHolder Build()
    {
        var popup = new ChallengeStage_ReAskPopup();
        return PopupView.Framed(Term("Challenge.GiveUp"), Hue.Purple, popup.OffPopupSetting,
            Kit.Body(Term("Challenge_Pause"), size: 34),
            Layout.Row(
                16,
                Kit.GlyphButton("home", Hue.Blue, popup.OnClickGoMain, 88),
                Kit.TextButton(Term("Challenge_FailButton"), Hue.Red, popup.OnClickStartNormalStage, 296, 88)),
            Kit.Primary(Term("Continue"), popup.OffPopupSetting, 400))
            .Crowned(new Guide(280, Mood.Sad))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundManager.GetInstance?.Play("Popup");
        BoardLock.Lock();
    }

    public override void OffPopupSetting()
    {
        if (TakePress())
        {
            TriggerOff();
            SoundManager.GetInstance?.Play("Popup");
            // Undoes the Lock made on opening. Touchability is left alone, since an offer
            // underneath has switched it off and still needs it so.
            BoardLock.Release();
        }
    }

    public override void OnClickGoMain()
    {
        if (TakePress())
        {
            PlayMode.EndChallenge();
            GoHome();
        }
    }

    /// <summary>In a hard stage this loses it; from the offer it goes on to the next stage.</summary>
    public void OnClickStartNormalStage()
    {
        if (!TakePress())
        {
            return;
        }

        Report("Challenge_next_button");
        // The hard-mode flag alone cannot tell the cases apart, because the explanation sets it
        // before the offer appears. A stage not yet cleared means a hard stage in play, which is
        // conceded; a cleared one, or no StageManager, leads to the next stage.
        if (PlayMode.IsChallengeStage && StageManager.GetInstance is { GameClear: false } rules)
        {
            TriggerOff();
            rules.Concede();
        }
        else
        {
            PlayMode.EndChallenge();
            LeaveForNextStage();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_ChallengeStage_ReAsk { get; } = new(nameof(Popup_ChallengeStage_ReAsk), ChallengeStage_ReAskPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowChallengeReAskPopup() => LoadPopup(Templates.Popup_ChallengeStage_ReAsk);
}
