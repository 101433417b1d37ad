namespace Glimmerhold.Game;

// Walls, tunnels and rails: what is fixed to the board rather than lying on a cell's layers. Painting one again removes it.
public sealed partial class MapEditor
{
    private const int AnyBelt = -1;

    /// <summary>Adds or removes the wall on one edge of a cell.</summary>
    public void BarricadeActiveImage(EditImageTile view, EDirection direction)
    {
        // A wall is filed under the cell below it or to its right.
        var walls = direction is EDirection.UP or EDirection.DOWN ? Draft.barricadesHorizontal : Draft.barricadesVertical;
        var cell = direction is EDirection.RIGHT or EDirection.DOWN ? view.Matrix + direction.Offset() : view.Matrix;
        if (!walls.Remove(cell))
        {
            walls.Add(cell);
        }
    }

    public void TouchTunnel(EditImageTile view, bool isEntrance)
    {
        if (CheckTunnelExist(view.Matrix, isEntrance))
        {
            RemoveTunnelInfo(view.Matrix, isEntrance);
        }
        else if (!Draft.AddTunnelInfo(view.Matrix, isEntrance))
        {
            editorUI.ShowNotice("Place a tunnel's entrance before its exit.");
        }
    }

    public bool CheckTunnelExist(Point cell, bool isEntrance) => TunnelEnds(isEntrance).Exists(end => end.Matrix == cell);

    /// <summary>Removes a tunnel's end together with its other end.</summary>
    public void RemoveTunnelInfo(Point cell, bool isEntrance)
    {
        if (TunnelEnds(isEntrance).Find(end => end.Matrix == cell) is { } found)
        {
            TunnelEnds(isEntrance).Remove(found);
            TunnelEnds(!isEntrance).RemoveAll(other => other == found.OppenentTunnel);
        }
    }

    public void TouchRail(EditImageTile view)
    {
        if (PreRailProperty is not { order: not AnyBelt } rail)
        {
            return;
        }

        if (rail.railKind == EditorRailItemController.Eraser)
        {
            RemoveRailOnTile(view.Matrix);
        }
        else if (!view.IsBlockInputAble(EDepth.FLOOR))
        {
            editorUI.ShowNotice("A rail cannot lie on a floor.");
        }
        else if (IndexOfRail(view.Matrix, rail.order) is >= 0 and var laid)
        {
            Draft.railOnMatrices.RemoveAt(laid);
        }
        else
        {
            Draft.AddRailInfo(new RailOnMatrix(view.Matrix, rail));
        }
    }

    /// <summary>Whether a rail of a belt lies on the cell; for order -1, of any belt.</summary>
    public bool CheckRailExist(Point cell, int order) => IndexOfRail(cell, order) >= 0;

    public void RemoveRailOnTile(Point cell) => Draft.railOnMatrices.RemoveAll(rail => rail.matrix == cell);

    private int IndexOfRail(Point cell, int order) =>
        Draft.railOnMatrices.FindIndex(rail => rail.matrix == cell && (order == AnyBelt || rail.property.order == order));

    private List<Tunnel> TunnelEnds(bool isEntrance) => isEntrance ? Draft.tunnelEntrances : Draft.tunnelExits;

    private void AddRailOnTile(EditImageTile? view, RailOnMatrix rail)
    {
        // Rails share their order with their covers, so they go under what the cell already shows.
        var isDimmed = HighlightedBelt is { } belt && belt != rail.property.order;
        view?.Show(new EditorRail(rail.property, spriteContainer, isDimmed), (int)EDepth.OVER_RAIL).SetSiblingIndex(0);
    }

    private void ShowWalls()
    {
        Draft.barricadesHorizontal.ForEach(cell => AddBarricadeInPreMap(cell, EDirection.UP));
        Draft.barricadesVertical.ForEach(cell => AddBarricadeInPreMap(cell, EDirection.LEFT));
    }

    /// <summary>A wall on the section's right or bottom rim belongs to a cell beyond it, and is shown from this side.</summary>
    private void AddBarricadeInPreMap(Point cell, EDirection edge)
    {
        var (view, side) = ViewOf(cell) is { } own ? (own, edge) : (ViewOf(cell + edge.Offset()), edge.Reverse());
        view?.Show(EditSprites.Wall(side), BoardOrder.Wall);
    }

    private void ShowTunnels()
    {
        foreach (var isEntrance in (bool[])[true, false])
        {
            foreach (var (index, end) in TunnelEnds(isEntrance).Index())
            {
                ViewOf(end.Matrix)?.Show(new EditorTunnelCount(isEntrance, index, Draft[end.Matrix].Gravity), BoardOrder.Marker);
            }
        }
    }
}
