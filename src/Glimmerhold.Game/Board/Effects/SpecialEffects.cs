/*
 * Builds the particle effects for special pieces out of the shared Fx emitters. Rows ties each
 * piece's EID to its effects: the line, X, rhombus and fish entries hand over a function that
 * makes a template from a colour, while the colour bomb lists three ready templates under
 * EColor.NONE. Those three are told apart only by position, so their order must stay burst, tip,
 * impact. Charge stands outside the table as a template of its own.
 */
namespace Glimmerhold.Game;

/// <summary>The effects of special pieces breaking, landing and striking.</summary>
public static class SpecialEffects
{
    /// <summary>A rhombus bomb reaches three cells from its own.</summary>
    private const float RhombusSpan = 7.4f * 80;

    /// <summary>Light that gathers on a piece struck by a bolt.</summary>
    public static readonly Template Charge = Fx.OneOff(
        "Charge",
        Fx.Flare("fx/glow", 170, 0.8f, 0.7f, Palette.PaleGold.Faded(0.35f)) with { Fade = (0.1f, 0.5f) },
        Fx.Flare("board/prism_ring", 130, 0.55f, 0.5f, Color.White) with { Additive = false, Spin = (400, 400), Fade = (0.15f, 0.4f) });

    /// <summary>
    /// A colour bomb's three effects are its own burst, a bolt's tip and the bolt's impact. A homing bomb's two are its
    /// plain burst and its landing with a load.
    /// </summary>
    public static readonly ParticlePrefab[] Rows =
    [
        ParticlePrefab.AnyColour(EID.HORIZONTAL, (color, _) => Casing(color)),
        ParticlePrefab.AnyColour(EID.VERTICAL, (color, _) => Casing(color)),
        ParticlePrefab.AnyColour(EID.X, (color, _) => Casing(color)),
        ParticlePrefab.AnyColour(EID.RHOMBUS, (color, _) => new Template("RhombusBlast", () => RhombusBlast(color.Tint()))),
        ParticlePrefab.AnyColour(EID.FISH, (color, hp) => Flutter(color.Tint(), hp == 0 ? 1 : 1.5f), hitPoints: 2),
        new("Colour bomb", EID.COLOR_BOMB, [new(EColor.NONE, [PrismBurst(), BoltTip(), BoltImpact()])]),
    ];

    /// <summary>The gold casing of a line bomb flying apart.</summary>
    private static Template Casing(EColor color) => Fx.OneOff(
        "Casing",
        Fx.Splinters(9, 620, Palette.Gold, Palette.PaleGold, color.Tint()),
        Fx.Flare("board/shock_ring", 90, 2.2f, 0.3f, color.Tint().Faded(0.6f)),
        Fx.Glints(6, 520, Color.White, Palette.PaleGold));

    /// <summary>
    /// Returns a node rather than a template, because the blast needs its own animator beside the
    /// emitters; Rows wraps it in a Template whose factory calls this.
    /// </summary>
    private static Node RhombusBlast(Color tint)
    {
        // The front is drawn past the span and the wake inside it: 7.4 * 80 = 592, giving 651.2
        // and 503.2.
        var front = Fx.Light("board/shock_diamond", RhombusSpan * 1.1f, tint.Pale().Faded(0.4f));
        var wake = Fx.Light("board/shock_diamond", RhombusSpan * 0.85f, tint.Faded(0.3f));
        // The wake starts 0.07 after the front, so the two read as separate waves; the shake is
        // tied to time 0 of the clip.
        var clip = new Clip("Blast", 0.55f).Wave(front, 0, 0.45f).Wave(wake, 0.07f, 0.48f)
            .Event(0, static () => AnimEventListener.BoardShaking(0.2f, 0.1f));
        // The 0.7 here must stay above the clip's 0.55, or the waves would be cut short.
        return Fx.Emitter(
            Fx.Smoke(4, 700, 100, tint.Faded(0.3f)),
            Fx.Splinters(7, 900, tint, Palette.Gold),
            Fx.Flare("fx/glow", 380, 1.2f, 0.3f, tint.Faded(0.4f)),
            Fx.Flare("fx/spark", 260, 0.1f, 0.16f, tint.Pale()),
            Fx.Streaks(7, 1500, tint, tint.Pale())).With(wake, front).Having(new Animator(clip)).Lasting(0.7f);
    }

    /// <summary>
    /// Size scales speeds and flare sizes but not the counts: Rows passes 1 for zero hit points and
    /// 1.5 otherwise, so the splinters' 420 becomes 630 while their number stays 10.
    /// </summary>
    private static Template Flutter(Color tint, float size) => Fx.OneOff(
        "Flutter",
        Fx.Splinters(10, 420 * size, tint, tint.Pale(), Palette.PaleGold)
            with
        { Picture = "fx/confetti", Size = (12, 22), Gravity = 500, Flutter = 6 },
        Fx.Flare("fx/glow", 200 * size, 1.1f, 0.35f, tint),
        Fx.Flare("board/shock_ring", 80 * size, 2.2f, 0.35f, tint.Pale()),
        Fx.Glints(7, 520 * size, Color.White, Palette.PaleGold));

    /// <summary>
    /// Takes no tint, since its row has no piece colour; the festive palette stands in for one.
    /// </summary>
    private static Template PrismBurst() => Fx.OneOff(
        "PrismBurst",
        Fx.Splinters(20, 900, Palette.Festive),
        Fx.Flare("fx/glow", 380, 1.2f, 0.4f, Color.White.Faded(0.6f)),
        Fx.Flare("board/prism_ring", 170, 2.8f, 0.5f, Color.White) with { Spin = (240, 240) },
        Fx.Streaks(12, 1300, Palette.Festive),
        Fx.Glints(12, 1000, Color.White, Palette.PaleGold));

    private static Template BoltTip() => Fx.OneOff("BoltTip", Fx.Glints(3, 260, Color.White, Palette.Blue.Pale()));

    private static Template BoltImpact() => Fx.OneOff(
        "BoltImpact",
        Fx.Flare("fx/spark", 100, 0.1f, 0.2f, Color.White),
        Fx.Streaks(5, 620, Color.White, Palette.PaleGold));
}
