/*
 * Answers each query with one walk over the placed nodes, keeping the best target so far in fields
 * that Topmost resets first.
 */
namespace Glimmerhold.Engine;

/// <summary>Finds the pointer target that is drawn topmost at a point.</summary>
internal sealed class HitTest : PlacementWalk
{
    private Vector2 point;
    private PointerTarget? best;
    private int bestOrder;

    public PointerTarget? Topmost(Vector2 position)
    {
        (point, best, bestOrder) = (position, null, int.MinValue);
        Walk();
        return best;
    }

    protected override bool Visit(Node node, in Placement placement)
    {
        // On equal order the later visited target wins. A node scaled to zero has no inverse, so
        // it cannot be hit.
        if (placement.Order >= bestOrder && !placement.IgnoresPointer && placement.Clip.Contains(point)
            && node.Get<PointerTarget>() is { IsRunning: true } target
            && Matrix3x2.Invert(placement.ToView, out var fromView) && target.Covers(Vector2.Transform(point, fromView)))
        {
            (best, bestOrder) = (target, placement.Order);
        }

        return !placement.IgnoresPointer;
    }
}
