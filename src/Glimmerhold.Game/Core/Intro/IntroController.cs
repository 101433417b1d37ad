namespace Glimmerhold.Game;

/// <summary>The title screen that lies over home after a launch. On later visits it steps aside, at times for the no-ads offer.</summary>
public sealed class IntroController(PopupManager _popupManager) : Component
{
    private const int ReturnsPerOffer = 5;

    private bool _isFirst;
    private bool _onClickButton;
    private bool _openStart;

    /// <summary>The weekly-bonus popup, once it has been opened, or one that the scene holds ready.</summary>
    public Node? _weeklyPop { get; set; }

    public void OnClickPlay()
    {
        if (!_onClickButton)
        {
            _onClickButton = true;
            Run(FrontBannerShow());
        }
    }

    /// <summary>Ends the intro in a scene with its own weekly popup. After <see cref="OnClickPlay"/> it would close that.</summary>
    public void OffActive()
    {
        SoundManager.GetInstance?.PlayBGM("Main");
        CheckWeelyBonus();
    }

    public void CheckWeelyBonus()
    {
        Node.SetActive(false);
        LoadingImageManager._isGameStart = false;
        if (PlayerData.GetInstance is { } player && WeeklyBonusDay.TryBegin(player))
        {
            _weeklyPop?.SetActive(true);
        }
        else
        {
            _weeklyPop?.Destroy();
        }
    }

    protected override void OnStart()
    {
        if (!LoadingImageManager._isGameStart)
        {
            SoundManager.GetInstance?.PlayBGM("Main");
            _weeklyPop?.Destroy();
            Node.SetActive(false);
            OfferNoAds();
        }
        else if (PlayerData.GetInstance is { } player)
        {
            // Start-up normally has chosen by now. Only it, and not this second chance, ever chooses Arabic.
            if (player.NumLanguage == Languages.NotChosen && Platform.Device.SystemLanguage != SystemLanguage.Arabic)
            {
                player.NumLanguage = Languages.Detected(Platform.Device.SystemLanguage);
            }

            _isFirst = player.NumLanguage == Languages.Korean;
        }
    }

    protected override void OnUpdate()
    {
        if (!_openStart && PlayerData.GetInstance is { } player && (!_isFirst || player.NumLanguage == Languages.Korean))
        {
            _openStart = true;
            Node.Require<Animator>().SetTrigger(_isFirst ? "First" : "Open");
        }
    }

    private void OfferNoAds()
    {
        if (ADManager.GetInstance is not { noAdsPopup: true } ads)
        {
            return;
        }

        if (ads.noAdsCount == 0 && PlayerData.GetInstance is { IsAdsFree: false })
        {
            _popupManager.ShowNoAdsPopup();
        }

        ads.noAdsCount = (ads.noAdsCount + 1) % ReturnsPerOffer;
        Log.Info($"ADManager.GetInstance.noAdsCount    :    {ads.noAdsCount}");
    }

    private IEnumerator<Wait> FrontBannerShow()
    {
        yield return Wait.Seconds(0.1f);
        if (Platform.Device.IsOnline)
        {
            yield return Wait.EndOfFrame;
        }

        LoadingImageManager._isGameStart = false;
        Node.Require<Animator>().SetTrigger("Close");
        _weeklyPop = _popupManager.CallWeeklyBonus();
        SoundManager.GetInstance?.PlayBGM("Main");
    }
}
