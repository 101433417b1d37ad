namespace Glimmerhold.Game;

/// <summary>What the events of an effect's clip can do.</summary>
public sealed class AnimEventListener : Component
{
    public static void BoardShaking(float Time, float Strong) => CameraShake.GetInstance?.Shaking(Time, Strong);

    /// <summary>Releases the count that was raised for this effect.</summary>
    public void EndAnim() => AnimationManager.AnimCount--;

    public void PlayDoubleRainbowSound() => SoundManager.GetInstance?.Play("BombDoubleRainbow");

    public void BigBombPop()
    {
        AnimationManager.GetInstance?.ShowDoubleRhombus(Node.Position);
        BoardShaking(0.3f, 0.15f);
    }

    public void BigRainPop()
    {
        AnimationManager.GetInstance?.ShowDoubleRainbowPop(Node.Position);
        BoardShaking(0.4f, 0.2f);
    }

    public void RocketPop() => BoardShaking(0.15f, 0.1f);

    /// <summary>Destroys the effect if it is a copy from the pool, and otherwise hides it.</summary>
    public void SetActiveFalse()
    {
        if (DynamicObjectPool.GetInstance?.PoolObject(Node, onlyPooled: false) != true)
        {
            ActiveFalse();
        }
    }

    public void ActiveFalse() => Node.SetActive(false);

    public void ShineItem() => Node.Children.FirstOrDefault()?.Get<ShiningItem>()?.StartShine();
}
