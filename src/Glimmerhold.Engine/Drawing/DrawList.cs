/*
 * Turns the node tree into one pass of painter calls. Paint runs the inherited walk, which calls
 * back into Visit to fill both lists, then sorts only the keys, paints through them and empties
 * the lists for the next pass.
 */
using System.Runtime.InteropServices;

namespace Glimmerhold.Engine;

/// <summary>Gathers the graphics that show, and paints them by sorting order and then tree order.</summary>
internal sealed class DrawList : PlacementWalk
{
    private readonly List<(Graphic Graphic, Placement Placement)> items = [];

    // The sorting order in the high half, the item's index in the low.
    private readonly List<long> keys = [];

    public void Paint(IPainter painter)
    {
        Walk();
        keys.Sort();
        Rect? clip = null;
        var gathered = CollectionsMarshal.AsSpan(items);
        foreach (var key in keys)
        {
            ref var item = ref gathered[(int)key];
            if (clip != item.Placement.Clip)
            {
                clip = item.Placement.Clip;
                painter.Clip(item.Placement.Clip);
            }

            try
            {
                item.Graphic.Paint(painter, item.Placement);
            }
            catch (Exception exception)
            {
                // A graphic that throws is switched off, and the rest still paint.
                item.Graphic.Enabled = false;
                Log.Crash(exception);
            }
        }

        items.Clear();
        keys.Clear();
    }

    protected override bool Visit(Node node, in Placement placement)
    {
        if (placement.Alpha <= 0)
        {
            return false;
        }

        foreach (var component in node.ComponentList)
        {
            // An empty clip skips only this node's graphics, because a canvas or mask-ignoring
            // descendant gets the whole view back.
            if (component is Graphic { IsRunning: true } graphic && !placement.Clip.IsEmpty)
            {
                // Order 2 at index 5 gives 0x2_00000005, so equal orders keep tree order and
                // negative orders come first.
                keys.Add((long)placement.Order << 32 | (uint)items.Count);
                items.Add((graphic, placement));
            }
        }

        return true;
    }
}
