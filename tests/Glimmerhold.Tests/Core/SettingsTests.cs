/*
 * Checks that what a player sets reaches the sound, the labels, the device and the cloud, and that
 * it lasts. Most tests start at home, open the settings popup through OpenSettings and click as a
 * player would; the cloud tests call the Gpgs managers directly, after signing in. MemoryPlatform
 * stands for the device, its preferences and the cloud, and a test passes its own one in to go
 * offline, set an address or share a cloud between two games. LoudestOutput sums up the sound in
 * one number.
 */
namespace Glimmerhold.Tests.Core;

public class SettingsTests
{
    [Fact]
    public void Switches_and_language_reach_every_output_at_once_and_after_a_restart()
    {
        using var game = OpenSettings(new MemoryPlatform());
        game.Click("Settings.Music");
        game.Click("Settings.Sound");
        game.Click("Settings.Language");
        game.UntilPopup<LanguagePopup>();
        game.Click(nameof(SystemLanguage.Malay));
        Assert.Equal((0, "Malay"), (LoudestOutput(), Localization.Language));

        // The restarted game has to take both choices from what was stored, since nothing is
        // clicked again.
        game.Restart().StartAtIntro();
        Assert.Equal((0, "Malay"), (LoudestOutput(), Localization.Language));
    }

    [Fact]
    public void A_new_language_rewords_every_label_on_screen_at_once()
    {
        using var game = OpenSettings(new MemoryPlatform());
        game.Click("Settings.Language");
        game.UntilPopup<LanguagePopup>();
        var english = Localization.Parse(ContentFolder.Shipped.ReadText("locale/English.txt")!);
        var thai = Localization.Parse(ContentFolder.Shipped.ReadText("locale/Thai.txt")!);
        // Holds the English texts that must have gone. A term that Thai lacks or words alike is
        // left out, because its text may rightly stay on screen.
        string[] stale = [.. english.Where(term => thai.GetValueOrDefault(term.Key) is { } text && text != term.Value).Select(term => term.Value)];

        game.Click(nameof(SystemLanguage.Thai));
        // No time is run after the click, so a label that waited for a later moment to change
        // would still show its English text.
        var shown = Scenes.FindAll<Label>().Select(label => label.Shown).ToList();
        Assert.Contains(thai["Language.Title"], shown);
        Assert.Empty(shown.Intersect(stale));
    }

    /// <summary>
    /// The connection is judged before the sign-in: offline gives the network notice for both
    /// buttons, while online without an account gives the failure of the button that was clicked.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Settings.Save", "NotConnectNetwork")]
    [InlineData(false, false, "Settings.Load", "NotConnectNetwork")]
    [InlineData(true, false, "Settings.Save", "Failed Save")]
    [InlineData(true, false, "Settings.Load", "Failed Load")]
    [InlineData(true, true, "Settings.Save", "SuccessSave")]
    public void The_cloud_buttons_say_how_it_went(bool online, bool signedIn, string button, string notice)
    {
        using var game = OpenSettings(new MemoryPlatform { Device = { IsOnline = online } });
        game.Click("Settings.TabProfile");
        if (signedIn)
        {
            game.Click("Settings.SignIn");
        }

        game.Click(button);
        Assert.Equal(notice, game.UntilPopup<TextLogPopup>().Message.Value);
        // The spinner must be gone by the time the message shows, with the settings still open
        // beneath it.
        Assert.Null(game.Popup<LoadingPopup>());
        Assert.NotNull(game.Popup<SetupPopup>());
    }

    [Fact]
    public void A_cloud_load_brings_its_language_and_sound_and_rebuilds_the_stage_map()
    {
        // Number 3 is German, as the check on the second game shows. Music and effects are off so
        // that the load has something to silence.
        using var game = GameDriver.AtHome(player => (player.NumLanguage, player.IsPlayBGM, player.IsPlaySFX) = (3, false, false));
        GpgsManager.GetInstance!.LoginGPGS();
        GpgsSaveManager.GetInstance!.SaveToCloud(GpgsSaveManager.SaveName);
        game.UntilPopup<TextLogPopup>();

        // The second game shares the cloud and nothing else with the first, so German and silence
        // can reach it only through the load. It has to sign in for itself.
        using var other = new GameDriver(services: new MemoryPlatform { Cloud = game.Services.Cloud }).StartAtHome();
        var home = other.Popups;
        Scenes.Add(new Node("Stage Scroll"));
        GpgsManager.GetInstance!.LoginGPGS();
        GpgsSaveManager.GetInstance!.LoadFromCloud(GpgsSaveManager.SaveName);
        other.UntilPopup<TextLogPopup>();
        Assert.Equal((0, "German"), (LoudestOutput(), Localization.Language));
        other.Click("Dialog.Ok");
        // A different host object means that the home scene was built again after the message was
        // confirmed.
        other.Until(() => other.Popups != home);
    }

    /// <summary>
    /// Each row breaks one rule: gold below zero, a level that is too high, 7 stars where 3 is the
    /// most, stage number 0, and JSON that is cut off. The warning has to name the rule that was
    /// broken.
    /// </summary>
    [Theory]
    [InlineData("""{"_presentLevel":40,"_gold":-500}""", "_gold is -500")]
    [InlineData("""{"_presentLevel":99999}""", "_presentLevel is 99999")]
    [InlineData("""{"_presentLevel":3,"_levelStarCount":[3,7,1]}""", "stars outside 0 to 3")]
    [InlineData("""{"_presentLevel":3,"_gotAcornStage":[0]}""", "a stage number is out of range")]
    [InlineData("""{"_presentLevel":3,"_gold":""", "it is no saved game")]
    public void A_damaged_saved_game_is_refused_and_the_progress_on_the_device_is_kept(string saved, string problem)
    {
        using var game = GameDriver.AtHome(GameDriver.Cleared(12));
        game.Player.Gold = 900;
        GpgsManager.GetInstance!.LoginGPGS();
        game.Step();
        game.Services.Cloud.All[GpgsSaveManager.SaveName] = System.Text.Encoding.UTF8.GetBytes(saved);
        // This must be a copy. Saved would otherwise be compared with itself, and the check would
        // pass whatever the load had written.
        var before = new Dictionary<string, string>(game.Services.Prefs.Saved);
        GpgsSaveManager.GetInstance!.LoadFromCloud(GpgsSaveManager.SaveName);

        Assert.Equal("Failed Load", game.UntilPopup<TextLogPopup>().Message.Value);
        Assert.Contains(game.Logged.Warnings, line => line.Contains("is damaged") && line.Contains(problem));
        Assert.Equal(before, game.Services.Prefs.Saved);
        Assert.Equal((12, 900), (game.Player.PresentLevel, game.Player.Gold));
    }

    [Fact]
    public void The_support_mail_is_escaped()
    {
        using var game = OpenSettings(new MemoryPlatform { Settings = new() { Addresses = new() { SupportMail = "help@example.org" } } });
        game.Click("Settings.Support");
        // Spaces become %20, line breaks %0A and the colon %3A, so that the mail program gets the
        // text whole. Just the start is compared, so more lines may follow.
        Assert.StartsWith(
            "mailto:help@example.org?subject=Glimmerhold%20Cs%20Report&body=_____%0A%0ADevice%20Model%20%3A%20Headless%0A",
            Assert.Single(game.Services.Device.OpenedLinks));
    }

    /// <summary>
    /// A second pulse 0.05 seconds after the first is dropped and one after 0.15 is let through, so
    /// the shortest gap allowed lies between the two.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f, 1)]
    [InlineData(true, 0.15f, 2)]
    [InlineData(false, 0.15f, 0)]
    public void Vibration_obeys_its_switch_and_drops_pulses_that_crowd(bool isOn, float gap, int pulses)
    {
        using var game = new GameDriver().StartManagers(player => player.IsPlayVib = isOn);
        VibrationConnector.StartVibration();
        game.Run(gap);
        VibrationConnector.StartVibration();
        Assert.Equal(pulses, game.Services.Device.Vibrations);
    }

    /// <summary>
    /// Returns a running game with the settings popup open; the caller has to dispose it.
    /// </summary>
    private static GameDriver OpenSettings(MemoryPlatform services)
    {
        var game = new GameDriver(services: services).StartAtHome();
        game.Click("gear");
        game.UntilPopup<SetupPopup>();
        return game;
    }

    /// <summary>
    /// Takes the highest volume among three mixer buses, the effect sources and the music source. A
    /// result of 0 therefore means that none of them can be heard, which a check of the buses alone
    /// would not show.
    /// </summary>
    private static float LoudestOutput()
    {
        var sound = SoundManager.GetInstance!;
        string[] buses = [SoundMixer.MusicBus, SoundMixer.EffectsBus, SoundManager.LoopBus];
        return buses.Select(SoundMixer.Current.GetVolume)
            .Concat(sound.SFXSource.Append(sound.BGMSource).Select(source => source.Volume)).Max();
    }
}
