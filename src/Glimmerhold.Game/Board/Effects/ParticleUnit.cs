namespace Glimmerhold.Game;

/// <summary>Removes a one-off effect when its time is up.</summary>
public sealed class ParticleUnit : Component
{
    /// <summary>The effect's life in seconds.</summary>
    public float Timer { get; init; } = 0.5f;

    /// <summary>The effect goes back to the pool for its next use, and is not destroyed.</summary>
    public bool IsPooled { get; init; }

    private float age;

    protected override void OnEnabled() => age = 0;

    protected override void OnUpdate()
    {
        age += Clock.Delta;
        if (age >= Timer && !(IsPooled && DynamicObjectPool.GetInstance?.PoolObject(Node, onlyPooled: true) == true))
        {
            Node.Destroy();
        }
    }
}
