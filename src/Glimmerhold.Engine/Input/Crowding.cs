namespace Glimmerhold.Engine;

/// <summary>
/// Finds the controls that lie over other controls, so that a press meant for the one below reaches the one above. Only what is
/// in play counts: a control hidden behind a <see cref="Shield"/> or a drawn panel that blocks the pointer crowds nothing, and
/// nothing in front of it crowds it. A small control laid on a larger one of the same part, as a box on a card, is part of it.
/// </summary>
public static class Crowding
{
    /// <summary>A control this faint is not seen; it still keeps the pointer from what lies behind it.</summary>
    private const float Unseen = 0.05f;

    /// <summary>A panel at least this opaque hides what lies behind it.</summary>
    private const float Opaque = 0.5f;

    /// <summary>The points tried along the longer side of an overlap.</summary>
    private const int Samples = 48;

    /// <summary>Square view units; less than this is two boxes that touch, not one over the other.</summary>
    private const float LeastArea = 4;

    /// <summary>What a player presses: buttons and toggles, answering or not, sliders and text fields.</summary>
    public static bool IsControl(PointerTarget target) => target is Button or Slider or TextInput;

    /// <summary>Every control over another, as the view shows them now.</summary>
    public static List<Crowded> Find(Func<PointerTarget, bool>? isControl = null)
    {
        isControl ??= IsControl;
        var targets = new TargetWalk().Collect();
        List<Crowded> found = [];
        foreach (var above in targets)
        {
            if (!IsSeenControl(above))
            {
                continue;
            }

            var near = targets.FindAll(other => other != above && other.Bounds.Overlaps(above.Bounds));
            foreach (var below in near)
            {
                if (below.IsBelow(above) && IsSeenControl(below) && !IsPartOf(above, below) && Overlap(above, below, near) is { } area)
                {
                    found.Add(new Crowded(above.Target, below.Target, area));
                }
            }
        }

        return found;

        bool IsSeenControl(Placed placed) => placed.Alpha > Unseen && isControl(placed.Target);

        // The part of both boxes where the upper control is in play and the lower one is the next control beneath it.
        Rect? Overlap(Placed above, Placed below, List<Placed> near)
        {
            var both = above.Bounds.Intersect(below.Bounds);
            var step = Math.Max(both.Size.X, both.Size.Y) / Samples;
            if (both.IsEmpty || step <= 0)
            {
                return null;
            }

            var (count, min, max) = (0, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var y = both.Min.Y + step / 2; y < both.Max.Y; y += step)
            {
                for (var x = both.Min.X + step / 2; x < both.Max.X; x += step)
                {
                    var point = new Vector2(x, y);
                    if (above.Covers(point) && below.Covers(point) && NextBeneath(above, point, near) == below)
                    {
                        (count, min, max) = (count + 1, Vector2.Min(min, point), Vector2.Max(max, point));
                    }
                }
            }

            return count * step * step >= LeastArea ? new Rect(min - new Vector2(step / 2), max + new Vector2(step / 2)) : null;
        }

        // The first seen control under the upper one at a point, unless something that hides lies in front of either there.
        Placed? NextBeneath(Placed above, Vector2 point, List<Placed> near)
        {
            Placed? next = null;
            foreach (var other in near)
            {
                if (!other.Covers(point))
                {
                    continue;
                }

                if (!other.IsBelow(above))
                {
                    if (other.Hides)
                    {
                        return null;
                    }
                }
                else if ((other.Hides || IsSeenControl(other)) && (next == null || next.IsBelow(other)))
                {
                    next = other;
                }
            }

            return next is { Hides: true } ? null : next;
        }
    }

    /// <summary>Whether the upper control lies wholly on the lower one, beside it in one part or inside it.</summary>
    private static bool IsPartOf(Placed above, Placed below)
    {
        var (upper, lower) = (above.Target.Node, below.Target.Node);
        var isInside = above.Bounds.Intersect(below.Bounds) == above.Bounds;
        return isInside && (upper.Parent == lower.Parent || upper.IsBelow(lower));
    }

    /// <summary>Whether a node lies in the tree under another.</summary>
    private static bool IsBelow(this Node node, Node ancestor)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A pointer target as the view has it.</summary>
    /// <param name="Hides">Whether it takes what lies behind it out of play: a shield, or a drawn panel that only blocks.</param>
    private sealed record Placed(
        PointerTarget Target, Matrix3x2 FromView, Rect Clip, Rect Bounds, int Order, int Index, float Alpha, bool Hides)
    {
        /// <summary>Whether the pointer would find the other target first, as the hit test weighs them.</summary>
        public bool IsBelow(Placed other) => Order < other.Order || (Order == other.Order && Index < other.Index);

        public bool Covers(Vector2 point) => Clip.Contains(point) && Target.Covers(Vector2.Transform(point, FromView));
    }

    private sealed class TargetWalk : PlacementWalk
    {
        private readonly List<Placed> found = [];

        public List<Placed> Collect()
        {
            Walk();
            return found;
        }

        protected override bool Visit(Node node, in Placement placement)
        {
            if (!placement.IgnoresPointer && node.Get<PointerTarget>() is { IsRunning: true } target
                && Matrix3x2.Invert(placement.ToView, out var fromView))
            {
                var bounds = Rect.Around(Vector2.Zero, node.Size).Transformed(placement.ToView).Intersect(placement.Clip);
                var isPanel = target.GetType() == typeof(PointerTarget) && node.Get<Graphic>() != null && placement.Alpha >= Opaque;
                if (!bounds.IsEmpty)
                {
                    var hides = target is Shield || isPanel;
                    found.Add(new Placed(target, fromView, placement.Clip, bounds, placement.Order, found.Count, placement.Alpha, hides));
                }
            }

            return !placement.IgnoresPointer;
        }
    }
}

/// <summary>One control over another, and the box of the view that both take up there.</summary>
public readonly record struct Crowded(PointerTarget Above, PointerTarget Below, Rect Area)
{
    public override string ToString() =>
        $"{Above.Node.Name} over {Below.Node.Name}, {Area.Size.X:0} x {Area.Size.Y:0} at ({Area.Center.X:0}, {Area.Center.Y:0})";
}
