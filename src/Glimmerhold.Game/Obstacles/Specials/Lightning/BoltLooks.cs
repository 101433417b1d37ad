/*
 * Builds lightning nodes that are fetched by template name, as Rainbow fetches "RainbowLine". Both
 * bolts go through Crackling for their lines and flicker, then gain the component that stretches
 * them; the comet carries a trail instead.
 */
namespace Glimmerhold.Game;

/// <summary>The templates of the bolts.</summary>
internal static class BoltLooks
{
    /// <summary>Brisk, because the whole board waits for the last bolt.</summary>
    private const float HeadSpeed = 7;

    private static readonly Template Strike = new("Particle_Strike", () => FlyerLooks.Burst(
        Fx.Flare("fx/glow", 170, 0.6f, 0.3f, Palette.Blue.Pale()),
        Fx.Glints(7, 420, Color.White, Palette.Blue.Pale())));

    public static IEnumerable<Template> Templates =>
    [
        new("RainbowLineRenderers", ColorBombBolt),
        new("Rainbow_LineRenderer", ChargerBolt),
        new("RainbowLine", Comet),
    ];

    private static Node ColorBombBolt()
    {
        var (glow, core) = (new Bolt(54, Palette.Purple), new Bolt(20, Color.White));
        var head = Fx.Light("fx/spark", 80, Color.White).Spinning(0.4f).Node;
        // Core goes before glow here, because SetTarget replaces the gradient of the last bolt
        // with the target's tint.
        return Crackling(glow, core).With(head).Having(new RainbowLineController(head, core, glow) { endObjectSpeed = HeadSpeed });
    }

    private static Node ChargerBolt()
    {
        // The spread builds a fresh array, since LightningLine rotates its gradient in place every
        // frame and Comet uses Palette.Festive too.
        var (glow, core) = (new Bolt(50, [.. Palette.Festive]), new Bolt(18, Color.White));
        return Crackling(glow, core).Having(new LightningLine(glow, core, Strike));
    }

    private static Node Comet()
    {
        // Life is also the flight time: at the default Speed of 20, the head covers about 12 board
        // units in 0.6 seconds.
        var trail = new Trail("fx/beam") { Width = 36, Life = 0.6f, Additive = true, Gradient = Palette.Festive };
        var flash = Fx.Light("fx/spark", 110, Color.White).Hidden().Node;
        return new Node().Airborne().With(trail, flash).Having(new LightningAnimScript(trail, flash));
    }

    private static Node Crackling(params Line[] lines) => new Node().Airborne().With(lines).Having(new LineRendererManager(lines));
}
