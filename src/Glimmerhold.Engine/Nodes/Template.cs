namespace Glimmerhold.Engine;

/// <summary>A named recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<INodeHolder> build)
{
    public string Name => name;

    /// <summary>
    /// Builds the tree under a parent, or as a root of the scene. Created and enabled callbacks run inside this call; starts
    /// wait for the next frame, so the caller can still hand over arguments.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var node = build().Node.Named(name);
        node.SetParent(parent);
        return node;
    }
}
