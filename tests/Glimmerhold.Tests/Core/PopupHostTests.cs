/*
 * Drives the popup host of a running home scene through clicks, the back key and direct calls, and
 * checks which popups are open afterwards. GameDriver starts the game and passes time; its Popups
 * property gives the current host, which is another object after a scene change, so a test that
 * needs the old one keeps its own reference. BackKeyCounter serves as a popup that records what
 * the host sends it. Flags such as IsStageClear and counters such as AnimationManager.AnimCount
 * are shared with play, so the tests also check that the popups leave them as they should.
 */
namespace Glimmerhold.Tests.Core;

public class PopupHostTests
{
    [Fact]
    public void The_back_key_closes_the_stack_from_the_top_and_then_offers_to_leave()
    {
        using var game = GameDriver.AtHome();
        game.Click("gear");
        game.UntilPopup<SetupPopup>();
        game.Click("Settings.Language");
        game.Back();
        game.UntilClosed<LanguagePopup>();
        Assert.NotNull(game.Popup<SetupPopup>());
        game.Back();
        game.UntilClosed<SetupPopup>();
        // No popup is left for this press to close, so the host asks whether to leave the game.
        game.Back();
        game.UntilPopup<GameExitPopup>();
        game.Click("Exit.Leave");
        Assert.True(game.App.QuitRequested);
    }

    /// <summary>
    /// Held for 1.2 seconds, the key counts at once, at 0.5 and at 1.0, which makes 3 presses.
    /// Either busy flag is enough to bring that to 0, the first press included.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_held_back_key_repeats_twice_a_second_unless_play_is_busy(bool ceremony, bool booster, int presses)
    {
        using var game = GameDriver.AtHome();
        var popup = game.Popups.Node.Add(new BackKeyCounter());
        (game.Popups.IsStageClear, game.Popups.IsItemAnimation) = (ceremony, booster);
        game.Run(1);
        Input.KeyDown(Key.Escape);
        game.Run(1.2f);
        Assert.Equal(presses, popup.Presses);
    }

    [Fact]
    public void Putting_the_window_away_sweeps_out_strays_and_nothing_else()
    {
        using var game = GameDriver.AtHome();
        // One child is kept for its name and one for its PopupSetting component; "Leftover" has
        // neither and is swept out.
        game.Popups.Node.With(new Node(PopupManager.StagePopupName), new Node("Leftover"), new BackKeyCounter());
        game.App.SetPaused(true);
        game.Step();
        Assert.Equal([PopupManager.StagePopupName, nameof(BackKeyCounter)], game.Popups.Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void Coin_counters_that_are_gone_are_skipped()
    {
        using var game = GameDriver.AtHome();
        var (kept, gone) = (Scenes.Add(UserGold.Counter()), Scenes.Add(UserGold.Counter()));
        game.Step();
        // The counter object can still be read once its node is destroyed. Its MyGold stays at 0,
        // which shows that GoldFix passed it over and did not fail on it.
        gone.Node.Destroy();
        game.Step();
        game.Player.Gold = 70;
        game.Popups.GoldFix();
        Assert.Equal((70, 0), (kept.MyGold, gone.MyGold));
    }

    [Fact]
    public void The_curtain_changes_the_scene_once_however_often_it_is_called()
    {
        using var game = GameDriver.AtHome();
        var (first, builds) = (game.Popups, 0);
        // The lambda captures builds, so the number rises whenever the scene is built; a second
        // change of scene would make it 2.
        Scenes.Register(new Scene("Elsewhere", () => [PopupManager.Canvas(new PopupManager()).Named($"Canvas {++builds}")]));
        // Asks for the same scene on every pass until the old host is gone. Each time there must
        // be a single curtain, and the Escape tap must not close it.
        while (first.Exists())
        {
            first.CallLoadingTutorialPop("Elsewhere", LoadingImageManager.BlackCurtain);
            Assert.Single(first.Popups<PopupLoadingTutorial>());
            game.Tap(Key.Escape);
        }

        Assert.NotNull(game.Popup<PopupLoadingTutorial>());
        game.UntilScene("Elsewhere");
        game.Run(1);
        Assert.Equal(1, builds);
        Assert.Empty(game.Popups.Node.Children);
    }

    [Theory]
    [InlineData(LoadingImageManager.AnyPicture, 1)]
    [InlineData(LoadingImageManager.BlackCurtain, 0)]
    public void A_curtain_holds_play_while_it_lifts_and_gives_back_only_what_it_took(int picture, int held)
    {
        // Stands for animations that others have counted. The curtain shares AnimCount with them,
        // so it has to subtract its own share and not reset the counter: with AnyPicture the count
        // goes from 6 to 5, with BlackCurtain it stays at 5.
        const int Others = 5;
        using var game = GameDriver.AtHome();
        game.Popups.InputStageNumber(8);
        game.Popups.CallLoadingTutorialPop(SceneNames.Game, picture);
        game.Until(() => Scenes.ActiveName == SceneNames.Game);
        AnimationManager.AnimCount += Others;
        game.Step(5);
        Assert.Equal((Others + held, false), (AnimationManager.AnimCount, BlockManager.GetInstance!.isSwapable));

        game.UntilScene(SceneNames.Game);
        Assert.Equal((Others, true), (AnimationManager.AnimCount, BlockManager.GetInstance!.isSwapable));
    }

    [Fact]
    public void The_spinner_swallows_the_back_key_and_gives_up_after_five_seconds()
    {
        using var game = GameDriver.AtHome();
        game.Popups.CallLoadingPop();
        game.Back();
        // The spinner is still there after 4 seconds, and the wait below allows one more, which
        // brackets the limit of five.
        game.Run(4);
        Assert.NotNull(game.Popup<LoadingPopup>());
        game.UntilClosed<LoadingPopup>(within: 1);
    }

    [Fact]
    public void Rating_opens_the_store_and_releases_the_popup_that_waited()
    {
        const string Store = "https://example.org/glimmerhold";
        using var game = new GameDriver(services: new() { Settings = new() { Addresses = new() { ReviewAOS = Store } } }).StartAtHome();
        // Rating sets IsNext on this popup, which the host's side can reach because BackKeyCounter
        // implements ICoroutineAnimationController.
        var waiting = game.Popups.Node.Add(new BackKeyCounter());
        game.Popups.OnClickRateUs();
        game.UntilPopup<RateUsPopup>();
        game.Click("RateUs.Rate");
        Assert.True(waiting.IsNext && game.Player.IsRateUs);
        Assert.Equal([Store], game.Services.Device.OpenedLinks);
    }

    [Fact]
    public void The_notice_can_be_hidden_until_midnight_and_an_unreadable_date_hides_nothing()
    {
        using var game = GameDriver.AtHome();
        game.Popups.ShowNoticePopup();
        game.UntilPopup<NoticePopup>();
        game.Click("Notice.HideToday");
        // This is 23:54 of the day on which the notice was hidden. The skip of 0.2 hours, 12
        // minutes, leads to 00:06 of the next day, so the date decides and not a span of 24 hours.
        game.Calendar.Now = Clock.Today.AddHours(23.9);
        Assert.False(NoticePopup.IsOpenAble());
        game.Calendar.Skip(TimeSpan.FromHours(0.2));
        Assert.True(NoticePopup.IsOpenAble());
        game.Services.Prefs.SetString("NoticeDaily", "the day after tomorrow");
        Assert.True(NoticePopup.IsOpenAble());
    }

    /// <summary>
    /// The click on the event is reported in both cases; what depends on the 24 cleared stages is
    /// whether the button that leads there is active.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    public void The_notice_leads_to_the_event_only_once_it_is_open(int cleared, bool hasButton)
    {
        using var game = GameDriver.AtHome(GameDriver.Cleared(cleared));
        game.Popups.ShowNoticePopup();
        var notice = game.UntilPopup<NoticePopup>();
        game.Click("Notice.EventLevel");
        Assert.Equal(hasButton, notice.Node.Subtree().Any(node => node is { Name: "Notice.Go", IsActive: true }));
        Assert.Contains("notice_01_eventgame", game.Services.Analytics.Names);
    }

    /// <summary>
    /// Overrides the back key with a plain count, so the popup stays open however often the key
    /// reaches it.
    /// </summary>
    private sealed class BackKeyCounter : PopupSetting, ICoroutineAnimationController
    {
        public int Presses { get; private set; }
        public bool IsNext { get; set; }

        public override void PressedBackKey() => Presses++;
    }
}
