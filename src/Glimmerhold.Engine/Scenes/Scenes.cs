namespace Glimmerhold.Engine;

/// <summary>The scenes that the app knows and the one that it shows. A change takes effect as the next frame begins.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene is shown.</summary>
    public static string ActiveName => Data.Active?.Name ?? "";

    public static Scene? Active => Data.Active;

    public static IReadOnlyList<Node> Roots => App.Current.Tree.Root.Children;

    private static State Data => AppLocal<State>.Value;

    public static void Register(Scene scene) => Data.Known[scene.Name] = scene;

    /// <summary>Replaces the present scene, even by itself. A held load waits until it is released.</summary>
    public static SceneLoad Load(string name, bool held = false) =>
        Data.Pending = new SceneLoad(Data.Known.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}."), held);

    /// <summary>Makes a loose node a root of the present scene.</summary>
    public static T Add<T>(T root) where T : INodeHolder
    {
        root.Node.SetParent(null);
        return root;
    }

    public static IEnumerable<Node> AllNodes() => App.Current.Tree.Root.Subtree().Skip(1);

    /// <summary>The first active node with a name. This searches the whole tree.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.IsActive && node.Name == name);

    /// <summary>The first component of a type on an active node. This searches the whole tree.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() => [.. AllNodes().Where(node => node.IsActive).SelectMany(node => node.ComponentList).OfType<T>()];

    internal static void SwitchIfDue()
    {
        if (Data.Pending is { IsHeld: false } load)
        {
            Data.Pending = null;
            Switch(load.Scene);
            load.IsDone = true;
        }
    }

    private static void Switch(Scene scene)
    {
        var tree = App.Current.Tree;
        foreach (var root in Roots.Where(root => !root.IsPersistent))
        {
            root.Destroy();
        }

        tree.DestroyDoomed();
        Camera.Reset();
        Data.Active = scene;
        View.DesignSize = scene.DesignSize;
        Log.Guard(() =>
        {
            var roots = scene.Build().Select(root => root.Node).ToArray();
            Array.ForEach(roots, root => root.Link(null));
            tree.Refresh(roots);
        });
    }

    private sealed class State
    {
        public readonly Dictionary<string, Scene> Known = [];
        public Scene? Active;
        public SceneLoad? Pending;
    }
}
