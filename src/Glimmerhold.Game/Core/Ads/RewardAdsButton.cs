namespace Glimmerhold.Game;

public enum ERewardType
{
    SHOP,
    MAIN,
    PLAY_ITEM,
    RESULT,
    ROULETTE,
    PLAY_MOVE,
    CONTINUE,
}

/// <summary>
/// A button that pays for a video and then hides. It hides without a network too. Nothing limits how often a new one pays.
/// </summary>
public sealed class RewardAdsButton : Component
{
    private const float PayDelay = 0.1f;
    private const string LoadingFlag = "AdsLoading";

    /// <summary>The pieces that <see cref="ERewardType.PLAY_ITEM"/> can give, in the order that the board numbers them.</summary>
    private static readonly string[] ItemPictures =
        ["pieces/vertical_none", "pieces/horizontal_none", "pieces/rhombus_none", "pieces/color_bomb"];

    private static readonly string[] CoinTriggers = ["Normal", "Twice", "PlayBuy", "PlayShop", "GameClear"];

    private bool isNetworkOk = true;

    public int RewardCoin { get; init; } = 100;
    public ERewardType RewardType { get; init; } = ERewardType.MAIN;

    /// <summary>Which coin animation plays, 0 to 4; any other number plays none.</summary>
    public int SetRewardAnimType { get; set; }

    /// <summary>Decorations that show and hide with the button.</summary>
    public List<Node?> RewardImageObj { get; } = [];

    /// <summary>One picture for each piece that the button can give.</summary>
    public List<Node> rewardItemObj { get; } = [];

    /// <summary>Is told "AdsLoading" and "IsRewarded".</summary>
    public Animator? animator { get; set; }

    /// <summary>The piece on offer.</summary>
    public int ranNum { get; private set; }

    private bool PaysGold => RewardType is ERewardType.SHOP or ERewardType.MAIN or ERewardType.RESULT;

    /// <summary>A finished button that plays a video and pays when it was watched out.</summary>
    public static RewardAdsButton Build(ERewardType type, int coins = 100)
    {
        var offer = new RewardAdsButton { RewardType = type, RewardCoin = coins };
        var button = Kit.TextButton(offer.PaysGold ? $"+{coins}" : Term("Ads.Free"), Hue.Purple, offer.Watch, 280, picture: "icons/video");
        string[] pictures = offer.PaysGold ? ["icons/coin"] : type == ERewardType.PLAY_ITEM ? ItemPictures : [];
        offer.rewardItemObj.AddRange(pictures.Select(picture => Sprite.Of(picture, 64).At(Anchors.TopRight, -16, -12).Node));
        button.Face?.With(offer.rewardItemObj);
        return button.Node.Attach(offer);
    }

    public void SetActiveMode(bool value)
    {
        foreach (var decoration in RewardImageObj)
        {
            decoration?.SetActive(value);
        }

        Node.SetActive(value);
    }

    public void ApplyActvie(bool value) => SetActiveMode(value);

    /// <summary>Draws the piece on offer, and shows its picture alone.</summary>
    public void ItemChange()
    {
        if (RewardType != ERewardType.PLAY_ITEM)
        {
            return;
        }

        ranNum = Dice.Rules.Range(0, ItemPictures.Length);
        foreach (var (index, picture) in rewardItemObj.Index())
        {
            picture.SetActive(index == ranNum);
        }
    }

    /// <summary>Shows nothing: the screens ask <see cref="ADManager"/> for their videos themselves.</summary>
    public void ShowAds()
    {
    }

    public void GetReward()
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        if (PopupList.GetInstance != null)
        {
            Pay(player);
        }

        SetActiveMode(false);
    }

    public void StartGetReward() => RunAfter(PayDelay, GetReward);

    public void LoadReardAds() => animator?.SetBool(LoadingFlag, true);

    /// <summary>Also drops a payment that was about to be made.</summary>
    public void CancelReward()
    {
        CloseRewardPopup();
        StopRoutines();
    }

    public void CloseRewardPopup() => animator?.SetBool(LoadingFlag, false);

    protected override void OnStart()
    {
        isNetworkOk = Platform.Device.IsOnline;
        ItemChange();
    }

    protected override void OnUpdate()
    {
        if (!isNetworkOk)
        {
            SetActiveMode(false);
        }
    }

    private void Watch() => ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, StartGetReward);

    private void Pay(PlayerData player)
    {
        if (PaysGold)
        {
            player.Gold += RewardCoin;
            ShowCoins();
        }
        else if (RewardType == ERewardType.PLAY_ITEM)
        {
            BlockManager.GetInstance?.AddStartItem(ranNum);
        }
        else if (RewardType == ERewardType.PLAY_MOVE)
        {
            animator?.SetBool("IsRewarded", true);
        }
        else if (RewardType == ERewardType.CONTINUE)
        {
            PopupManager.instance?.RewardContinueStage();
        }
    }

    private void ShowCoins()
    {
        if (CoinTriggers.ElementAtOrDefault(SetRewardAnimType) is { } trigger)
        {
            PopupManager.instance?.ShowGoldGain(RewardCoin, trigger);
        }
    }
}
