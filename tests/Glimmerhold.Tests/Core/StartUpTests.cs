/*
 * Follows the game from its launch to the intro and checks what is settled on the way: language,
 * logo, consent, weekly bonus, feature flags and the manager singletons. The tests enter at
 * different depths: Launch goes through the loading scene, StartAtIntro goes to the intro, and
 * StartManagers brings up the managers, with an optional change to the player. Whatever a start
 * depends on, such as the device's language or the overlaid flags, has to be set before that call.
 * Restart then shows what was stored.
 */
namespace Glimmerhold.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void A_launch_fills_the_bar_to_ninety_and_leads_through_the_intro_to_home()
    {
        using var game = new GameDriver().Launch();
        game.Until(() => Scenes.ActiveName == SceneNames.Load);
        // The bar is fetched while the loading scene is active, since it has to be read after that
        // scene has given way to the next.
        var bar = Scenes.Find<ProgressBar>()!;
        game.UntilScene(SceneNames.Main);
        Assert.Equal(0.9f, bar.Value, 3);
        Assert.True(game.Services.Device.KeepAwake);

        game.Run(1);
        game.Click("Intro.Play");
        // A repeated click must do no harm: the intro still has to go, and no error may be logged.
        game.Click("Intro.Play");
        game.Until(() => Scenes.Find("Intro") == null);
        Assert.False(LoadingImageManager._isGameStart);
        Assert.Equal("Main", SoundMixer.Current.Music);
        Assert.Empty(game.Logged.Errors);
    }

    [Fact]
    public void A_launch_aimed_at_home_still_loads_first()
    {
        using var game = new GameDriver();
        GameEntry.Start(new LaunchOptions(), SceneNames.Main);
        game.Step();
        Assert.Equal(SceneNames.Load, Scenes.ActiveName);
    }

    /// <summary>
    /// Malay can be chosen by hand in the settings, yet a Malay device begins in English. So does
    /// one that reports Chinese without saying which script.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, 2, "French")]
    [InlineData(SystemLanguage.ChineseTraditional, 12, "Chinese (TW)")]
    [InlineData(SystemLanguage.Arabic, 16, "Arabic")]
    [InlineData(SystemLanguage.Chinese, 1, "English")]
    [InlineData(SystemLanguage.Malay, 1, "English")]
    public void The_first_launch_takes_the_devices_language(SystemLanguage device, int number, string name)
    {
        using var game = new GameDriver();
        game.Services.Device.SystemLanguage = device;
        game.StartAtIntro();
        Assert.Equal((number, name), (game.Player.NumLanguage, Localization.Language));
    }

    /// <summary>
    /// A saved choice outranks the device: an English device with 12 saved shows the traditional
    /// Chinese logo, and a Japanese one with 1 saved shows the common title.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, 0, "logo/japanese")]
    [InlineData(SystemLanguage.ChineseSimplified, 0, "logo/chinese_simplified")]
    [InlineData(SystemLanguage.English, 12, "logo/chinese_traditional")]
    [InlineData(SystemLanguage.Japanese, 1, "logo/title")]
    [InlineData(SystemLanguage.Chinese, 0, "logo/title")]
    public void The_logo_is_written_in_the_players_script_from_the_loading_bar_on(SystemLanguage device, int saved, string picture)
    {
        using var game = new GameDriver();
        game.Services.Device.SystemLanguage = device;
        if (saved != Languages.NotChosen)
        {
            // A first run stores the choice and the restart drops the managers' state, so the
            // launch below meets a returning player.
            game.StartManagers(player => player.NumLanguage = saved).Step();
            game.Restart();
        }

        game.Launch();
        game.Until(() => Scenes.ActiveName == SceneNames.Load && Scenes.Find("Logo") != null);
        game.Step();
        var onTheLoadingBar = Scenes.Find("Logo")!.Get<Sprite>()!.Picture;
        game.UntilScene(SceneNames.Main);
        game.Step();
        Assert.Equal((picture, picture), (onTheLoadingBar, Scenes.Find("Logo")!.Get<Sprite>()!.Picture));
    }

    [Fact]
    public void A_Korean_player_is_asked_for_consent_until_it_is_given()
    {
        using var game = new GameDriver();
        game.Services.Device.SystemLanguage = SystemLanguage.Korean;
        game.StartAtIntro();
        game.Click("Consent.Terms");
        game.Back();
        // Accepting is not enough while the privacy text is unopened. The popup goes once that
        // text has been opened and left as well.
        game.Click("Consent.Accept");
        Assert.NotNull(game.Popup<PrivacyPolicyPopup>());

        game.Click("Consent.Privacy");
        game.Back();
        Assert.Null(game.Popup<PrivacyPolicyPopup>());
        Assert.Equal((true, false), (game.Player.IsTermsOfUse_KR, game.Player.IsTermsOfUse_EU));
        Assert.Null(game.Restart().StartAtIntro().Popup<PrivacyPolicyPopup>());
    }

    /// <summary>
    /// Today is 4 March 2030. The same day or a later one gives no bonus; 3 March gives one and
    /// keeps the streak of 5, while 2 March gives one and sets it to 0. An impossible date, such as
    /// 0/0/0 or 31 February, counts as due and leaves the streak alone.
    /// </summary>
    [Theory]
    [InlineData(2030, 3, 4, false, 5)]
    [InlineData(2030, 3, 9, false, 5)]
    [InlineData(2030, 3, 3, true, 5)]
    [InlineData(2030, 3, 2, true, 0)]
    [InlineData(0, 0, 0, true, 5)]
    [InlineData(2030, 2, 31, true, 5)]
    public void The_weekly_bonus_is_due_once_a_day_and_a_missed_day_ends_the_streak(int year, int month, int day, bool due, int streak)
    {
        using var game = new GameDriver().StartManagers();
        // Half an hour past midnight, 3 March is already yesterday, so calendar days are compared
        // and not elapsed hours.
        game.Calendar.Now = new DateTime(2030, 3, 4, 0, 30, 0);
        var player = game.Player;
        (player.DailyYear, player.DailyMonth, player.DailyDay, player.WeeklyXDay) = (year, month, day, 5);
        Assert.Equal((due, streak), (WeeklyBonusDay.TryBegin(player), player.WeeklyXDay));
        Assert.False(WeeklyBonusDay.TryBegin(player));
    }

    /// <summary>
    /// The exact name adds a sixth tappable kind, and the lower-case one is ignored. Naming
    /// SoundManager must not create a second one.
    /// </summary>
    [Theory]
    [InlineData("""{ "RovelloSystem": true, "SoundManager": true }""", 6)]
    [InlineData("""{ "rovellosystem": true }""", 5)]
    public void Flags_are_exact_and_add_no_manager_but_the_optional_ones(string flags, int tappableKinds)
    {
        using var game = new GameDriver(new ContentOverlay(ContentFolder.Shipped) { [BaseSystem.ResourcePath] = flags }).StartAtIntro();
        Assert.Equal(tappableKinds, DoubleClickSystem.GetInstance!.GetBlockList().Count);
        Assert.Single(Scenes.FindAll<SoundManager>());
    }

    [Fact]
    public void A_second_folder_of_managers_gives_way_to_the_first()
    {
        using var game = new GameDriver().StartManagers();
        var sound = SoundManager.GetInstance;
        // The loading scene brings a folder of managers of its own, and the one already running
        // has to survive with its state.
        game.Enter(SceneNames.Load);
        Assert.Single(Scenes.FindAll<SingletonFolder>());
        Assert.Same(sound, SoundManager.GetInstance);
    }

    [Fact]
    public void A_singleton_is_an_active_manager_and_never_a_destroyed_one()
    {
        using var driver = new Driver();
        // The hidden manager is added first, so a lookup that went by order and ignored activity
        // would return the wrong one.
        var (hidden, first) = (Scenes.Add(new DoubleClickSystem().Hidden()), Scenes.Add(new DoubleClickSystem()));
        Assert.Same(first, DoubleClickSystem.GetInstance);
        first.Node.Destroy();
        driver.Step();
        // The hidden manager still exists at this point, but an inactive one does not count. The
        // lookup has to search again later, or it would miss the manager once it is shown.
        Assert.Null(DoubleClickSystem.GetInstance);
        hidden.Node.SetActive(true);
        Assert.Same(hidden, DoubleClickSystem.GetInstance);
    }

    /// <summary>
    /// A name can match more than one prize: "RainbowBomb" grants 2 colours and 2 bombs. "Coin"
    /// alone grants nothing, whereas "icon_coin" gives gold.
    /// </summary>
    [Theory]
    [InlineData("icon_coin", 2, 0, 0, 0)]
    [InlineData("Coin", 0, 0, 0, 0)]
    [InlineData("RainbowBomb", 0, 0, 2, 2)]
    [InlineData("jackpot", 0, 2, 2, 2)]
    public void A_prizes_name_says_what_it_grants(string name, int gold, int hammers, int colours, int bombs)
    {
        // The boosters are emptied first so that the figures below are the grant alone and not the
        // starting stock.
        using var game = new GameDriver().StartManagers(player => (player.ItemHammer, player.ItemColor, player.ItemBomb) = (0, 0, 0));
        StaticScript.GiveRewardFromName(name, 2);
        Assert.Equal((gold, hammers, colours, bombs),
            (game.Player.Gold, game.Player.ItemHammer, game.Player.ItemColor, game.Player.ItemBomb));
    }
}
