/*
 * Runs the settings popup while it is open. OnPopupSetting copies the saved choices into the
 * switches and opens the first tab; after that, a changed switch is written straight back to
 * PlayerData, and a press on a tab goes through ChangedKind. The link handlers hand the request on
 * to the PopupManager or a service manager. The sign-in display is polled in OnUpdate, and the
 * badge on the promotion tab is checked a moment after OnButtonClick.
 */
namespace Glimmerhold.Game;

/// <summary>
/// The values are both the index into tabs and, plus one, the number in the reported event:
/// PROMOTION is 1, so it is tabs[1] and reports "Setting_02menu_button". Reordering them changes
/// both.
/// </summary>
public enum ESetupKinds
{
    SETTING,
    PROMOTION,
    GPGS,
}

/// <summary>The settings screen: the switches and links, the maker's pages, and the player's profile with its cloud save.</summary>
public sealed partial class SetupPopup : DialogPopup
{
    public PopupManager GetPopupManager() => Host;

    public override void OnPopupSetting()
    {
        if (PlayerData.GetInstance is { } player)
        {
            if (BaseSystem.VariantEvent("Intro_setting_enter", "setting_enter") is { } entered)
            {
                Report(entered);
            }

            (soundBGM.IsOn, soundSFX.IsOn, vibrate.IsOn, push.IsOn) = (player.IsPlayBGM, player.IsPlaySFX, player.IsPlayVib, player.IsPush);
            // The saved flag only gives the first look; OnUpdate replaces it with what
            // GameServices says.
            ShowSignedIn(player.IsGpgsLogin);
        }

        base.OnPopupSetting();
        versionText.Text = $"v{Platform.Device.AppVersion}";
        // The pages are built hidden, so this call is what fills the popup. It counts as a choice
        // of the tab: it reports "Setting_01menu_button" and starts a badge check.
        ChangedKind(ESetupKinds.SETTING);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CheckPromotionAlram();
    }

    /// <summary>
    /// Uses the same rule as the badge on the settings button at home, so both announce the same
    /// waiting coins.
    /// </summary>
    public void RefreshPromotionAlram() => gobPromotionAlram.Node.SetActive(SettingStatus.IsAnyCoinWaiting);

    public void ChangedKind(ESetupKinds kinds)
    {
        // A value outside the enum leaves the open tab as it is and reports nothing, but still
        // counts as a button click below.
        if (Enum.IsDefined(kinds))
        {
            Report($"Setting_0{(int)kinds + 1}menu_button");
            foreach (var (kind, button, page) in tabs)
            {
                page.SetActive(kind == kinds);
                ChangeToggleState(button, null, kind == kinds);
            }
        }

        OnButtonClick();
    }

    /// <summary>Gives a tab its look: by the node that covers it while it is not chosen or, without one, by its picture.</summary>
    public void ChangeToggleState(Button btn, Node? gobInactive, bool isActive)
    {
        if (gobInactive != null)
        {
            gobInactive.SetActive(!isActive);
        }
        else
        {
            btn.Node.GetBelow<Sprite>()?.Picture = isActive ? "ui/tab_on" : "ui/tab_off";
        }
    }

    /// <summary>
    /// Sound and music take effect at once through the SoundManager, while push and vibration are
    /// only stored for others to read. Without a PlayerData the choice is not saved, and a toggle
    /// that is none of the four does nothing.
    /// </summary>
    public void ChangeToggle(Toggle toggle)
    {
        var (player, isOn) = (PlayerData.GetInstance, toggle.IsOn);
        if (toggle == soundBGM)
        {
            Report("Setting_01bgm_button");
            SoundManager.GetInstance?.SwitchMusic(isOn);
            player?.IsPlayBGM = isOn;
        }
        else if (toggle == soundSFX)
        {
            Report("Setting_01sound_button");
            SoundManager.GetInstance?.SwitchEffects(isOn);
            player?.IsPlaySFX = isOn;
        }
        else if (toggle == push)
        {
            Report("Setting_01push_button");
            player?.IsPush = isOn;
        }
        else if (toggle == vibrate)
        {
            Report("Setting_01vibration_button");
            player?.IsPlayVib = isOn;
            Log.Info(isOn ? "true" : "false");
        }
    }

    public void OnClickPrivacyPoilicy() => Follow("Setting_01privacypolicy_button", Host.OnClickPrivacyPolicy);

    public void OnClickTermsOfService() => Follow("Setting_01termofservice_button", Host.OnClickTermsOfService);

    public void OnClickServiceCenter() => Follow("Setting_01csmail_button", Host.OnClickServiceCenter);

    public void OnClickLanguage() => Follow("Setting_01localization_button", Host.OnClickLanguage);

    /// <summary>
    /// Leads to the language choice like OnClickLanguage, but without a report.
    /// </summary>
    public void OnClickSetup() => Host.OnClickLanguage();

    public void OnClickTutorial() => Host.OnClickTutorial();

    public void OnClickAchievements()
    {
        if (GpgsManager.GetInstance is { } services)
        {
            Follow("achievement_enter", services.ShowAchievementUI);
        }
    }

    public void OnClickLogin()
    {
        if (GpgsManager.GetInstance is { } services)
        {
            Follow("login", () => services.LoginGPGS());
        }
    }

    /// <summary>
    /// Leaves the buttons alone, since OnUpdate swaps them once GameServices says that the player
    /// is signed out.
    /// </summary>
    public void OnClickLogout() => GpgsManager.GetInstance?.LogoutGPGS();

    public void OnClickSave()
    {
        Report("Setting_03save_button");
        if (!Platform.Device.IsOnline)
        {
            Host.CallTextLog(TextLogPopup.NotConnectNetwork);
            return;
        }

        // The loading popup is called up before the save begins.
        Host.CallLoadingPop();
        GpgsSaveManager.GetInstance?.SaveToCloud(GpgsSaveManager.SaveName);
    }

    /// <summary>
    /// Offline comes first and gets its own message. Online, the player must be signed in and the
    /// cloud available to reach the question; otherwise the load is reported as failed. Nothing is
    /// read from the cloud here.
    /// </summary>
    public void OnClickLoad()
    {
        Report("Setting_03load_button");
        if (!Platform.Device.IsOnline)
        {
            Host.CallTextLog(TextLogPopup.NotConnectNetwork);
        }
        else if (Platform.GameServices.IsSignedIn && Platform.Cloud.IsAvailable)
        {
            Host.OnClickLoadQuestion();
        }
        else
        {
            Host.CallTextLog(TextLogPopup.FailedLoad);
        }
    }

    protected override void OnUpdate()
    {
        // Signing in answers later and IGameServices raises no event, so the state is asked for on
        // each update. Neither the login nor the logout handler has to refresh the page.
        if (PlayerData.GetInstance != null)
        {
            ShowSignedIn(Platform.GameServices.IsSignedIn);
        }
    }

    /// <summary>
    /// Without a FirebaseManager the event is dropped, and the action that it belongs to still goes
    /// ahead.
    /// </summary>
    private static void Report(string analyticsEvent) => FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);

    private static void Follow(string analyticsEvent, Action action)
    {
        Report(analyticsEvent);
        action();
    }

    /// <summary>A visit that the click began has paid a moment later.</summary>
    private void CheckPromotionAlram() => RunAfter(SettingStatus.RefreshPeriod, RefreshPromotionAlram);

    private void ShowSignedIn(bool isSignedIn)
    {
        loginButton.Node.SetActive(!isSignedIn);
        logoutButton.Node.SetActive(isSignedIn);
        profileNote.Text = Term(isSignedIn ? "Settings.SignedIn" : "Settings.SignedOut");
    }
}

public sealed partial class PopupList
{
    /// <summary>
    /// Build is handed over as a delegate and not called here. The template's name is taken from
    /// the property, so renaming one renames the other.
    /// </summary>
    public Template Popup_Setup_AOS { get; } = new(nameof(Popup_Setup_AOS), SetupPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>
    /// The settings button at home calls this, as wired in SettingStatus.BuildButton.
    /// </summary>
    public void OnClickSetup()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("setting_enter");
        LoadPopup(Templates.Popup_Setup_AOS);
    }
}
