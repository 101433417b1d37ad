/*
 * Holds the editor's visible feedback, which other code updates through the Show, Set and Clear
 * methods. The constructor builds two nodes that EditorScreen hangs elsewhere: ToolStrip, for the
 * tool in hand, and Marks, which lies over the board's cells. The component's own node carries the
 * notice, the dialogs and the results. Most updates refill a small node or switch one on and off,
 * so the fixed parts are built once.
 */
namespace Glimmerhold.Game;

/// <summary>What the editor tells the designer: the stage, the tool in hand, marks on the board, and its popups.</summary>
public sealed partial class EditorUI : Component
{
    private const float NoticeTime = 2.5f;
    private const float StripWidth = 772;

    private static readonly Color greenColor = Palette.Green.Faded(0.5f);
    private static readonly Color redColor = Palette.Red.Faded(0.5f);

    private readonly MapEditor editor;
    private readonly Node toolPicture = new("ToolPicture");
    private readonly Label toolName = EditorKit.Heading("", 320);
    private readonly Label toolHint = EditorKit.Note("", 620, 56, 20);
    private readonly Label cellText = new Label("", new TextStyle(19, Palette.FaintInk) { Align = TextAlign.Right }).Sized(150, 30);
    private readonly Sprite gravityImage = Sprite.Of("editor/arrow", 70).Hidden();
    private readonly Sprite pointed = Sprite.Of("board/reticle", 96).Hidden();
    private readonly Node greenRedSprites = new("Footprint");
    private readonly Sprite notice = Banner("Notice", "").At(0, -410).Faded(0);
    private readonly Sprite sectionOff = Banner("SectionOff", "This section is off. Tick it on the right to add it to the level.").Hidden();

    /// <summary>
    /// The strip takes in _cencelButton, so the editor's toggle manager must have been set before
    /// this runs.
    /// </summary>
    public EditorUI(MapEditor editor)
    {
        this.editor = editor;
        ToolStrip = Kit.Card(StripWidth, 134).Named("ToolStrip").With(
            Sprite.Of("ui/well_night", 100).At(-320, 3).With(toolPicture, gravityImage),
            toolName.At(-96, 36),
            cellText.At(170, 36),
            toolHint.At(54, -18),
            editor.editorToggleManager._cencelButton.At(318, 38)).Node;
        // IgnoresPointer lets clicks and drags reach the cells beneath the marks.
        Marks = new Node("Marks") { IgnoresPointer = true }.Ordered(EditImageTile.OrderOf(BoardOrder.Effect))
            .With(greenRedSprites, pointed, sectionOff);
        // The notice has a layer above the popups, so an open dialog does not cover it.
        this.Stretched().Ordered(Layers.Popups).With(notice.Ordered(Layers.OverPopups));
    }

    public Label stageText { get; } = Kit.Caption("", 32, 230).Named("StageText");

    /// <summary>Names and explains the tool in hand.</summary>
    public Node ToolStrip { get; }

    /// <summary>What is drawn over the board; it shares the view cells' parent.</summary>
    public Node Marks { get; }

    public void SetStageNumber(int stageNum) => stageText.Text = $"STAGE: {stageNum}";

    public void SetGravityRotation(EDirection direction) => gravityImage.Turned(direction.Turn()).Tinted(EditSprites.TintOf(direction));

    /// <summary>Shows a tool; null stands for none.</summary>
    public void ShowTool(EditorTool? tool, INodeHolder? picture)
    {
        toolName.Text = tool?.Name ?? "No tool in hand";
        toolHint.Text = tool?.Hint ?? "Pick a tool on the left, then click or drag on the board.";
        // There are three cases: no tool shows a hand, a tool without a picture leaves the well
        // empty, and otherwise the picture is shown.
        toolPicture.Refill(tool == null ? [Sprite.Of("ui/hand", 84)] : picture == null ? [] : [picture]);
        gravityImage.Node.SetActive(tool?.Kind == ToggleStatus.StatusKinds.EDirection);
    }

    public void ShowPointedCell(EditImageTile? view)
    {
        pointed.At(view?.Node.LocalPosition ?? default).Node.SetActive(view != null);
        cellText.Text = view == null ? "" : $"x {view.Matrix.X}, y {view.Matrix.Y}";
        // Hides the footprint without clearing it, so what ShowGreenRedTile drew last is there
        // again once a cell is pointed at, unless it was cleared or replaced.
        greenRedSprites.SetActive(view != null);
    }

    public void ShowGreenRedTile(List<EditImageTile> cells, bool isGreen) =>
        greenRedSprites.Refill(cells.Select(cell => Sprite.Of("ui/rounded", EditImageTile.Side - 4)
            .Named(isGreen ? "Fits" : "Blocked").Tinted(isGreen ? greenColor : redColor).At(cell.Node.LocalPosition)));

    public void ClearGreenRedTile() => greenRedSprites.Refill([]);

    public void ShowSectionOff(bool isOff) => sectionOff.Node.SetActive(isOff);

    /// <summary>Says for a moment why something was not done.</summary>
    public void ShowNotice(string text)
    {
        notice.Label().Text = text;
        // An earlier notice may still be waiting or fading; left running, its tween would fade
        // this one too soon. The new one stands for 2.5 seconds and fades in 0.4, whatever the
        // game's time scale.
        notice.KillTweens();
        notice.Faded(1).FadeTo(0, 0.4f).Delayed(NoticeTime).InRealTime();
    }

    private static Sprite Banner(string name, string text) =>
        Sprite.Of("ui/pill", 680, 64).Named(name).With(Kit.Caption(text, 24, 630).At(0, 1));
}
