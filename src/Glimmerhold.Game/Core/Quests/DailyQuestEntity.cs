/*
 * Shows one daily quest and pays its reward when the player claims it. The popup binds a quest
 * with SetQuestEntityData, and SetUI then redraws the row whenever the quest's progress or claimed
 * state has changed. A press on the button runs GetReward, which pays at once or, for the video
 * bonus, hands PayForVideo to the ad manager. Both ways end in Pay, which marks the quest as
 * claimed and has the popup refresh its rows.
 */
namespace Glimmerhold.Game;

/// <summary>One quest's row: its reward, its task and progress, and the button that claims it.</summary>
public sealed class DailyQuestEntity : Component
{
    public const float Width = 590;
    public const float Height = 124;

    private const string ADCoin = "rewards/video_coins";

    private readonly Sprite card = Kit.Card(Width, Height);
    private readonly Sprite rewardPicture = Sprite.Of(null, 82).At(0, 8);
    private readonly Label rewardAmount = Kit.Caption("", 28, 96, Palette.DarkGold).At(0, -32);
    private readonly Label guide = new Label("", Styles.Ink(28)).Sized(300, 60).At(-20, 25);
    private readonly ProgressBar bar = new ProgressBar(290, 36).At(-20, -26);
    private readonly Label progress = Kit.Caption("", 23, 260).At(-20, -25);
    private readonly Sprite completedMark = Kit.Icon("check", 84).At(Anchors.Right, -86, 4).Hidden();
    private readonly Button claim;
    private DailyQuestData quest = new();
    private DailyQuestPopup? popup;
    private int index;
    /// <summary>
    /// What SetUI last drew; null after binding, which forces a full draw even if the new quest has
    /// the same numbers.
    /// </summary>
    private (int Count, bool IsClaimed)? drawn;

    public DailyQuestEntity()
    {
        claim = Kit.TextButton(Term("Quests.Claim"), Hue.Green, GetReward, 140, 76).At(Anchors.Right, -86, 3);
        // Swings the scale between 0.96 and 1.04 while the button can be pressed, and holds it at
        // 1 otherwise.
        claim.Cycling(1.1f, phase => claim.Scaled(claim.Interactable ? 1 + 0.04f * float.SinPi(2 * phase) : 1));
        var reward = new Node("Reward").At(Anchors.Left, 66, 3).With(rewardPicture, rewardAmount);
        this.Sized(Width, Height).With(card, reward, guide, bar, progress, claim, completedMark);
    }

    private bool NeedsVideo => quest.convertedQuestType == EDailyQuestType.DAILYQUESTCLEARAD;

    /// <summary>Binds the row to a quest; rows count from 1.</summary>
    public void SetQuestEntityData(DailyQuestData data, DailyQuestPopup owner, int row)
    {
        (quest, popup, index, drawn) = (data, owner, row, null);
        Log.Info($"VXO GetReward Quest_clear{row:00}_button");
        this.Named($"Quest{row}");
        card.Picture = quest.IsOrdinary ? "ui/card" : "ui/card_gold";
        guide.Text = Term($"DailyQuest_{quest.convertedQuestType}", Grouped(quest.questCount));
        rewardAmount.Text = Grouped(quest.rewardCount);
        if (DailyQuestRewardSprite.Of(quest.convertedRewardType) is { } picture)
        {
            rewardPicture.Picture = NeedsVideo ? ADCoin : picture;
        }
        else
        {
            Log.Warning($"RewardType Doesn't Exist {quest.convertedRewardType}");
        }

        SetUI();
    }

    public void SetUI()
    {
        // The count is capped for display, so 7 of 5 shows as "5 / 5".
        var state = (Count: Math.Min(quest.saveCount, quest.questCount), IsClaimed: quest.isGetReward);
        if (state == drawn)
        {
            return;
        }

        // The mark pops in only when a claim happens on a row already drawn, not when a claimed
        // quest is first shown.
        if (state.IsClaimed && drawn != null)
        {
            completedMark.PopIn();
        }

        drawn = state;
        // Testing IsDone first also avoids dividing by a questCount of zero; 3 of 5 gives 0.6.
        bar.Value = quest.IsDone ? 1 : (float)state.Count / quest.questCount;
        progress.Text = $"{state.Count} / {quest.questCount}";
        claim.SetAvailable(quest.CanClaim);
        claim.Node.SetActive(!state.IsClaimed);
        completedMark.Node.SetActive(state.IsClaimed);
    }

    public void GetReward()
    {
        if (!IsClaimable())
        {
            return;
        }

        FirebaseManager.GetInstance?.FirebaseLogEvent($"{index}mission_reward_get");
        SoundManager.GetInstance?.Play("ClearStar");
        DailyQuestManager.CollectMission(EDailyQuestType.DAILYQUESTCLEAR, 1);
        if (NeedsVideo)
        {
            ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, PayForVideo);
        }
        else
        {
            Pay();
        }

        DailyQuestManager.Save();
    }

    // A row can outlive its quest, which a cloud load replaces with a copy; paying for the stale one would pay twice.
    private bool IsClaimable() => quest.CanClaim && DailyQuestManager.GetInstance?.Quests.Contains(quest) == true;

    /// <summary>
    /// Checks again, since the quest may have been claimed or replaced while the video ran. It
    /// saves for itself because GetReward's own save does not wait for this callback.
    /// </summary>
    private void PayForVideo()
    {
        if (IsClaimable())
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("Quest_clear06reward_button");
            Pay();
            DailyQuestManager.Save();
        }
    }

    private void Pay()
    {
        // Claiming the DAILYQUESTCLEAR quest is what advances the video bonus; it is counted
        // before the refresh below so that the bonus row can show it.
        if (!quest.IsOrdinary)
        {
            DailyQuestManager.CollectMission(EDailyQuestType.DAILYQUESTCLEARAD, 1);
        }

        // Set before the reward is given, so that a further claim fails CanClaim and the refresh
        // draws the row as claimed.
        quest.isGetReward = true;
        PopupManager.instance?.GiveAndShowReward(quest.convertedRewardType, quest.rewardCount);
        popup.OrNull()?.RefreshEntity();
    }
}
