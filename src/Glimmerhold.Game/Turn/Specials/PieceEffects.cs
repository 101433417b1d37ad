namespace Glimmerhold.Game;

/// <summary>The light around a piece that turns special, and around a colour bomb at work.</summary>
public static class PieceEffects
{
    private const float ChangeTime = 0.5f;

    private static readonly Color Gold = Color.Hex(0xFFE98A);

    private static readonly Color[] Spectrum =
        [Color.Hex(0xFF9DB0), Color.Hex(0xFFC27A), Color.Hex(0xFFF6A8), Color.Hex(0xB4F57A), Color.Hex(0x9BDCFF), Color.Hex(0xE2B4FF)];

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 9,
        Life = (0.3f, ChangeTime),
        Size = (22, 40),
        Speed = (160, 340),
        Drag = 5,
        EndScale = 0.3f,
        Colors = [Color.White, Gold],
        Additive = true,
    };

    private static readonly ParticleStyle Motes = Sparks with { Burst = 0, Rate = 36, Colors = Spectrum };

    /// <summary>A flash, a ring and a handful of sparks.</summary>
    public static readonly Template ChangeItem = new("Particle_ChangeItem", () =>
    {
        var effect = new Node().Ordered(BoardOrder.Effect).With(Light("fx/glow", 1.5f).Keep(out var flash), Light("fx/ring", 1.5f).Keep(out var ring));
        return effect.Having(new Particles(Sparks)).Having(new Animator(new Clip("Change", ChangeTime)
            .Alpha(flash, (0, 0.9f), (0.3f, 0))
            .Scale(ring, (0, 0.3f), (0.4f, 1, Ease.OutCubic))
            .Alpha(ring, (0.1f, 1), (0.4f, 0))
            .AtEnd(effect.Destroy)));
    });

    /// <summary>Turning rays and a stream of coloured sparks, for as long as the bolts fly.</summary>
    public static readonly Template RainbowAnim = new("RainbowAnim", () =>
    {
        var halo = new Node().Ordered(BoardOrder.Effect).With(Light("fx/rays", 2.1f).Keep(out var rays), Light("fx/ring", 1.15f).Keep(out var ring));
        return halo.Having(new Particles(Motes)).Having(new Animator(
            new Clip("Rise", 0.2f).Scale(halo, (0, 0.2f), (0.2f, 1, Ease.OutBack)).Alpha(rays, (0, 0.55f)).Then("Turn")
                .OnEnter(() => CameraShake.GetInstance?.Shaking(0.5f, 0.05f)),
            new Clip("Turn", 1.6f).Looping()
                .Turn(rays, (0, 0), (1.6f, -360, Ease.Linear))
                .Track(time => ring.Scaled(1 + (0.1f * float.SinPi(time * 10))))));
    });

    /// <summary>The swell of light in which a colour bomb ends.</summary>
    public static readonly Template RainbowBurst = new("Particle_GemRainbow", () =>
    {
        var glow = Light("fx/glow", 2.4f).Ordered(BoardOrder.Effect);
        return glow.Having(new Animator(new Clip("Swell", 0.2f).Scale(glow, (0, 0.2f), (0.2f, 1, Ease.InQuad))));
    });

    private static Sprite Light(string picture, float size) => new Sprite(picture) { Additive = true, Tint = Gold }.Sized(size, size);
}
