namespace Glimmerhold.Game;

/// <summary>
/// The level editor: holds one stage's draft, paints on it and plays it. The draft is the only copy of the board, and the view is
/// drawn afresh from it after every change. The scene is reloaded for each stage.
/// </summary>
public sealed partial class MapEditor : Singleton<MapEditor>
{
    public const int LastStage = 99_999;

    public readonly SpriteContainer spriteContainer;
    public readonly EditorToggleManager editorToggleManager;
    public readonly EditorUI editorUI;

    public MapEditor(SpriteContainer sprites)
    {
        spriteContainer = sprites;
        editImageTiles = [.. ObjectSizes.Area(default, SectionCells).Select(place => new EditImageTile(this, place))];
        editorToggleManager = new EditorToggleManager(this);
        editorUI = new EditorUI(this);
    }

    public LevelDraft Draft { get; } = new(PieceMaker.DepthOf);

    public void Init()
    {
        InPlay.Rules.IsEditorMode = true;
        MapSetting(isBaseData: false);
        savedText = Json.Write(Compose());
        SetUI();
    }

    public void SetUI()
    {
        editorUI.SetGravityRotation(DropDirection);
        editorUI.SetStageNumber(StageManager.StageNumber);
    }

    public void NextStage() => OpenStage(StageManager.StageNumber + 1);

    public void PreStage() => OpenStage(StageManager.StageNumber - 1);

    public void ReturnStage() => OpenStage(StageManager.StageNumber);

    public void GoMapSelectStage() => Scenes.Load(SceneNames.EditorStageSelect);

    /// <summary>The stage whose number a text is, or null.</summary>
    public static int? StageIn(string text) => TypedNumber.Parse(text) is > 0 and <= LastStage and var stage ? stage : null;

    /// <summary>Leaves the draft as it is and opens a stage. Negative numbers are not stages: test plays use one.</summary>
    public static void OpenStage(int stage)
    {
        if (stage is >= 0 and <= LastStage)
        {
            StageManager.StageNumber = stage;
            Scenes.Load(SceneNames.Editor);
        }
    }
}
