namespace Glimmerhold.Game;

/// <summary>A vent that makes lava when the board has none. Nothing harms it, but a hit makes all vents miss their next chance.</summary>
public sealed class ObLavaCreator : ObstacleBlock
{
    private static readonly ParticleStyle Fumes = Fx.Smoke(0, 30, 22, Palette.Cream.Faded(0.3f)) with
    {
        Rate = 2,
        Life = (0.9f, 1.3f),
        Gravity = -130,
        Fade = (0.3f, 0.6f),
    };

    public bool IsDamaged { get; set; }

    public static Node Build() => ObstacleTemplates.Dress(new ObLavaCreator(), new Particles(Fumes).At(0, 0.2f));

    public override void Init()
    {
        base.Init();
        IsDamaged = false;
    }

    public override void SidePop(EColor _color, EDirection _direction) => Quench();

    public override void BombPop() => Quench();

    public override void BombSidePop() => Quench();

    private void Quench()
    {
        IsDamaged = true;
        SetAnimTrigger("Damage");
        ShowParticle(color, 0);
    }
}
