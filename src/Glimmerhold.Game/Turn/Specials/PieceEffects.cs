namespace Glimmerhold.Game;

/// <summary>The light around a piece that turns special, and at the end of a colour bomb.</summary>
public static class PieceEffects
{
    private const float ChangeTime = 0.5f;

    private static readonly Color Gold = Color.Hex(0xFFE98A);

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

    /// <summary>A flash, a ring and a handful of sparks.</summary>
    public static readonly Template ChangeItem = new("Particle_ChangeItem", () =>
    {
        var effect = new Node().Ordered(BoardOrder.Effect)
            .With(Light("fx/glow", 1.5f).Keep(out var flash), Light("fx/ring", 1.5f).Keep(out var ring));
        return effect.Having(new Particles(Sparks)).Having(new Animator(new Clip("Change", ChangeTime)
            .Alpha(flash, (0, 0.9f), (0.3f, 0))
            .Scale(ring, (0, 0.3f), (0.4f, 1, Ease.OutCubic))
            .Alpha(ring, (0.1f, 1), (0.4f, 0))
            .AtEnd(effect.Destroy)));
    });

    /// <summary>The swell of light in which a colour bomb ends.</summary>
    public static readonly Template RainbowBurst = new("Particle_GemRainbow", () =>
    {
        var glow = Light("fx/glow", 2.4f).Ordered(BoardOrder.Effect);
        return glow.Having(new Animator(new Clip("Swell", 0.2f).Scale(glow, (0, 0.2f), (0.2f, 1, Ease.InQuad))));
    });

    public static IEnumerable<Template> All => [ChangeItem, RainbowBurst];

    private static Sprite Light(string picture, float size) => new Sprite(picture) { Additive = true, Tint = Gold }.Sized(size, size);
}
