namespace Glimmerhold.Engine;

/// <summary>
/// One thing in a scene: a place in the tree, a box, and the components that give it a look and behaviour.
/// A new node is loose and nothing on it runs; it comes alive when it is added to a scene or to a living node.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In draw order: the last child is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The node's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in a scene and switched on, and all its ancestors too.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the node will be destroyed when this frame ends.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A persistent root outlives scene changes.</summary>
    public bool IsPersistent { get; private set; }

    internal bool IsInScene { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Puts a node on top of this one's children, keeping its local position, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component's node, and returns the component.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Gives this node a component, and returns the component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsInScene)
        {
            component.OnJoined();
            component.Sync();
        }

        return component;
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf && !IsDestroyed)
        {
            IsActiveSelf = active;
            Parent?.Arrange();
            App.Current.Tree.Refresh(this);
        }
    }

    /// <summary>Moves the node on top of another's children; null makes it a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var position = keepWorldPosition ? Position : default;
        Link(parent);
        if (keepWorldPosition)
        {
            Position = position;
        }

        if (IsInScene || parent is null or { IsInScene: true })
        {
            App.Current.Tree.Refresh(this);
        }

        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
            parent.Arrange();
        }
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Makes the node a root that outlives scene changes.</summary>
    public void Persist()
    {
        IsPersistent = true;
        if (Parent != App.Current.Tree.Root)
        {
            SetParent(null);
        }
    }

    /// <summary>Destroys the node and all below it when this frame ends.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            App.Current.Tree.Doom(this);
        }
    }

    public void DestroyAfter(float seconds) => this.After(seconds, Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal static Node NewRoot() => new("Root") { IsInScene = true, IsActive = true };

    /// <summary>Changes the parent without running any callback.</summary>
    internal void Link(Node? parent)
    {
        Unlink();
        Parent = parent ?? App.Current.Tree.Root;
        Parent.children.Add(this);
        InheritUnits();
        Parent.Arrange();
    }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.Arrange();
        Parent = null;
    }

    /// <summary>Brings the flags of this subtree up to date, and lists the components that it concerns.</summary>
    internal void Propagate(List<Component> concerned)
    {
        var inScene = IsInScene || Parent is { IsInScene: true };
        var active = IsActiveSelf && Parent is { IsActive: true };
        if (active == IsActive && inScene == IsInScene)
        {
            return;
        }

        var joined = inScene && !IsInScene;
        (IsActive, IsInScene) = (active, inScene);
        foreach (var component in components)
        {
            concerned.Add(component);
            if (joined)
            {
                component.OnJoined();
            }

            if (!active)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            child.Propagate(concerned);
        }
    }

    internal void MarkDestroyed(List<Component> concerned)
    {
        IsDestroyed = true;
        concerned.AddRange(components);
        foreach (var child in children)
        {
            child.MarkDestroyed(concerned);
        }
    }
}
