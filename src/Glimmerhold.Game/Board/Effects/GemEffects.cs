namespace Glimmerhold.Game;

/// <summary>The small effects that every move is full of.</summary>
public static class GemEffects
{
    private static readonly string[] BurstNames = [.. Enum.GetValues<EColor>().Select(color => $"Particle_Gem{(int)color}")];

    /// <summary>A plain gem shattering, in each colour.</summary>
    public static readonly Template[] Bursts = [.. Enum.GetValues<EColor>().Select(Burst)];

    /// <summary>The glitter that trails a swapped piece.</summary>
    public static readonly Template SwapGlitter = new("Particle_GemMove", () => Fx.Emitter(
        Fx.Glints(2, 120, Color.White, Palette.PaleGold) with
        {
            Rate = 50,
            Life = (0.12f, 0.2f),
            Size = (16, 32),
            Area = new Vector2(50, 50),
            StaysBehind = true,
        }).Ordered(BoardOrder.Effect));

    public static readonly Template HintEdge = new("HintEdge", () =>
    {
        var line = Sprite.Of("board/hint_edge", 100, 28);
        var animator = new Animator(
            new Clip("Appear", 0.25f).Alpha(line, (0, 0), (0.25f, 1)).ScaleX(line, (0, 0.3f), (0.25f, 1, Ease.OutCubic)).Then("Pulse"),
            new Clip("Pulse", 1.2f).Alpha(line, (0, 1), (0.6f, 0.4f), (1.2f, 1)).Looping());
        return new Node().In(Units.Ui).Ordered(BoardOrder.Hint).With(line).Having(animator);
    });

    public static readonly Template ScoreStar = new("ScoreStar", () => Fx.Emitter(
        Fx.Flare("fx/glow", 150, 1.4f, 0.45f, Palette.Gold),
        Fx.Flare("board/shock_ring", 70, 2.4f, 0.4f, Palette.PaleGold),
        Flourishes.StarBurst with { Burst = 10, Size = (14, 30), Speed = (160, 420) }).Ordered(Layers.OverHud).Lasting(0.9f));

    public static string NameOf(EColor color) => BurstNames[Math.Clamp((int)color, 0, (int)EColor.NONE)];

    private static Template Burst(EColor color)
    {
        var tint = color.Tint();

        // The piece itself is gone at once, so the burst begins with its picture: it caves in under its splinters.
        // Little of it adds light, since a blast piles dozens of these up and would turn white.
        var gem = color == EColor.NONE ? "fx/spark" : $"pieces/gem_{color.Name()}";
        ParticleStyle[] styles =
        [
            Fx.Flare("board/shock_ring", 60, 1.9f, 0.26f, tint) with { Additive = false },
            Fx.Flare(gem, 88, 0.1f, 0.2f, Color.White) with { Additive = false, Fade = (0, 0.2f) },
            Fx.Splinters(7, 560, tint, tint, tint.Pale()),
            Fx.Flare("fx/spark", 96, 0.1f, 0.18f, tint.Pale()),
            Fx.Glints(2, 380, Color.White, tint.Pale()),
        ];
        var life = Fx.LifeOf(styles);
        return new(NameOf(color), () => Fx.Emitter(styles).Having(new ParticleUnit { Timer = life, IsPooled = true }));
    }
}
