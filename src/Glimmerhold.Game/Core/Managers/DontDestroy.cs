namespace Glimmerhold.Game;

/// <summary>Lets its node outlive scene changes. Unlike <see cref="SingletonFolder"/>, it does not mind copies.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Node.Persist();
}
