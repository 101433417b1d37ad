namespace Glimmerhold.Game;

/// <summary>The parent of the managers that outlive scene changes. The first folder stays; a later one goes, with its children.</summary>
public sealed class SingletonFolder : Component
{
    public static SingletonFolder? Instance => AppLocal<State>.Value.Folder.OrNull();

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        AppLocal<State>.Value.Folder = this;
        Node.Persist();
    }

    private sealed class State
    {
        public SingletonFolder? Folder;
    }
}
