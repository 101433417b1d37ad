namespace Glimmerhold.Game;

/// <summary>How the game was asked to start. It is a service of the app, for the screens that depend on it.</summary>
public sealed record LaunchOptions
{
    /// <summary>Opens the level editor in place of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>Offers the developers' tools.</summary>
    public bool Dev { get; init; }

    public bool HasDevTools => Dev || Editor;

    public static LaunchOptions Current => App.Service<LaunchOptions>();
}

/// <summary>The game's entry point. A host makes an app, gives it its services, calls <see cref="Start"/> and steps it.</summary>
public static class GameEntry
{
    public static void Start(LaunchOptions options, string firstScene = SceneNames.Boot)
    {
        Prepare(options);
        Scenes.Load(PlayFromTheFirstScene.OnBeforeSceneLoadRuntimeMethod(options.Editor ? SceneNames.Editor : firstScene));
    }

    /// <summary>Makes the current app know the game's scenes, without showing one.</summary>
    public static void Prepare(LaunchOptions options)
    {
        App.Current.Provide(options);
        Scenes.Register(LoadScene.Boot);
        Scenes.Register(LoadScene.Scene);
        Scenes.Register(MainScene.Scene);
        Scenes.Register(GameScene.Scene);
        Scenes.Register(EditorScene.Scene);
        Scenes.Register(EditorScene.StageSelect);
    }
}
