namespace Glimmerhold.Game.Logic;

/// <summary>One plain object of a type for the whole app, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => AppLocal<Holder>.Value.Instance ??= new T();

    public virtual void Init()
    {
    }

    /// <summary>Forgets the object; the next request makes a new one.</summary>
    public void Destroy() => AppLocal<Holder>.Value.Instance = null;

    private sealed class Holder
    {
        public T? Instance;
    }
}
