/*
 * Draws chests, pays them out and steers the show that follows. AnimationStart and OneMoreOpen
 * call ItemSetting, which grants the rewards and resets the pictures, and then fire the Open
 * trigger. When the reveal ends, ObjectsMove sends the flights off, and they report back through
 * EndMoveAnimation, where the counters catch up with what the player already owns. The last flight
 * triggers OneMore or Close, depending on whether the stars reach for another chest. ItemSetting
 * sets moveAnimations and isOpening, which carry the state between these steps.
 */
namespace Glimmerhold.Game;

/// <summary>Opens star chests while the stars last. A chest is granted and saved at its draw; the rest only shows it.</summary>
public sealed partial class StarChestPopup : DialogPopup
{
    private const float GaugePeriod = 0.2f;
    private const float FlightGap = 0.2f;

    /// <summary>
    /// The gold of the latest draw. DestoryPopup takes zero to mean that no chest was opened.
    /// </summary>
    private int goldValue;
    private EUseItem rewarditem_1;
    private EUseItem rewarditem_2;

    /// <summary>The flights that have not set off yet.</summary>
    private int moveAnimations;

    /// <summary>From a draw until another chest is offered.</summary>
    private bool isOpening;
    private Routine? gaugeRefresh;

    /// <summary>Called whenever the rewards change.</summary>
    public Action? eventOpenTresureBoxCount { get; set; }

    private Animator Animator => Node.Require<Animator>();

    public void SetOffAction(Action action) => eventOpenTresureBoxCount = action;

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        gaugeRefresh = RunEvery(GaugePeriod, SliderTresureBoxValue);
        FirebaseManager.GetInstance?.FirebaseLogEvent("treasurebox_enter");
        Host.GoldAdd(userGold);
        openButton.SetAvailable(StarChestData.CanOpen);
        hint.Text = StarChestData.CanOpen
            ? Term("Chest.Ready")
            : Term("Chest.NotEnough", GameVariable.GetNeedOpenStarCount() - GameVariable.GetRemainStarCount());
    }

    public override void OffPopupSetting()
    {
        gaugeRefresh?.Stop();
        OneMoreClose();
        SoundManager.GetInstance?.Play("Popup");
    }

    /// <summary>
    /// The close button is hidden from a draw until ButtonActive, so the back key cannot end the
    /// popup while the chest is still shaking.
    /// </summary>
    public override void PressedBackKey()
    {
        if (closeButton.Node.IsActiveSelf)
        {
            OffPopupSetting();
        }
    }

    public void SliderTresureBoxValue() => gauge.Refresh();

    public void AnimationStart()
    {
        if (ItemSetting())
        {
            eventOpenTresureBoxCount?.Invoke();
            Animator.SetTrigger("Open");
        }
    }

    public void OneMoreOpen()
    {
        if (ItemSetting())
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("treasurebox_open_more");
            Animator.SetTrigger("Open");
        }
    }

    public void OneMoreClose() => Animator.SetTrigger("Close");

    /// <summary>Draws and grants a chest. Refuses when the stars do not reach, and while the last one is still being shown.</summary>
    public bool ItemSetting()
    {
        if (isOpening || !StarChestData.CanOpen || PlayerData.GetInstance is not { } player)
        {
            return false;
        }

        var table = StarChestData.Table;
        // The property builds a new list, so the shuffle leaves the table's own order alone.
        // Taking positions 0 and 1 after it draws two boosters without picking the same entry
        // twice.
        var boosters = table.itemAndSprites;
        (isOpening, moveAnimations) = (true, moveObjects.Length);
        goldValue = Dice.Rules.Pick(table.getGoldList);
        player.Gold += goldValue;
        rewardTexts[0].Text = $"+{goldValue}";
        Dice.Rules.Shuffle(boosters);
        rewarditem_1 = GetReward(player, boosters[0], showItemValue_0, rewardImages[1], showItemSprite_0);
        rewarditem_2 = GetReward(player, boosters[1], showItemValue_1, rewardImages[2], showItemSprite_1);
        // rewardItemActive looks for the first hidden picture, so the rewards of the last chest
        // must be hidden before the reveal starts.
        foreach (var part in (INodeHolder[])[.. rewardImages, .. rewardTexts, .. showParticles, closeButton])
        {
            part.Hidden();
        }

        DailyQuestManager.CollectMission(EDailyQuestType.OPENTREASURE, 1);
        DailyQuestManager.Save();
        player.StarBoxOpenCount++;
        return true;
    }

    /// <summary>One more reward has set off for its counter.</summary>
    public void EndMoveAnimation()
    {
        // Counts up as the flights leave: with three objects, moveAnimations at 3, 2 and 1 gives
        // reward 0, 1 and 2. The flights must therefore set off in array order, as they do in
        // StartMove.
        var reward = moveObjects.Length - moveAnimations--;
        rewardImages[reward].Hidden();
        rewardTexts[reward].FadeTo(0, StarChestMoveObject.moveTime);
        showParticles[reward].SetActive(true);
        switch (reward)
        {
            case 0:
                Host.GoldRefresh();
                break;
            case 1:
                showItemValue_0.Text = Grouped(PlayerData.GetInstance?.StockOf(rewarditem_1) ?? 0);
                break;
            default:
                showItemValue_1.Text = Grouped(PlayerData.GetInstance?.StockOf(rewarditem_2) ?? 0);
                Animator.SetTrigger(StarChestData.CanOpen ? "OneMore" : "Close");
                break;
        }

        eventOpenTresureBoxCount?.Invoke();
    }

    private static EUseItem GetReward(PlayerData player, ItemAndSprite reward, Label count, Sprite picture, Sprite counterPicture)
    {
        picture.Picture = counterPicture.Picture = reward.eUseSprite;
        // Shows the stock from before the grant; the counter steps up in EndMoveAnimation, when
        // this reward's flight sets off.
        count.Text = Grouped(player.StockOf(reward.eUseitem));
        player.AddStock(reward.eUseitem, 1);
        FirebaseManager.GetInstance?.FirebaseLogEvent("treasurebox_open");
        return reward.eUseitem;
    }

    private static void ChestRolling() => SoundManager.GetInstance?.Play("StarBoxComing");

    private void rewardItemActive()
    {
        // Picks the first reward that is not out yet, so the three calls from the reveal clip show
        // the gold and then the two boosters.
        var next = Array.FindIndex(rewardImages, static image => !image.Node.IsActiveSelf);
        rewardImages[next].Node.SetActive(true);
        rewardImages[next].At(ChestMouth).MoveLocalTo(RewardPlace(next), 0.4f).Eased(Ease.OutBack);
        rewardImages[next].PopIn();
        rewardTexts[next].Faded(1).Node.SetActive(true);
        rewardTexts[next].PopIn(0.25f);
    }

    private void ButtonActive()
    {
        closeButton.Node.SetActive(true);
        openButton.Hidden();
    }

    private void ObjectsMove()
    {
        // The animator has to be in Clame by the time the last flight leaves, as OneMore is
        // accepted from that state alone.
        Animator.SetTrigger("Clame");
        Run(StartMove());
    }

    private IEnumerator<Wait> StartMove()
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; i < moveObjects.Length; i++)
        {
            moveObjects[i].StartMove(rewardImages[i].Picture, type: 0);
            yield return Wait.Seconds(FlightGap);
        }
    }

    /// <summary>
    /// Runs when the closing clip ends. Closing during the last second of the reveal skips the
    /// flights, so the refreshes they would have made are made here.
    /// </summary>
    private void DestoryPopup()
    {
        // A chest that was only looked at must not show as spent.
        if (goldValue > 0)
        {
            Host.GoldRefresh();
            eventOpenTresureBoxCount?.Invoke();
        }

        Node.Destroy();
    }
}
