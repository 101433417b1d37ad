namespace Glimmerhold.Game;

/// <summary>Beats time for a homing bomb's trail.</summary>
public sealed class MissileParticleCreater : Component
{
    public float particleCreateTime = 0.1f;
    public bool isActive = true;

    /// <summary>Seconds since the last beat.</summary>
    public float preTime { get; private set; }

    protected override void OnFixedStep() => preTime = preTime + Clock.FixedDelta > particleCreateTime ? 0 : preTime + Clock.FixedDelta;
}
