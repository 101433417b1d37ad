namespace Glimmerhold.Game;

/// <summary>
/// One half of a scene change. The first covers the old scene and loads the new one; the second lifts in the new scene, and
/// keeps play waiting until it has.
/// </summary>
public sealed partial class PopupLoadingTutorial : PopupSetting
{
    private Node? _missionGuid;
    private bool _isSceneChange;
    private bool holdsAnimCount;

    /// <summary>Whether this is the first half: a scene change is under way.</summary>
    public bool IsCovering { get; private set; }

    /// <summary>Called by the clips, when the screen is wholly covered or wholly uncovered.</summary>
    public void SceneChange() => _isSceneChange = true;

    public override void OffPopupSetting()
    {
        ReleaseAnimCount();
        Node.Destroy();
    }

    public void FadeIn(float Time, int ImageNum, string SceneName)
    {
        IsCovering = true;
        if (HasPicture(ImageNum))
        {
            StageManager.LoadingBackground = Dice.Decor.Range(0, LoadingBackgroundImageList.Length);
            ShowPicture(ImageNum);
        }

        Node.Require<Animator>().SetTrigger(HasPicture(ImageNum) ? "ImageIn" : "BlackIn");
        Run(FadeInAnim(SceneName));
    }

    public void FadeOut(float Time, int ImageNum)
    {
        if (HasPicture(ImageNum))
        {
            _missionGuid = Host.OnClickMissionGuid().Hidden();

            // The back key goes to the topmost popup, and must not reach a briefing that cannot be seen yet.
            Node.BringToFront();
            SoundManager.GetInstance?.PlayBGM("Game");
            ShowPicture(ImageNum);
            HoldAnimCount();
        }

        Node.Require<Animator>().SetTrigger(HasPicture(ImageNum) ? "ImageOut" : "BlackOut");
        Run(FadeOutAnim());
    }

    protected override void OnStart() => AllowSwaps(false);

    private static bool HasPicture(int number) => number >= 0 && number < LoadingImageList.Length;

    /// <summary>Returns whether there is a board to allow them on.</summary>
    private static bool AllowSwaps(bool allowed)
    {
        BlockManager.GetInstance?.isSwapable = allowed;
        return BlockManager.GetInstance != null;
    }

    private IEnumerator<Wait> FadeInAnim(string sceneName)
    {
        yield return Wait.Until(() => _isSceneChange);
        LoadingImageManager.CallLoadingPopup = true;
        Log.Warning("VXO FadeInAnim");
        Scenes.Load(sceneName);
    }

    private IEnumerator<Wait> FadeOutAnim()
    {
        LoadingImageManager.CallLoadingPopup = false;
        if (!AllowSwaps(false))
        {
            ADManager.GetInstance?.HideBanner(EBannerKind.BANNER);
        }

        do
        {
            yield return Wait.EndOfFrame;
            AllowSwaps(false);
        }
        while (!_isSceneChange);

        if (AllowSwaps(true))
        {
            ADManager.GetInstance?.ShowBanner(EBannerKind.BANNER);
        }

        _missionGuid?.SetActive(true);
        OffPopupSetting();
    }

    private void HoldAnimCount()
    {
        if (AnimationManager.GetInstance != null)
        {
            holdsAnimCount = true;
            AnimationManager.AnimCount++;
        }
    }

    private void ReleaseAnimCount()
    {
        if (holdsAnimCount)
        {
            holdsAnimCount = false;
            AnimationManager.AnimCount--;
        }
    }
}
