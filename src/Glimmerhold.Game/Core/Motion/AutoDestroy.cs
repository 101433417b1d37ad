namespace Glimmerhold.Game;

/// <summary>Removes a node, by default its own, some time after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float minTime { get; init; }
    public float maxTime { get; init; } = 1;

    /// <summary>Offers the node to the object pool first.</summary>
    public bool isPool { get; init; } = true;

    public Node? gobTarget { get; init; }

    public void DestroySelf()
    {
        var target = gobTarget ?? Node;
        if (!isPool || DynamicObjectPool.GetInstance?.PoolObject(target, onlyPooled: false) != true)
        {
            target.Destroy();
        }
    }

    protected override void OnStart() => RunAfter(minTime > maxTime ? minTime : Dice.Decor.Range(minTime, maxTime), DestroySelf);
}

/// <summary>For a clip's event: removes the node.</summary>
public sealed class DestroyEventScript : Component
{
    public void Destroy() => Node.Destroy();
}
