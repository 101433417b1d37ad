using static Glimmerhold.Game.ToggleStatus;

namespace Glimmerhold.Game;

/// <summary>The hub between the editor and its controls: it holds the palette's selection, and speaks for the settings panels.</summary>
public sealed partial class EditorToggleManager : Component
{
    private readonly MapEditor editor;

    /// <summary>The tool whose controls set the extra value last; NONE while it holds the nought the editor starts with.</summary>
    private EID etcSetFor = EID.NONE;

    public EditorToggleManager(MapEditor editor)
    {
        this.editor = editor;
        container = editor.spriteContainer;
        SelectMissionObjectParent = new EditorMissionListController();
        StageBlockController = new EditorStageBlockController();
        StageFoundationController = new EditorStageFoundationController();
        StageMultiMapController = new EditorMultiMapController(editor);
        RailItemController = new EditorRailItemController(this, editor);
        ConnectionController = new EditorConnectController(this);
        SpecialTileItemController = new EditorSpecialTileItemController(this);
        TabletController = new TabletUI(this, editor);
        SelectHPGroup = new ToggleListControll("Hit points", slot => SetHP = slot.Value);
        SelectColorGroup = new ToggleListControll("Colour", ChangeObjectValueColor);
        SelectEtcGroup = new ToggleListControll("", slot => ChangeEtcValue($"{slot.Value}"));
        EtcInputField = EditorKit.NumberField("Countdown", 96, ChangeEtcValue, () => EtcValue);
        _etcChangeObj = EditorKit.Labelled("Moves until it goes off", 250, EtcInputField);
        _missionAddBtn = EditorKit.Button("Add as goal", Hue.Green, ItemAdd).Node;
        _stageBlockAddBtn = EditorKit.Button("Add to drops", Hue.Blue, StageBlockAdd).Node;
        _cencelButton = EditorKit.Button("Put down", Hue.Red, editor.EditSetting, 112, 42).Node;
        _testButtonObject = EditorKit.Button("Test", Hue.Green, editor.ClickGameTest, 220, 74, "play").Node;
        _editorButonObject = EditorKit.Button("Stop", Hue.Red, editor.ClickGameTest, 220, 74, "stop").Hidden().Node;
        _testStatusObject = new TestPlayHud(this).Hidden().Node;
        _toggle_Auto = Kit.Switch(false, _ => AutoModeCheck()).Named("Auto play");
    }

    public SpriteContainer container { get; }

    /// <summary>NONE while a cell kind or gravity is chosen, or nothing.</summary>
    public EID SelectObjectID { get; private set; } = EID.NONE;

    public EColor SelectColor { get; set; } = EColor.NONE;

    public int SelectHP { get; private set; } = 1;

    /// <summary>The cell kind or the direction of gravity.</summary>
    public int SelectValue { get; set; }

    /// <summary>A bomb's countdown, a generator's table, a gear's direction, a group of candles, or a rope's number and shape.</summary>
    public int EtcValue
    {
        get;
        set => (field, etcSetFor) = (value, SelectObjectID);
    }

    public ExceptionList Exception { get; private set; } = ExceptionList.NONE;

    public EID SetObjectID
    {
        set
        {
            (SelectObjectID, Exception) = (value, ExceptionList.NONE);

            // The extra value stays with the next tool. Where the game reads it, a value that was set as something else there
            // would make a candle's group a bomb's countdown, or a bomb's countdown a gear's turn, so that kind starts from nought.
            if (ToolVariants.ExtraMeaning(value) is { } meaning && meaning != ToolVariants.ExtraMeaning(etcSetFor))
            {
                EtcValue = 0;
            }

            ChangeObject();
        }
    }

    public ExceptionList SetException
    {
        set
        {
            (SelectObjectID, Exception) = (EID.NONE, value);
            ChangeObject();
        }
    }

    public int SetHP
    {
        set
        {
            SelectHP = value;
            ChangeColorSprites();
        }
    }

    /// <summary>Takes up the tool of a palette button.</summary>
    public void ChangeToggleObjectValue(ToggleStatus tool)
    {
        if (tool._status == StatusKinds.EID)
        {
            SetObjectID = (EID)tool.Value;
            return;
        }

        SelectValue = tool.Value;
        SetException = tool._status == StatusKinds.ETileKind ? ExceptionList.IDTILE : ExceptionList.IDGRAVITY;
    }

    public void ChangeEtcValue(string text)
    {
        EtcValue = TypedNumber.Amount(text);
        LogMessage();
    }

    /// <summary>Leaves the designer without a tool.</summary>
    public void SelectIDClear()
    {
        SelectObjectGroup.Chosen?.SetSilently(false);
        SetObjectID = EID.NONE;
    }

    /// <summary>Hands the selection to the editor's brush.</summary>
    public void LogMessage()
    {
        switch (SelectObjectID)
        {
            case EID.NONE when Exception == ExceptionList.IDGRAVITY:
                editor.SetGravityMode((EDirection)SelectValue);
                break;
            case EID.NONE when Exception == ExceptionList.IDTILE:
                editor.ChangeTileKind((ETileKind)SelectValue);
                break;
            case EID.NONE:
                editor.SetObjectMode(EID.NONE, EColor.RED, 0, 0);
                break;
            case EID.SPECIAL_TILE:
                EtcValue = SelectHP - 1;
                SpecialTileItemController.ChangeItem(EtcValue);
                editor.SetObjectMode(EID.SPECIAL_TILE, SelectColor, SelectHP, EtcValue);
                break;
            case EID.DROP_RELIC1:
                editor.SetObjectMode(ToolVariants.Relic(SelectColor), EColor.RED, SelectHP, EtcValue);
                break;
            case EID.RAIL:
                RailItemController.Push();
                break;
            case EID.TABLET:
                TabletController.Push();
                break;
            default:
                editor.SetObjectMode(SelectObjectID, SelectColor, SelectHP, EtcValue);
                break;
        }

        ShowTool();
    }

    /// <summary>Opens the stage whose number is typed.</summary>
    public void MoveScene(string text)
    {
        if (MapEditor.StageIn(text) is { } stage)
        {
            editor.editorUI.ConfirmLoss(() => MapEditor.OpenStage(stage));
        }
        else
        {
            editor.editorUI.ShowNotice($"A stage's number runs from 1 to {MapEditor.LastStage}.");
        }
    }

    protected override void OnStart()
    {
        SetStageBlock(EID.NORMAL, EColor.RED, 1, 0, 0);
        ResumeAutoMode();
        SelectIDClear();
    }
}
