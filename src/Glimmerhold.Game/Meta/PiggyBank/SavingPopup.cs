/*
 * Runs the piggy bank popup and its sale. Opening fetches the price, then CheckSavingCoin derives
 * the tiers, gauge, texts and button state from the player's balance. BuyPurchaser locks the
 * button and passes ReceivePurchase to the purchaser as the callback; that moves the reached tier
 * from the savings to the gold and refreshes the popup if it is still open. The balance in
 * PlayerData is the only source for the payout, and the fields here serve the display.
 */
namespace Glimmerhold.Game;

/// <summary>Shows what the piggy bank holds, and sells the highest tier that it has reached.</summary>
public sealed partial class SavingPopup : DialogPopup
{
    private const int CoinsPerIcon = 1000;
    private const int TestSavings = 1000;
    private const float RecheckDelay = 1;

    private static readonly Color TextColorDisable = Color.Hex(0x7B7B7B);
    private static readonly Color TextColorActive = Color.Hex(0xFFEB61);

    /// <summary>
    /// Null when there is no purchaser or it has no price; buying then does nothing.
    /// </summary>
    private ShopItemInfo? itemInfo;
    private int savingRewardCoin;

    /// <summary>Pays out the tier that the bank holds now, whatever has become of the popup that asked for it.</summary>
    public static void ReceivePurchase()
    {
        Log.Info("VXO ReceivePurchase");
        // With 6200 saved the payout is 5000 and 1200 stay in the bank. Below 3000 PayoutOf gives
        // 0, the pattern fails, and nothing is paid or logged.
        if (PlayerData.GetInstance is not { } player || SavingInfomation.PayoutOf(player.SavingCoin) is not (> 0 and var payout))
        {
            return;
        }

        FirebaseManager.GetInstance?.FirebaseLogEvent($"intro_pigshop_{payout}coin");
        player.SavingCoin -= payout;
        player.Gold += payout;
        if (PopupManager.instance is { } host)
        {
            // One icon stands for 1000 coins, so the tiers show 3, 5 and 9.
            host.ShowPaidReward(EDailyQuestRewardType.COIN, payout, "GetCoin", icons: payout / CoinsPerIcon);
            host.ShowGoldGain(payout);
            // Comes after the balance has changed, so that an open popup shows what is left.
            host.FindPopup<SavingPopup>()?.CheckSavingCoin();
        }
    }

    public override void OnPopupSetting()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("Intro_piggybank_enter");
        // Must precede CheckSavingCoin, which writes the price into the explanation.
        itemInfo = Purchaser.GetInstance?.GetPigCoinPrice();
        CheckSavingCoin();
        if (itemInfo != null)
        {
            btnPurchaser.Label().Text = purchaser_Disable.Label().Text = itemInfo.PurchaserPrice;
            SoundManager.GetInstance?.Play("PopupShop");
        }
    }

    public override void OffPopupSetting()
    {
        Host.SetNotchHighlight(false);
        SoundManager.GetInstance?.Play("PopupShop");
        TriggerOff();
    }

    public void CheckSavingCoin()
    {
        // Without player data the bank counts as empty.
        var saved = PlayerData.GetInstance?.SavingCoin ?? 0;
        savingRewardCoin = 0;
        for (var tier = 0; tier < listSavingCoinEntity.Length; tier++)
        {
            // Tiers rise, so the last one reached wins: 6200 passes 3000 and 5000 but not 9000,
            // which leaves 5000. Each GetSavingCoin call also logs an analytics event.
            if (listSavingCoinEntity[tier].SetUI(SavingInfomation.GetSavingCoin(tier), saved, TextColorDisable, TextColorActive))
            {
                savingRewardCoin = SavingInfomation.GetSavingCoin(tier);
            }
        }

        sliderSavingGauge.Value = (float)saved / SavingInfomation.isTotalSavingCoin;
        savedAmount.Text = Grouped(saved);
        PurchaseStateChanger(savingRewardCoin > 0);
        // Three cases: no tier reached, a tier with a known price, and a tier without one, which
        // leaves the text as it was.
        if (savingRewardCoin == 0)
        {
            txRewardExplain.Text = Term("SavingBox_Empty");
        }
        else if (itemInfo != null)
        {
            txRewardExplain.Text = Term("BankRewardExplain", Grouped(savingRewardCoin), itemInfo.PurchaserPrice);
        }
    }

    public void PurchaseStateChanger(bool isAble)
    {
        btnPurchaser.Node.SetActive(isAble);
        purchaseAbleArea.SetActive(isAble);
        purchaser_Disable.Node.SetActive(!isAble);
        imgPig.Node.IsGrey = !isAble;
    }

    public void BuyPurchaser()
    {
        if (itemInfo != null)
        {
            // Hides the live button at once, so that a second press cannot start another purchase
            // meanwhile.
            PurchaseStateChanger(false);
            Purchaser.GetInstance?.Buy(itemInfo.PurchaserID, ReceivePurchase);
            // Sets the button again from the balance, so that a purchase that is given up does not
            // leave the popup locked.
            RunAfter(RecheckDelay, CheckSavingCoin);
        }
    }

    /// <summary>For developers; no button is bound to it.</summary>
    public void SetNextTestValue()
    {
        PlayerData.GetInstance?.SavingCoin += TestSavings;
        // Runs the whole opening again, so the price, tiers and gauge follow the new balance.
        OnPopupSetting();
    }
}
