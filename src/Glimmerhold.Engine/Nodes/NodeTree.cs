/*
 * Decides when component callbacks run as nodes join, switch, move or go. Refresh has the nodes
 * update their flags and collect the affected components, then syncs each one; a component that
 * begins running comes back through Enlist, which queues its start and lists it by phase.
 * RunStarts and Run work through those lists, and Run drops what has stopped only when it next
 * passes it. Destruction waits in a queue until DestroyDoomed.
 */
namespace Glimmerhold.Engine;

/// <summary>All of an app's living nodes, and the life cycle of their components.</summary>
internal sealed class NodeTree
{
    private readonly List<Component>[] phaseLists = [[], [], [], []];
    private readonly List<Component> unstarted = [];
    private readonly List<Node> doomed = [];

    // Used as a stack, since a callback may activate further nodes.
    private readonly List<Component> concerned = [];

    public Node Root { get; } = Node.NewRoot();

    /// <summary>Runs the callbacks that changed switches or parents call for, once all the flags are right.</summary>
    public void Refresh(params ReadOnlySpan<Node> nodes)
    {
        // A nested call works only on entries from its own start index and removes them again, so
        // the outer loop's indices stay valid.
        var first = concerned.Count;
        foreach (var node in nodes)
        {
            node.Propagate(concerned);
        }

        for (var i = first; i < concerned.Count; i++)
        {
            concerned[i].Sync();
        }

        concerned.RemoveRange(first, concerned.Count - first);
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Add(component);
        }

        // A component switched off and on between runs is still listed, and the mask keeps it from
        // being added twice. Overriding update and late update gives 2 | 8; with 2 already listed,
        // only 8 is missing, which is list 3.
        var missing = Phases.Of(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < phaseLists.Length; i++)
        {
            if ((missing & (Phase)(1 << i)) != 0)
            {
                phaseLists[i].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            // Switching off and on before the start queues a component twice; IsStarted skips the
            // second entry.
            if (unstarted[i] is { IsRunning: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                Call(component, Phase.None);
            }
        }

        unstarted.Clear();
    }

    public void Run(Phase phase)
    {
        var list = phaseLists[BitOperations.Log2((uint)phase)];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }

            // Closes gaps in place, keeping order: if the second of three has stopped, the third
            // moves from index 2 to 1.
            if (kept++ != i)
            {
                list[kept - 1] = component;
            }

            if (component.IsStarted && component is not Animator { IsIdle: true })
            {
                Call(component, phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void Doom(Node node) => doomed.Add(node);

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            Destroy(doomed[i]);
        }

        doomed.Clear();
    }

    private static void Destroy(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        // Must come before marking, since SetActive ignores destroyed nodes and OnDisabled would
        // not run.
        node.SetActive(false);
        List<Component> components = [];
        node.MarkDestroyed(components);
        components.ForEach(component => component.NotifyDestroyed());
        node.Unlink();
    }

    private static void Call(Component component, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.None:
                    component.OnStart();
                    break;
                case Phase.FixedStep:
                    component.OnFixedStep();
                    break;
                case Phase.Update:
                    component.OnUpdate();
                    break;
                case Phase.Clips:
                    ((Animator)component).Advance();
                    break;
                case Phase.LateUpdate:
                    component.OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }
}
