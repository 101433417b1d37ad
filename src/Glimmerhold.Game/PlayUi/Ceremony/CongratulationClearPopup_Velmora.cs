/*
 * Runs the short ceremony between a won stage and its result. OnCongratulationClear_2 loads the
 * popup and then hands it the stars through Setting, while OnPopupSetting loads the result hidden.
 * The end of the Show clip calls CallGameClearPopup, which reveals and pays the result, and then
 * OffPopupSetting, which starts the sky and fires the end trigger. The stars are read only when
 * that clip ends, which is why Setting may follow the loading.
 */
namespace Glimmerhold.Game;

/// <summary>A ceremony without the bonus: the play gives way to a starry sky, and the result follows the fanfare at once.</summary>
public sealed class CongratulationClearPopup_Velmora : StagePopupBase
{
    private const string SkyTrigger = "ClearAnim";

    private int stars = 1;
    private bool isFirst;
    private MissionClearPopup? result;
    private AddAnimation? sky;

    /// <summary>How full the score gauge was.</summary>
    public float FillAmount { get; private set; }

    public static INodeHolder Build()
    {
        var (popup, view) = (new CongratulationClearPopup_Velmora(), new CeremonyView());
        // The order of the two end calls matters: CallGameClearPopup builds the sky that
        // OffPopupSetting animates. Reversed, sky would still be null there and the night would
        // stay at alpha 0.
        view.Show.Event(0.1f, popup.OnSfxFirePlay).AtEnd(popup.CallGameClearPopup).AtEnd(popup.OffPopupSetting);
        return view.Blocking().Having(popup);
    }

    public void Setting(int star, float fillAmount, bool first) => (stars, FillAmount, isFirst) = (star, fillAmount, first);

    public override void OnPopupSetting()
    {
        StageManager.GetInstance?.IsSkipAble = false;
        SoundManager.GetInstance?.Play("WaterWave");
        Host.IsStageClear = true;
        result = Host.LoadPopup(PopupList.GetInstance!.Popup_MissionClear).Hidden().Require<MissionClearPopup>();
        result.Node.SetSiblingIndex(0);
    }

    public void CallGameClearPopup()
    {
        result?.Node.SetActive(true);
        result?.StageAndScore(0, 0);
        // GetStars pays as well as shows. Each call adds gold again, so this method must run once
        // for a win.
        result?.GetStars(stars, isFirst);
        StageManager.GetInstance?.gameUI?.Hidden();
        sky = BuildSky();
        sky.Node.SetParent(Host.Node.Parent);
        sky.Node.SetSiblingIndex(0);
    }

    public override void OffPopupSetting()
    {
        sky?.SkyAnimationStart();
        Node.Require<Animator>().SetTrigger(CeremonyView.EndTrigger);
    }

    /// <summary>
    /// The back key does nothing here, so it cannot close the ceremony before the result is paid.
    /// </summary>
    public override void PressedBackKey()
    {
    }

    public void OnSfxFirePlay() => SoundManager.GetInstance?.Play("ClearFirework");

    /// <summary>The night that falls over the board.</summary>
    private static AddAnimation BuildSky()
    {
        var night = new Sprite("backdrop/night") { Fit = Fit.Cover }.Named("Top BG").Stretched().Faded(0)
            .With(Flourishes.Sparkles(Kit.ScreenWidth, 1300));
        // The empty Idle clip leaves the night at alpha 0 until the trigger raises it to 1 in half
        // a second.
        var animator = new Animator(new Clip("Idle", 0)).Triggered(new Clip(SkyTrigger, 0.5f).Alpha(night, (0, 0), (0.5f, 1)));
        return night.Having(animator).Node.Attach(new AddAnimation(animator));
    }
}

public sealed partial class PopupList
{
    public Template Popup_CongratulationClear_2 { get; } = new(nameof(Popup_CongratulationClear_2), CongratulationClearPopup_Velmora.Build);
}

public sealed partial class PopupManager
{
    public void OnCongratulationClear_2(int star, float fillAmount) =>
        LoadPopup(Templates.Popup_CongratulationClear_2).Require<CongratulationClearPopup_Velmora>().Setting(star, fillAmount, _isFirst);
}
