namespace Glimmerhold.Game;

/// <summary>The level editor's two scenes. A launch with the editor begins in the first, without a loading screen.</summary>
public static class EditorScene
{
    public static readonly Vector2 Landscape = new(1680, 1050);

    public static readonly Scene Scene = new(SceneNames.Editor, Build) { DesignSize = Landscape };

    public static readonly Scene StageSelect =
        new(SceneNames.EditorStageSelect, () => [Kit.Backdrop("night"), StageSelectScreen.Build()]) { DesignSize = Landscape };

    private static IEnumerable<INodeHolder> Build()
    {
        INodeHolder[] launch = SingletonFolder.Instance == null ? [Managers.Build(), new Launcher()] : [];
        var play = GameScene.PlayParts(new StageManager(), startsPlay: false);
        var editor = new MapEditor(play.GetAllBelow<SpriteContainer>().Single());
        return [.. launch, Kit.Backdrop("night"), play, editor, new EditorAutoLog(), EditorScreen.Build(editor), new EditorEngine(editor)];
    }

    /// <summary>Does the loading screen's work, so that a test play follows the same rules as the game.</summary>
    private sealed class Launcher : Component
    {
        protected override void OnStart()
        {
            StageManager.StageNumber = Math.Max(StageManager.StageNumber, 1);
            StartUp.LoadPlayer();
            StartUp.LoadServicesAndLevels();
            StartUp.LoadLanguage();
        }
    }
}
