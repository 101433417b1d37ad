/*
 * Builds the pause popup and carries out its choices. The base class calls OnPopupSetting at the
 * start, which shows the saved settings and locks the board; OffPopupSetting releases it again. A
 * flipped switch goes through ChangeToggle to the managers and the player's data. Home and replay
 * share LeaveStage, which either opens another popup or leaves at once.
 */
namespace Glimmerhold.Game;

/// <summary>The pause: switches for music, sounds and vibration, and the ways home, to a new try, and back into play.</summary>
public sealed class GamePausePopup : StagePopupBase
{
    private const float SwitchSize = 112;

    private readonly Toggle _soundBGM;
    private readonly Toggle _soundSFX;
    private readonly Toggle _vibrate;
    /// <summary>
    /// Set by the first close. The frame, the continue button and the back key all lead to
    /// OffPopupSetting, and a repeated call must not release the board or report a second time.
    /// </summary>
    private bool isClosing;

    private GamePausePopup()
    {
        _soundBGM = Switch("music", Term("Settings.Music"));
        _soundSFX = Switch("sound", Term("Settings.Sound"));
        _vibrate = Switch("vibration", Term("Settings.Vibration"));
    }

    /// <summary>
    /// Makes the base class stop the interstitial timer at the start and run it again once the
    /// popup is disabled.
    /// </summary>
    protected override bool HoldsAdTimer => true;

    public static INodeHolder Build()
    {
        var popup = new GamePausePopup();
        return PopupView.Framed(Term("Pause"), Hue.Blue, popup.OffPopupSetting,
            Kit.Well(Kit.ContentWidth, 210).With(Layout.Row(56, popup._soundBGM, popup._soundSFX, popup._vibrate).At(0, 20)),
            Layout.Row(16,
                Kit.TextButton(Term("Home"), Hue.Blue, popup.OnClickGoMain, 262, 92, "glyphs/home"),
                Kit.TextButton(Term("Replay"), Hue.Blue, popup.OnClickRePlay, 262, 92, "glyphs/replay")),
            Kit.Primary(Term("Continue"), popup.OffPopupSetting, 400))
            .Crowned(new Guide(280))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        ToggleCheck();
        ADManager.GetInstance?.noAdsPopup = false;
        SoundManager.GetInstance?.Play("Popup");
        BoardLock.Lock();
    }

    public override void OffPopupSetting()
    {
        if (!isClosing)
        {
            isClosing = true;
            TriggerOff();
            SoundManager.GetInstance?.Play("Popup");
            BoardLock.Release();
            Report("Pause_continue_button");
        }
    }

    /// <summary>Shows the saved settings.</summary>
    public void ToggleCheck()
    {
        // Without player data the switches keep the state they were built with, which is on.
        if (PlayerData.GetInstance is { } player)
        {
            // Changed leads to ChangeToggle, which reports a press and writes the setting back;
            // merely showing the saved values must not do that.
            _soundBGM.SetSilently(player.IsPlayBGM);
            _soundSFX.SetSilently(player.IsPlaySFX);
            _vibrate.SetSilently(player.IsPlayVib);
        }
    }

    public void ChangeToggle(Toggle toggle)
    {
        if (toggle == _soundBGM)
        {
            Report("Pause_bgm_button");
            SoundManager.GetInstance?.SwitchMusic(toggle.IsOn);
            PlayerData.GetInstance?.IsPlayBGM = toggle.IsOn;
        }
        else if (toggle == _soundSFX)
        {
            Report("Pause_sound_button");
            SoundManager.GetInstance?.SwitchEffects(toggle.IsOn);
            PlayerData.GetInstance?.IsPlaySFX = toggle.IsOn;
        }
        else
        {
            // Whatever is neither music nor sound counts as vibration, so a fourth switch would
            // need a branch of its own above.
            Report("Pause_vibration_button");
            PlayerData.GetInstance?.IsPlayVib = toggle.IsOn;
        }
    }

    public void OnClickGoMain() => LeaveStage("Pause_home_button", GoHome, isRetry: false);

    public void OnClickRePlay() => LeaveStage("Pause_replay_button", GoPlay, isRetry: true);

    /// <summary>A hard stage and an event level ask first.</summary>
    private void LeaveStage(string eventName, Action go, bool isRetry)
    {
        // The first two cases only open a popup and leave the stage running; the event, the
        // interstitial and the scene change belong to the last case alone.
        if (PlayMode.IsChallengeStage)
        {
            Host.ShowChallengeReAskPopup();
        }
        else if (EventLevelSystem.GetInstance is { isEventLevel: true } events)
        {
            // Stored before the popup opens, because home and replay open the same one and only
            // this flag tells them apart.
            events.isRetry = isRetry;
            Host.ShowEventLevelRetryPopup();
        }
        else
        {
            Report(eventName);
            ADManager.GetInstance?.ShowInterstitial();
            go();
        }
    }

    private Toggle Switch(string glyph, Phrase caption)
    {
        var face = Sprite.Of(null, SwitchSize).With(
            Kit.Glyph(glyph, 66).At(0, 5),
            Sprite.Of("results/slash", 92).At(0, 5).Keep(out var slash));
        var toggle = Kit.Faced(new Toggle(isOn: true), face).Named(glyph).With(Kit.Body(caption, 160, 40, 26).At(0, -82));
        toggle.Changed += _ => ChangeToggle(toggle);
        return toggle.ShownBy(isOn =>
        {
            // The slash lies over the glyph only while the switch is off, together with the grey
            // square.
            face.Picture = isOn ? "ui/square_green" : "ui/square_grey";
            slash.Node.SetActive(!isOn);
        });
    }
}

public sealed partial class PopupList
{
    public Template Popup_GamePause { get; } = new(nameof(Popup_GamePause), GamePausePopup.Build);
}

public sealed partial class PopupManager
{
    public void OnGamePause()
    {
        // Logged before the check, so a press during an item's animation is counted although
        // nothing opens.
        FirebaseManager.GetInstance?.FirebaseLogEvent("Play_pause_button");
        if (!IsItemAnimation)
        {
            CloseAllButCurtain();
            LoadPopup(PlayMode.IsChallengeStage ? Templates.Popup_ChallengeStage_ReAsk : Templates.Popup_GamePause);
        }
    }
}
