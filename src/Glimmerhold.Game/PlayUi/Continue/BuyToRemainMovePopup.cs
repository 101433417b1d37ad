namespace Glimmerhold.Game;

/// <summary>
/// The offer to play on when the moves have run out, for an ad or for coins. It costs and brings more with each continue of a
/// play. The first of its three outcomes (an ad, coins, or declining) is the only one.
/// </summary>
public sealed partial class BuyToRemainMovePopup : StagePopupBase
{
    private static readonly int[] Prices = [500, 700, 900];

    private bool _isBuyMove;
    private bool isClosing;

    /// <summary>An ad has paid for the continue.</summary>
    public bool isrewardContinue { get; private set; }

    /// <summary>The continues used before this offer.</summary>
    public int ContinueCount { get; private set; }

    protected override bool HoldsAdTimer => true;

    private int Tier => Math.Clamp(ContinueCount, 0, Prices.Length - 1);

    private bool IsAccepted => _isBuyMove || isrewardContinue;

    public void WhatCountToContinue(int Count)
    {
        ContinueCount = Count;
        if (Count < 0)
        {
            return;
        }

        Array.ForEach(_payGold, price => price.Text = $"{Prices[Tier]}");
        foreach (var (row, item) in _itemList.Index())
        {
            item.SetActive(row <= Tier);
        }

        gobInterstitialAd.SetActive(Tier == 0);
        gobRewardAd.SetActive(Tier > 0);
        continueButton.SetActive(Tier > 0);
    }

    public override void OnPopupSetting()
    {
        SoundManager.GetInstance?.Play("Popup");
        Host.GoldAdd(Gold);
        BoardLock.Lock();
        BoardLock.SetTouchable(false);
        goals.Show(StageManager.GetInstance?.preMissions ?? []);
        if (EditorAutoModeControll._isAutoMode)
        {
            ReportStage("Stage_Fail");
            StageManager.GetInstance?.StepAutoTest();
        }
    }

    /// <summary>The first continue of a play costs only an interstitial, and does not wait for its end.</summary>
    public void ShowAd()
    {
        if (!isClosing && ADManager.GetInstance is { } ads && ads.IsinterstitialAdLoad())
        {
            Report("continue_reward_video");
            ads.ShowInterstitialWithReward();
            AcceptForAd();
        }
    }

    public void ShowRewardAD()
    {
        if (!isClosing)
        {
            WatchVideo(AcceptForAd);
        }
    }

    public void AcceptForAd()
    {
        if (!isClosing)
        {
            isrewardContinue = true;
            rewardContinueButtons.SetActive(false);
            continueButton.SetActive(true);
            OffPopupSetting();
        }
    }

    public void OnClickContinueStage()
    {
        if (isClosing || StageManager.GetInstance == null || PlayerData.GetInstance is not { } player)
        {
            return;
        }

        if (player.Gold < Prices[Tier])
        {
            OpenShop("BuyMove_Fail");
            return;
        }

        ReportChoice(isBought: true);
        player.Gold -= Prices[Tier];
        Host.GoldFix();
        _isBuyMove = true;
        OffPopupSetting();
    }

    public void OnClickShopButton() => OpenShop("BuyMove_Shop");

    /// <summary>Closes the offer. Unless it has been accepted, the stage is lost.</summary>
    public override void OffPopupSetting()
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        ADManager.GetInstance?.ShowBanner();
        BoardLock.SetTouchable(true);
        SoundManager.GetInstance?.Play("Popup");
        TriggerOff();
        Host.GoldRemove(Gold);
        if (!IsAccepted)
        {
            Host.OnMissionFail();
            ReportChoice(isBought: false);
        }
    }

    /// <summary>Runs as the closing clip ends.</summary>
    public void ContinueCheck()
    {
        if (IsAccepted)
        {
            StageManager.GetInstance?.ContinueStage();
        }
    }

    private void ReportChoice(bool isBought) => Report($"Continue_Coin{Tier + 1}", "Continue", $"{isBought}");

    private void OpenShop(string reason)
    {
        Report("Shop", "ShopKinds", reason);
        Host.OnClickShopPlayButton();
    }
}
