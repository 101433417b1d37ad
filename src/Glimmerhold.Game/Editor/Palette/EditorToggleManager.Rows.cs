/*
 * Keeps the option rows and panels in step with the tool in hand. A new tool runs a chain:
 * ChangeObject shows or hides the panels and fills the extra row, ChangeObjectValueHP fills the
 * hit points, ChangeColorSprites the colours, and ChangeObjectValueColor ends it with LogMessage,
 * which sets the brush and calls ShowTool. A click on a row enters the same chain at its own step,
 * so the later steps run again. The steps share SelectObjectID, Exception, SelectHP, SelectColor
 * and EtcValue, and each relies on what the earlier ones have set.
 */
using static Glimmerhold.Game.ToggleStatus;

namespace Glimmerhold.Game;

// The controls under the tools, which change with the tool in hand.
public sealed partial class EditorToggleManager
{
    /// <summary>
    /// The tool buttons of all categories share this group, so SelectIDClear can unmark the chosen
    /// tool through it without knowing which panel holds it.
    /// </summary>
    public readonly ToggleGroup SelectObjectGroup = new();
    public readonly EditorRailItemController RailItemController;
    public readonly EditorConnectController ConnectionController;
    public readonly EditorSpecialTileItemController SpecialTileItemController;
    public readonly TabletUI TabletController;
    public readonly Node _cencelButton;

    private const float OptionsHeight = 428;

    private static readonly EDirection[] Gravities = [EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT, EDirection.UP];

    private readonly ToggleListControll SelectHPGroup;
    private readonly ToggleListControll SelectColorGroup;
    private readonly ToggleListControll SelectEtcGroup;
    private readonly TextInput EtcInputField;
    private readonly Node _etcChangeObj;
    private readonly Node _missionAddBtn;
    private readonly Node _stageBlockAddBtn;
    private readonly Node tips = Layout.Column(
        0,
        new Guide(170, Mood.Wave),
        Kit.Well(EditorKit.Width, 226).With(EditorKit.Note(
            "A cell left bare gets a random gem.\n\nPaint a thing again to take it away. A hole wipes the whole cell.\n\n" +
            "Test plays the level as it stands; only Save writes its file.",
            EditorKit.Width - 40,
            206,
            19)));

    public Node BuildPalette() => Layout.Column(
        8,
        new EditorObjectIdListController(this),
        new Sprite(Sprite.Solid).Tinted(Palette.FaintInk.Faded(0.4f)).Sized(EditorKit.Width, 2),
        Kit.Scroller(EditorKit.Width + 12, OptionsHeight, Layout.Column(
            12,
            tips,
            SelectHPGroup,
            SelectColorGroup,
            SelectEtcGroup,
            _etcChangeObj,
            RailItemController,
            ConnectionController,
            SpecialTileItemController,
            TabletController,
            Layout.Row(8, _missionAddBtn, _stageBlockAddBtn))));

    public void CencelButtonActive(bool value) => _cencelButton.SetActive(value);

    private void ChangeObject()
    {
        var id = SelectObjectID;
        editor.GravityRenderSetting(Exception == ExceptionList.IDGRAVITY);
        RailItemController.SetOpen(id == EID.RAIL);
        if (id == EID.TABLET)
        {
            TabletController.ActiveUI();
        }
        else
        {
            TabletController.CloseUI();
        }

        ConnectionController.Node.SetActive(id == EID.CONNECTION);
        SpecialTileItemController.Node.SetActive(id == EID.SPECIAL_TILE);

        CencelButtonActive(id != EID.NONE || Exception != ExceptionList.NONE);
        // Reads the state set one line above, so it must come after it: the tips show only while
        // there is nothing to put down.
        tips.SetActive(!_cencelButton.IsActiveSelf);
        _etcChangeObj.SetActive(id is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA);
        _stageBlockAddBtn.SetActive(ToolVariants.IsSpawnable(id));
        _missionAddBtn.SetActive(id == EID.NORMAL || ObstacleArt.MissionSprites.Any(collected => collected.ID == id));
        EtcInputField.Show(EtcValue);
        SelectEtcGroup.Fill(ToolVariants.Extras(id), id == EID.GEAR ? "Direction" : "Group").Mark(EtcValue);
        ChangeObjectValueHP();
        // LogMessage has no case for ropes, so the chain above has just sent the plain selection
        // to the brush. The rope's panel pushes after that.
        if (id == EID.CONNECTION)
        {
            ConnectionController.Push();
        }
    }

    /// <summary>Rails and ropes have panels of their own in place of this row.</summary>
    private void ChangeObjectValueHP()
    {
        var id = SelectObjectID;
        var offered = id is EID.RAIL or EID.CONNECTION ? [] : ToolVariants.HitPoints(id, container);
        SelectHPGroup.Fill([.. offered.Select(HpChoice)], id == EID.SPECIAL_TILE ? "Table" : "Hit points");
        // Assigned even when the row is empty, with 1 as the value, because the setter carries the
        // chain on to the colours and the brush. Without it the brush would keep the former tool.
        SetHP = SelectHPGroup.First?.Value ?? 1;
    }

    private ToggleStatus HpChoice(int hp)
    {
        // Drawn in the kind's first colour, as SelectColor still belongs to the former tool until
        // the colour row is filled.
        var picture = editor.GetEditFieldObject(new BlockInfo(SelectObjectID, ToolVariants.Colors(SelectObjectID, container)[0], hp, 0));
        // A generator's choices are table numbers, not hit points, so they get no tag. LogMessage
        // stores them one lower as the extra value: choice 3 becomes 2.
        var tag = SelectObjectID == EID.SPECIAL_TILE ? null : EditSprites.Tag(hp, Palette.Violet, 42).At(-27, -25);
        return new(StatusKinds.EHP, hp, picture.With(tag), $"HP {hp}");
    }

    /// <summary>
    /// Runs at each change of hit points, so that the pictures show the new ones. The selection
    /// then goes back to the first colour of the row.
    /// </summary>
    private void ChangeColorSprites()
    {
        if (Exception == ExceptionList.IDGRAVITY)
        {
            SelectColorGroup.Fill([.. Gravities.Select(GravityChoice)], "Direction");
        }
        else
        {
            var title = SelectObjectID switch
            {
                EID.BARRICADE => "Edge",
                EID.DROP_RELIC1 => "Kind",
                EID.TURN_BOX => "Starts open or shut",
                _ => "Colour",
            };
            SelectColorGroup.Fill([.. ToolVariants.Colors(SelectObjectID, container).Select(ColorChoice)], title);
        }

        ChangeObjectValueColor(SelectColorGroup.First);
    }

    private static ToggleStatus GravityChoice(EDirection way) => new(StatusKinds.EDirection, (int)way, EditSprites.Arrow(way), $"{way}");

    /// <summary>
    /// A wall's edge travels as a colour with the same number, and PaintObject casts it back to a
    /// direction.
    /// </summary>
    private ToggleStatus ColorChoice(EColor color) =>
        new(StatusKinds.EColor, (int)color, PictureIn(color), SelectObjectID == EID.BARRICADE ? $"{(EDirection)color}" : $"{color}");

    private INodeHolder PictureIn(EColor color) => SelectObjectID switch
    {
        EID.BARRICADE => Sprite.Of("board/cell_light", 64).With(EditSprites.Wall((EDirection)color, 30).Scaled(0.8f)),
        EID.DROP_RELIC1 => editor.GetEditFieldObject(new BlockInfo(ToolVariants.Relic(color), EColor.RED, 1, 0)),
        _ => editor.GetEditFieldObject(new BlockInfo(SelectObjectID, color, SelectHP, EtcValue)),
    };

    /// <summary>
    /// A direction goes to SelectValue, from which LogMessage sets gravity, and leaves the colour
    /// at NONE. An empty row gives a null slot, which also means NONE, and the brush is still set.
    /// </summary>
    private void ChangeObjectValueColor(ToggleStatus? slot)
    {
        if (slot?._status == StatusKinds.EDirection)
        {
            SelectValue = slot.Value;
        }

        SelectColor = slot?._status == StatusKinds.EColor ? (EColor)slot.Value : EColor.NONE;
        LogMessage();
    }

    private void ShowTool()
    {
        var tool = Exception switch
        {
            ExceptionList.IDTILE => EditorTool.Find(StatusKinds.ETileKind, SelectValue),
            ExceptionList.IDGRAVITY => EditorTool.Find(StatusKinds.EDirection, SelectValue),
            _ => EditorTool.Find(StatusKinds.EID, (int)SelectObjectID),
        };
        // Object id NONE covers cell kinds, gravity and an empty hand; of these only a cell kind
        // gets a picture here.
        editor.editorUI.ShowTool(tool, SelectObjectID switch
        {
            EID.NONE => Exception == ExceptionList.IDTILE ? tool?.Picture(container) : null,
            EID.RAIL => RailItemController.Picture(),
            EID.TABLET => TabletController.Picture(),
            _ => PictureIn(SelectColor),
        });
    }
}
