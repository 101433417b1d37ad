namespace Glimmerhold.Game;

// The brush, as the palette sets it.
public sealed partial class MapEditor
{
    public EEditorMode Mode { get; private set; }

    public EDirection DropDirection { get; private set; } = EDirection.DOWN;

    public ETileKind TileKind { get; private set; } = ETileKind.NORMAL;

    /// <summary>The object that the brush paints copies of; its kind is NONE when there is none.</summary>
    public BlockInfo BlockINFO { get; private set; } = new(EID.NONE, EColor.NONE, 1, 0);

    /// <summary>While this is set, the brush lays rails.</summary>
    public RailProperty? PreRailProperty { get; private set; }

    public EID PreID => BlockINFO.ID;

    public EColor PreColor => BlockINFO.color;

    public EDepth Depth => Draft.DepthOf(PreID);

    /// <summary>The brush holds an object of several cells.</summary>
    public bool IsBigMode => Mode == EEditorMode.OBJECT && ObjectSizes.IsMultiCell(PreID);

    public void SetObjectMode(EID _id, EColor _color, int _hp, int _etc)
    {
        (Mode, BlockINFO, PreRailProperty) = (EEditorMode.OBJECT, new BlockInfo(_id, _color, _hp, _etc), null);
        editorUI.ClearGreenRedTile();
    }

    public void SetRailProperty(RailProperty rail)
    {
        Log.Info($"Order: {rail.order}");
        PreRailProperty = rail;
    }

    public void SetGravityMode(EDirection direction)
    {
        (Mode, DropDirection) = (EEditorMode.GRAVITY, direction);
        editorUI.ClearGreenRedTile();
        SetUI();
    }

    public void ChangeTileKind(ETileKind kind)
    {
        (Mode, TileKind) = (EEditorMode.TILE, kind);
        editorUI.ClearGreenRedTile();
        SetUI();
    }

    /// <summary>Puts the brush down.</summary>
    public void EditSetting()
    {
        editorToggleManager.SelectIDClear();
        (Mode, DropDirection, TileKind) = (EEditorMode.NONE, EDirection.DOWN, ETileKind.NORMAL);
        EndStroke();
        SetUI();
    }
}
