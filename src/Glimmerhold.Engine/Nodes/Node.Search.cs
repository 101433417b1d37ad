namespace Glimmerhold.Engine;

public sealed partial class Node
{
    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the node is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].GetBelow<T>();
        }

        return found;
    }

    /// <summary>Every component of a type on this node and below it, active or not.</summary>
    public List<T> GetAllBelow<T>() => [.. Subtree().SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first node below this one with a name, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, in draw order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);
}
