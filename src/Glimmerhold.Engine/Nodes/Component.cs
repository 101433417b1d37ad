namespace Glimmerhold.Engine;

/// <summary>
/// Behaviour or a look on a node. A component that is never attached gets a node of its own, named after its type, the
/// first time that its node is asked for; so <c>parent.Add(new Sprite(...))</c> is a whole child.
/// </summary>
public abstract partial class Component : INodeHolder
{
    private Node? node;
    private bool isCreated;

    public Node Node
    {
        get => node ?? new Node(GetType().Name).Attach(this).Node;
        internal set => node = node == null ? value : throw new InvalidOperationException($"This {GetType().Name} already belongs to {node}.");
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node != null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    internal void Sync()
    {
        try
        {
            if (!isCreated && Node.IsActive)
            {
                isCreated = true;
                OnCreated();
            }

            var shouldRun = Enabled && Node.IsActive;
            if (shouldRun == IsRunning)
            {
                return;
            }

            IsRunning = shouldRun;
            if (shouldRun)
            {
                App.Current.Tree.Enlist(this);
                OnEnabled();
            }
            else
            {
                OnDisabled();
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
        {
            Log.Guard(OnDestroyed);
        }
    }

    /// <summary>The node has entered a scene, active or not. This precedes every other callback of what came with it; only take note here.</summary>
    protected internal virtual void OnJoined() { }

    /// <summary>Once, when the node is first active: inside the call that adds or activates it.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the beginning of the next frame in which the component is running, before its first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after routines, tweens and clips.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}
