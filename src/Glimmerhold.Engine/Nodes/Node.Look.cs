namespace Glimmerhold.Engine;

// Everything here passes down to the node's children.
public sealed partial class Node
{
    public float Alpha { get; set; } = 1;

    /// <summary>Higher orders draw over lower ones and are hit first; within one order the tree decides. Null is the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Extra light on pictures, from 0 to 1.</summary>
    public float Brightness { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>The node, often this one, outside whose box nothing of this one is drawn or hit.</summary>
    public Node? Mask { get; set; }

    /// <summary>Frees the node from the masks of its ancestors.</summary>
    public bool IgnoresMask { get; set; }

    /// <summary>Lets the pointer through to whatever lies behind.</summary>
    public bool IgnoresPointer { get; set; }
}
