namespace Glimmerhold.Headless;

/// <summary>
/// Runs the whole game on services that live in memory: from its launch, or straight from home or a stage. A profile is
/// what to change in the player's saved state before the first screen is built.
/// </summary>
public class GameDriver : Driver
{
    private const string QuickStartScene = "QuickStart";

    private readonly ulong seed;

    /// <summary>An app that has its services but has not started; set the device or the calendar up, and then start it.</summary>
    public GameDriver(IContentSource? content = null, ulong seed = 0, MemoryPlatform? services = null)
        : base(content, seed)
    {
        (this.seed, Services) = (seed, services ?? new MemoryPlatform());
        Services.Install(App);
    }

    /// <summary>The device, the saved state and all else that outlives a restart.</summary>
    public MemoryPlatform Services { get; }

    public PlayerData Player => PlayerData.GetInstance ?? throw new InvalidOperationException("The game has not started.");

    public PopupManager Popups => PopupManager.instance ?? throw new InvalidOperationException($"{Scenes.ActiveName} has no popup host.");

    public static GameDriver AtIntro() => new GameDriver().StartAtIntro();

    public static GameDriver AtHome(Action<PlayerData>? profile = null) => new GameDriver().StartAtHome(profile);

    public static GameDriver AtStage(int stage, Action<PlayerData>? profile = null) => new GameDriver().StartAtStage(stage, profile);

    /// <summary>The profile of a player who has cleared every stage up to this one.</summary>
    public static Action<PlayerData> Cleared(int lastStage, int stars = 3) => player =>
    {
        for (var stage = 1; stage <= lastStage; stage++)
        {
            player.SetLevelStartCount(stage, stars);
        }

        player.PresentLevel = lastStage;
    };

    /// <summary>Starts the game as the desktop does. No frame has run yet.</summary>
    public GameDriver Launch(LaunchOptions? options = null)
    {
        GameEntry.Start(options ?? new LaunchOptions());
        return this;
    }

    /// <summary>Launches the game, and waits behind the loading bar until the intro has come in.</summary>
    public GameDriver StartAtIntro()
    {
        Launch();
        Until(() => Scenes.Find("Intro")?.Get<Animator>() is { ClipName: "Open" or "First", IsFinished: true });
        return this;
    }

    /// <summary>Starts at home as if back from a stage: no loading bar, no intro, no popup.</summary>
    public GameDriver StartAtHome(Action<PlayerData>? profile = null)
    {
        StartManagers(profile);
        return Enter(SceneNames.Main);
    }

    /// <summary>
    /// Starts in the first frame of a stage, as the curtain begins to lift on its briefing. Without the curtain there is no
    /// briefing either.
    /// </summary>
    public GameDriver StartAtStage(int stage, Action<PlayerData>? profile = null, bool curtain = true)
    {
        StartManagers(profile);
        Popups.InputStageNumber(stage);
        (LoadingImageManager.CallLoadingPopup, LoadingImageManager.LoadingImageNumber) = (curtain, 0);
        return Enter(SceneNames.Game);
    }

    /// <summary>Brings up all that the loading scene does, at once, in a scene that has nothing but a popup host.</summary>
    public GameDriver StartManagers(Action<PlayerData>? profile = null, LaunchOptions? options = null)
    {
        GameEntry.Prepare(options ?? new LaunchOptions());
        Scenes.Register(new Scene(QuickStartScene, () => [Managers.Build(), PopupManager.Canvas(new PopupManager())]));
        Enter(QuickStartScene);
        StartUp.LoadPlayer();
        StartUp.LoadServicesAndLevels();
        profile?.Invoke(Player);
        SoundManager.GetInstance?.ApplySavedSwitches();
        StartUp.LoadLanguage();
        return this;
    }

    /// <summary>Shows a scene without a curtain, and runs its first frame.</summary>
    public GameDriver Enter(string scene)
    {
        Scenes.Load(scene);
        Step();
        return this;
    }

    /// <summary>Kills the game, and leaves a new app on the same saved state, to be started in any of the ways above.</summary>
    public GameDriver Restart()
    {
        ReplaceApp(seed);
        Services.Install(App);
        return this;
    }

    /// <summary>The topmost popup of a type that is showing, or null.</summary>
    public T? Popup<T>() where T : Component => PopupManager.instance?.FindPopup<T>() is { Node.IsActive: true } popup ? popup : null;

    /// <summary>Waits until a popup is showing and has had the time to spring in.</summary>
    public T UntilPopup<T>(float within = 30) where T : Component
    {
        Until(() => Popup<T>() != null, within, $"a {typeof(T).Name} is showing");
        var popup = Popup<T>()!;
        Run(PopupView.OpenTime + Clock.RealDelta);
        return popup;
    }

    public void UntilClosed<T>(float within = 30) where T : Component =>
        Until(() => Popup<T>() == null, within, $"the {typeof(T).Name} is gone");

    /// <summary>Waits until a scene is showing and no curtain hangs in front of it.</summary>
    public void UntilScene(string scene) =>
        Until(() => Scenes.ActiveName == scene && Popup<PopupLoadingTutorial>() == null, what: $"{scene} is showing");

    /// <summary>Taps the back key, after the pause that the game wants between two taps.</summary>
    public void Back()
    {
        Run(PopupManager.BackKeyPeriod + Clock.RealDelta);
        Tap(Key.Escape);
    }
}
