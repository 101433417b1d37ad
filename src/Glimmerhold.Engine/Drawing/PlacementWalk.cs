/*
 * Walks the tree depth first from the root, handing each node's finished placement down as the
 * starting point for its children. A subclass receives each placement in Visit and can cut off the
 * subtree there. The view's transform and bounds are read once per walk and shared by the
 * recursion.
 */
namespace Glimmerhold.Engine;

/// <summary>Visits the active nodes in tree order, working out each one's <see cref="Placement"/>.</summary>
internal abstract class PlacementWalk
{
    private Matrix3x2 worldToView;
    private Rect wholeView;

    protected void Walk()
    {
        worldToView = View.WorldToView;
        wholeView = Rect.Around(Vector2.Zero, View.Size);
        Walk(App.Current.Tree.Root, new Placement { ToView = worldToView, Clip = wholeView, Alpha = 1 });
    }

    /// <summary>Returns whether to go on into the node's children.</summary>
    protected abstract bool Visit(Node node, in Placement placement);

    private void Walk(Node node, in Placement parent)
    {
        // Alpha multiplies down the tree, so 0.5 under 0.5 gives 0.25, while brightness takes the
        // larger value. A canvas drops its parent's transform and clip but still inherits the
        // rest.
        var placement = new Placement
        {
            ToView = node.ToParent * (node.IsCanvas ? Matrix3x2.CreateScale(Node.UiPerBoardUnit) : parent.ToView),
            Clip = node.IgnoresMask || node.IsCanvas ? wholeView : parent.Clip,
            Alpha = parent.Alpha * Math.Clamp(node.Alpha, 0, 1),
            Brightness = Math.Max(parent.Brightness, node.Brightness),
            Order = node.SortingOrder ?? parent.Order,
            IsGrey = parent.IsGrey || node.IsGrey,
            IgnoresPointer = parent.IgnoresPointer || node.IgnoresPointer,
            UnitSize = node.UnitSize,
        };
        if (node.Mask is { } mask)
        {
            // The mask may be another node, whose placement isn't at hand, so its box goes through
            // world space.
            var maskToView = mask == node ? placement.ToView : mask.ToWorld * worldToView;
            placement.Clip = placement.Clip.Intersect(Rect.Around(Vector2.Zero, mask.Size).Transformed(maskToView));
        }

        if (!Visit(node, placement))
        {
            return;
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Walk(child, placement);
            }
        }
    }
}
