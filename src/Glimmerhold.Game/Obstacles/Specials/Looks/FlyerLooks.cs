namespace Glimmerhold.Game;

/// <summary>What hovers over the board: a colour bomb at work, the bonus missiles and the acorn.</summary>
internal static class FlyerLooks
{
    public static IEnumerable<Template> Templates =>
    [
        new("RainbowAnim", ColorBombAura),
        new("RemainMoveParticle", Missile),
        new("Acorn", () => new Node().In(Units.Ui).Ordered(BoardOrder.Marker).With(Kit.Icon("acorn", 44).At(19, -19).Bobbing(2))),
    ];

    internal static Node Burst(params ParticleStyle[] styles) => Fx.Emitter(styles).Airborne(BoardOrder.Effect).Lasting(Fx.LifeOf(styles));

    /// <summary>Glitter that stays where a moving thing has been.</summary>
    internal static ParticleStyle Wake(float rate, params Color[] colors) =>
        Fx.Glints(0, 90, colors) with { Rate = rate, Size = (16, 36), Area = new Vector2(24), StaysBehind = true };

    /// <summary>A tapering tail of light that lasts so many seconds.</summary>
    internal static Trail Streak(Color color, float life) =>
        new("fx/beam") { Width = 46, EndWidth = 6, Life = life, Additive = true, Gradient = [color, color.Faded(0)] };

    /// <summary>A colour bomb swells and whirls while its bolts go out.</summary>
    private static Node ColorBombAura()
    {
        var orb = Sprite.Of(PieceArt.ColorBomb, PieceArt.Size).Spinning(0.7f);
        var tremble =
            new DoubleRainbowEarthquake(orb.Node) { IsActive = true, minPosition = new Vector2(-2), maxPosition = new Vector2(2) };
        var body = new Node("Body").With(
            Fx.Light("fx/rays", 240, Palette.Gold.Faded(0.7f)).Spinning(-3),
            Fx.Light("fx/glow", 190, Palette.Purple.Pale().Faded(0.7f)).Breathing(0.15f, 0.2f),
            orb,
            new Particles(Fx.Glints(0, 520, Palette.Festive) with { Rate = 40 }));
        var aura = new Node().Airborne(BoardOrder.Flyer + 1).With(body).Having(tremble);
        return aura.Having(new Animator(
            new Clip("Active", 0.3f).Scale(body, (0, 0.9f), (0.3f, 1.3f, Ease.OutBack)).OnEnter(NormalRainbowControll.OnStateEnter)));
    }

    /// <summary>A leftover move on its way from the counter to the board.</summary>
    private static Node Missile() => new Node().Airborne(Layers.OverHud).Having(new Moving()).With(
        Streak(Palette.PaleGold, 0.16f),
        new Particles(Wake(50, Color.White, Palette.Gold)),
        Fx.Light("fx/glow", 120, Palette.Gold),
        Kit.Icon("star", 46).Spinning(0.5f));
}
