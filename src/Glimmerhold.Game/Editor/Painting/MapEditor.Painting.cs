namespace Glimmerhold.Game;

// A stroke of the brush, and the rule by which an object goes on a cell.
public sealed partial class MapEditor
{
    /// <summary>A stroke is followed in steps this long, so that a quick one leaves out no cell.</summary>
    private const float StrokeStep = EditImageTile.Side / 4;

    /// <summary>The cell that the stroke is on. It is painted again only after the stroke has left it.</summary>
    private EditImageTile? strokeCell;

    public bool IsMouseDown { get; private set; }

    public void BeginStroke(EditImageTile view)
    {
        (IsMouseDown, strokeCell) = (true, view);
        if (IsBigMode)
        {
            TileMouseDown(view);
        }
        else
        {
            Paint(view);
        }
    }

    public void ContinueStroke(Pointer pointer)
    {
        var steps = IsMouseDown && !IsBigMode ? (int)MathF.Ceiling(pointer.Delta.Length() / StrokeStep) : 0;
        for (var left = steps - 1; left >= 0; left--)
        {
            var view = pointer.TargetAt(pointer.Position - (pointer.Delta * left / steps)) as EditImageTile;
            if (view != strokeCell && view != null)
            {
                Paint(view);
            }

            strokeCell = view;
        }
    }

    public void EndStroke() => (IsMouseDown, strokeCell) = (false, null);

    /// <summary>Puts an object in place of what its layer holds. The same kind with the same hit points only removes that.</summary>
    public void InputObject(EditImageTile view, EDepth depth, BlockInfo obj)
    {
        if (depth == EDepth.FLOOR ? CheckRailExist(view.Matrix, AnyBelt) : IsBigObject(view.Matrix, depth))
        {
            editorUI.ShowNotice(depth == EDepth.FLOOR ? "A floor cannot lie on a rail." : "A large object covers this cell.");
        }
        else if (view.editTile.PopBlockOrNull(depth) is not { } earlier || earlier.ID != obj.ID || earlier.HP != obj.HP)
        {
            view.editTile.InputBlock(depth, obj);
        }
    }

    /// <summary>Takes a cell's tunnels, with their other ends, and its rails out of the level.</summary>
    public void RemoveAtMatrix(Point cell)
    {
        RemoveTunnelInfo(cell, isEntrance: true);
        RemoveTunnelInfo(cell, isEntrance: false);
        RemoveRailOnTile(cell);
    }

    public EditFieldObject GetEditFieldObject(BlockInfo info) => new(info, spriteContainer);

    /// <summary>Whether the kind's goal follows from the board.</summary>
    public static bool IsSpecialBlock(EID id) => BoardMissions.Kinds.Contains(id);

    public int GetCountMissionObj(EID id) => BoardMissions.CountObjects(Draft, id);

    public int GetTileKindCount(ETileKind kind) => Draft.Board.Count(cell => Draft[cell].Kind == kind);

    /// <summary>Brings the goals that follow from the board up to date.</summary>
    public void ModifySpecialMission()
    {
        foreach (var id in BoardMissions.Kinds)
        {
            if (BoardMissions.CountOf(Draft, id) is { } count)
            {
                editorToggleManager.SetMission(id, EColor.NONE, Math.Max(count, 0));
            }
        }
    }

    private void Paint(EditImageTile view)
    {
        if (!IsShownSectionOn())
        {
            return;
        }

        var before = Draft.TakeBoard();
        switch (Mode)
        {
            case EEditorMode.GRAVITY:
                view.editTile.Gravity = DropDirection;
                break;
            case EEditorMode.TILE:
                PaintKind(view);
                Reconcile();
                break;
            case EEditorMode.OBJECT when PreID != EID.NONE && view.editTile.IsSolid:
                PaintObject(view);
                if (!KeepPlacing(before))
                {
                    SetPreMap();
                    return;
                }

                break;
            default:
                var hasTool = Mode == EEditorMode.OBJECT && PreID != EID.NONE;
                editorUI.ShowNotice(hasTool ? "Nothing can lie on a hole or a ladder." : "Pick a tool on the left first.");
                return;
        }

        ShowChange(view);
    }

    /// <summary>A section that is off is not in the level, so nothing is painted on it.</summary>
    private bool IsShownSectionOn()
    {
        if (Draft.Sections.Contains(preMap))
        {
            return true;
        }

        editorUI.ShowNotice("This section is off, and not in the level: tick its box to paint here.");
        return false;
    }

    /// <summary>A hole or a ladder holds nothing: the cell keeps only the walls along its edges.</summary>
    private void PaintKind(EditImageTile view)
    {
        view.editTile.Kind = TileKind;
        if (TileKind is ETileKind.VOID or ETileKind.LADDER)
        {
            view.editTile.Clear();
            RemoveAtMatrix(view.Matrix);
        }
    }

    private void PaintObject(EditImageTile view)
    {
        switch (PreID)
        {
            case EID.RAIL:
                TouchRail(view);
                break;
            case EID.BARRICADE:
                BarricadeActiveImage(view, (EDirection)PreColor);
                break;
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                TouchTunnel(view, isEntrance: PreID == EID.TUNNEL_ENTRANCE && PreColor == EColor.RED);
                break;
            default:
                InputObject(view, Depth, CopyOfBrush());
                break;
        }
    }

    private BlockInfo CopyOfBrush() => new(PreID, PreColor, BlockINFO.HP, BlockINFO.ETC);

    private void ShowChange(EditImageTile view)
    {
        SetPreMap();
        ModifySpecialMission();
        view.Bounce();
        SoundManager.GetInstance?.Play("BlockTouch");
    }
}
