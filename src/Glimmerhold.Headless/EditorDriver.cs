namespace Glimmerhold.Headless;

/// <summary>Uses the level editor as a designer would: by its buttons, fields and cells.</summary>
public sealed class EditorDriver : GameDriver
{
    /// <summary>No level is shipped for this stage, so it opens on the base map.</summary>
    public const int NewStage = 2000;

    private EditorDriver(ulong seed, MemoryPlatform? services)
        : base(seed: seed, services: services)
    {
    }

    public MapEditor Editor => MapEditor.GetInstance ?? throw new InvalidOperationException("The editor is not showing.");

    public EditorToggleManager Hub => Editor.editorToggleManager;

    public LevelDraft Draft => Editor.Draft;

    /// <summary>Launches the editor on a stage.</summary>
    public static EditorDriver Open(int stage = NewStage, ulong seed = 0, MemoryPlatform? services = null)
    {
        var driver = new EditorDriver(seed, services);
        View.WindowSize = EditorScene.Landscape;
        StageManager.StageNumber = stage;
        driver.Launch(new LaunchOptions { Editor = true }).Step(2);
        return driver;
    }

    /// <summary>Reopens the editor on a level of the caller's own, as the stage whose number it bears.</summary>
    public EditorDriver Load(StageMapData level)
    {
        DataContainer.GetInstance?.ReplaceMapData(level.stageNum, level);
        return GoTo(level.stageNum);
    }

    public EditorDriver GoTo(int stage)
    {
        MapEditor.OpenStage(stage);
        Step(2);
        return this;
    }

    /// <summary>Clicks one thing after another, by name.</summary>
    public EditorDriver Press(params string[] names)
    {
        foreach (var name in names)
        {
            Click(name);
            Step();
        }

        return this;
    }

    /// <summary>Clicks cells of the window, each by its column and row there.</summary>
    public EditorDriver Paint(params Point[] places)
    {
        Array.ForEach(places, place => Click(CellAt(place)));
        return this;
    }

    public EditorDriver Stroke(Point from, Point to)
    {
        Drag(CellAt(from).Position, CellAt(to).Position);
        return this;
    }

    /// <summary>Types over what a field holds, and presses Enter.</summary>
    public EditorDriver Fill(string field, string text)
    {
        Click(field);
        Tap(Key.Backspace);
        Type(text);
        Tap(Key.Enter);
        return this;
    }

    /// <summary>Presses a button of the dialog that is springing in, and waits until the dialog has gone.</summary>
    public EditorDriver Answer(string button)
    {
        Run(PopupView.OpenTime + 0.1f);
        Click(button);
        Run(PopupView.CloseTime + 0.1f);
        return this;
    }

    public bool Shows(string name) => Scenes.Find(name) != null;

    public string TextOf(string name) => Find(name).Label().Shown;

    private Node CellAt(Point place) => Editor.editImageTiles[(place.Y * TileManager.SectionSize) + place.X].Node;
}
