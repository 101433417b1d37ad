namespace Glimmerhold.Game;

/// <summary>A manager that is found by its type. Looking one up never creates it, and is cheap whether it exists or not.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The living manager, or null. One that has been found stays the answer until it is destroyed, even while inactive.</summary>
    public static T? GetInstance
    {
        get
        {
            var known = AppLocal<Known>.Value;
            return known.Instance is { Node.IsDestroyed: false } ? known.Instance : known.Instance = known.FirstActive();
        }
    }

    protected sealed override void OnJoined()
    {
        var candidates = AppLocal<Known>.Value.Candidates;
        candidates.RemoveAll(static earlier => earlier.Node.IsDestroyed);
        candidates.Add((T)this);
    }

    private sealed class Known
    {
        public readonly List<T> Candidates = [];
        public T? Instance;

        public T? FirstActive() => Candidates.Find(static candidate => candidate.Node is { IsActive: true, IsDestroyed: false });
    }
}
