/*
 * Builds the editor's node tree in one pass from parts that MapEditor, its EditorToggleManager and
 * its EditorUI already hold, so those must exist before Build is called. Build sets the board, the
 * tool strip, the side panels and the bar of commands on one canvas, with SidePanel and
 * StageControls as helpers. The buttons for the base map, the stage list and the stages before and
 * after go through ConfirmLoss, which asks first when there is unsaved work.
 */
namespace Glimmerhold.Game;

/// <summary>Lays the editor out: commands along the top, tools on the left, the level's settings on the right.</summary>
public static class EditorScreen
{
    /// <summary>From the middle of the screen to the middle of a side panel.</summary>
    public const float PanelX = 612;

    private const float PanelWidth = 434;
    private const float PanelTop = 434;
    private const float BarY = 480;
    private const float BarButton = 66;

    /// <summary>Where the game shows its board, so that a test play begins in place.</summary>
    private static readonly Vector2 BoardMiddle = new(0, -100);

    public static Node Build(MapEditor editor)
    {
        var (hub, ui) = (editor.editorToggleManager, editor.editorUI);
        // The marks go into the board beside the cells, so a cell's LocalPosition can be used for
        // them unchanged.
        var board = new Node("EditorBoard").At(BoardMiddle).With(Sprite.Of("ui/panel_night", 776, 790).At(0, -4))
            .With(Sprite.Of("ui/rounded", 734).Tinted(Color.Hex(0x0B0726)))
            .With(editor.editImageTiles).With(ui.Marks);
        var palette = SidePanel(-PanelX, PanelTop, 938, hub.BuildPalette());
        var settings = SidePanel(PanelX, PanelTop, 742, Layout.Column(
            6, hub.StageFoundationController, hub.SelectMissionObjectParent, hub.StageBlockController, hub.StageMultiMapController));
        // The settings panel ends at 434 - 742 = -308, so starting 748 below PanelTop leaves a gap
        // of 6. With a height of 190 this panel ends at -504, level with the palette's 434 - 938.
        var autoPlay = SidePanel(PanelX, PanelTop - 748, 190, hub.BuildAutoControls());
        var files = Layout.Row(
            10,
            EditorKit.Button("Base map", Hue.Gold, () => ui.ConfirmLoss(editor.LoadBaseMap), 204, BarButton, "replay"),
            Kit.GlyphButton("gear", Hue.Purple, () => EditorToolsDialog.Show(editor), BarButton).Named("Tools"),
            EditorKit.Button("Save", Hue.Green, editor.SaveData, 204, BarButton, "save")).At(580, BarY);

        // The automatic play panel, the stage controls and the test nodes are not in this list.
        editor.editUseObjects.AddRange([board, ui.ToolStrip, palette, settings, files]);
        return Node.Canvas("Editor", Layers.Hud).With(
            hub,
            board,
            ui.ToolStrip.At(0, PanelTop - 67),
            hub._testStatusObject.At(-PanelX, 0),
            palette,
            settings,
            autoPlay,
            StageControls(editor).At(-474, BarY),
            hub._testButtonObject.At(30, BarY),
            hub._editorButonObject.At(30, BarY),
            PlayMode.IsChallengeStage ? Kit.Caption("Hard mode", 26, 160, Palette.DarkRed).At(240, BarY) : null,
            files,
            ui);
    }

    /// <summary>A field that opens the stage typed into it, on Enter or by its button.</summary>
    public static Node StageJump(Action<string> open)
    {
        // No stored number is given, so the typed text stays when the field is left. Text that
        // StageIn makes no stage of turns the field red, but empty text does not.
        var field = EditorKit.NumberField("StageField", 104, onChange: null, stored: null, 56);
        field.Changed += text => field.Warn(text != "" && MapEditor.StageIn(text) == null);
        field.Submitted += open;
        return Layout.Row(6, field, EditorKit.Button("Go", Hue.Blue, () => open(field.Text), 92, BarButton));
    }

    private static Node StageControls(MapEditor editor)
    {
        var ui = editor.editorUI;
        return Layout.Row(
            8,
            Kit.GlyphButton("grid", Hue.Purple, () => ui.ConfirmLoss(editor.GoMapSelectStage), BarButton).Named("Stages"),
            Kit.GlyphButton("back", Hue.Blue, () => ui.ConfirmLoss(editor.PreStage), BarButton),
            Sprite.Of("ui/pill", 270, 62).With(ui.stageText.At(0, 1)),
            Kit.GlyphButton("next", Hue.Blue, () => ui.ConfirmLoss(editor.NextStage), BarButton),
            StageJump(editor.editorToggleManager.MoveScene));
    }

    /// <summary>
    /// Panels are placed by their middle, so half the height is taken off the top: 434 and 938 give
    /// -35.
    /// </summary>
    private static Node SidePanel(float x, float top, float height, Node content) =>
        Kit.Panel(PanelWidth, height).At(x, top - (height / 2)).With(content.At(0, 3)).Node;
}
