/*
 * Shows and pays the rewards of a won hard stage. Build lays out the frame with an empty reward
 * well; OnPopupSetting fills it through ListRewards and saves the same rewards at once, so neither
 * way out has to pay. The buttons then lead home or to the next stage, and TakePress lets only one
 * of them act.
 */
using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>The result of a won hard stage. It pays the stage's rewards as it opens.</summary>
public sealed class ChallengeStage_ClearPopup : ChallengePopup
{
    public static INodeHolder Build()
    {
        var popup = new ChallengeStage_ClearPopup();
        return PopupView.Framed(Term("Challenge.Won"), Hue.Purple, null,
            new Node("Trophy").Sized(210, 210).With(Flourishes.Rays(360, Palette.Gold), Kit.Icon("trophy", 210).Shining(2)),
            Kit.Body(Term("Challenge_Clear"), height: 92, size: 34),
            popup.RewardWell(),
            popup.WaysOn(popup.OnClickNextStage))
            .Crowned(new Guide(280, Mood.Cheer))
            .Festive()
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        Report($"{StageManager.StageNumber}_hardmode_clear");
        ListRewards();
        // Showing and paying each look up Rewards by the current stage number, so that number must
        // not change between the two calls.
        SaveDataChallengeItem();
        StageManager.GetInstance?.SetSkipText(false);
        BoardLock.SetTouchable(false);
        SoundManager.GetInstance?.Play("ClearChallengePopup");
    }

    public override void OffPopupSetting()
    {
        OnClickGoMain();
        BoardLock.SetTouchable(true);
    }

    public void OnClickNextStage()
    {
        if (TakePress())
        {
            LeaveForNextStage();
            PlayMode.EndChallenge();
        }
    }

    private static void SaveDataChallengeItem()
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        foreach (var (kind, text) in Rewards)
        {
            // The amount is the very text that ListRewards shows, so it must stay a bare whole
            // number. "3" for a hammer adds 3 to ItemHammer; "x3" would throw and leave the
            // remaining rewards unpaid.
            var amount = int.Parse(text, CultureInfo.InvariantCulture);
            // The last arm takes every kind not named above it, so a newly added kind is paid as
            // ItemColor until it gets an arm.
            _ = kind switch
            {
                EChallengeRewardType.Acorn => player.Acorn += amount,
                EChallengeRewardType.Coin => player.Gold += amount,
                EChallengeRewardType.Hammer => player.ItemHammer += amount,
                EChallengeRewardType.Bomb => player.ItemBomb += amount,
                _ => player.ItemColor += amount,
            };
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_ChallengeStage_Clear { get; } = new(nameof(Popup_ChallengeStage_Clear), ChallengeStage_ClearPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowChallengeClearPopup() => OpenAlone<ChallengeStage_ClearPopup>(Templates.Popup_ChallengeStage_Clear);
}
