/*
 * Lists the recipes for gems, bombs and boosters, in the same form as the other tables that
 * Effect.All joins. The BlockDestroy effects and ComboMatch share GemBurst and differ in their
 * notes alone, which climb from a pop on D5 to one on A5 with ever higher chimes. GemBurst starts
 * its bubble an octave below the pop, so D5 bubbles up from about 294 hertz. Larger blasts mostly
 * come from a greater weight given to Boom, which makes it deeper and longer.
 */
using static Glimmerhold.Tools.Sounds.Instruments;
using static Glimmerhold.Tools.Sounds.Loudness;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Gems, special pieces and boosters.</summary>
internal static class PieceEffects
{
    /// <summary>
    /// Start times are matched by hand to the runs of notes. In BombDoubleRainbow nine harp notes,
    /// 0.08 seconds apart, begin their last at 0.64, so the boom and the bell chord at 0.75 land
    /// just after the climb; a change to the beat or the number of notes needs a new start for
    /// both. BlockDrop gives its note a beat of 0, which leaves Glass just its own ring of 0.3
    /// seconds.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("BlockTouch", Faint, t => t.Play(Glass, "A5", 0.01).Knock("A5", gain: 0.3)),
        new("BlockSwap", Faint, t => t.Whoosh(900, 2600, 0.14).Squeak("D5", "A5", 0.1, gain: 0.15)),
        new("BlockDrop", Faint, t => t.Knock("D4").Play(Glass, "D6", 0, gain: 0.12)),
        new("BlockDestroy", Clear, t => t.GemBurst("D5", "A5 D6")),
        new("BlockDestroy2", Clear, t => t.GemBurst("E5", "B5 E6")),
        new("BlockDestroy3", Clear, t => t.GemBurst("F#5", "D6 F#6")),
        new("BlockDestroy4", Clear, t => t.GemBurst("A5", "E6 A6")),
        new("ComboMatch", Clear, t => t.GemBurst("A5", "D6 F#6 A6")),
        new("Hint", Faint, t => t.Play(Celesta, "A5 B5", 0.12)),
        new("BlockCreateItem", Clear, t => t.Whoosh(700, 4500, 0.24, gain: 0.6).Play(Glass, "D5 A5 D6 F#6", 0.045).Play(Bell, "A6", at: 0.18, gain: 0.5)),
        new("BombDirect", Clear, t => t.Rocket().Sparkle(4, 0.3)),
        new("BombCross", Grand, t => t.Rocket().Rocket(0.07).Boom(0.6)),
        new("BombBigCross", Grand, t => t.Rocket().Rocket(0.06).Rocket(0.13).Boom(1.4)),
        new("BombX", Clear, t => t.Rocket().Clang("A5", 0.4, gain: 0.5).Zap(0.2)),
        new("BombBigX", Grand, t => t.Rocket().Clang("D5", gain: 0.6).Zap(0.4).Boom(1.3)),
        new("BombCircle", Grand, t => t.Boom(1).Shatter(6, 0.05, 0.2)),
        new("BombDoubleCircle", Grand, t => t.Boom(1).Boom(1.7, 0.12).Shatter(10, 0.16, 0.2)),
        new("SuperBomb", Grand, t => t.Boom(2.2).Rubble(12, 0.8, 0.15)),
        new("BombRainbow", Grand, t => t.Zap(0.8).Play(Glass, "D5 E5 F#5 A5 B5 D6 E6 F#6 A6 B6 D7", 0.065, gain: 0.45).Whoosh(400, 4000, 0.9, gain: 0.4)),
        new("BombDoubleRainbow", Grand, t => t.Zap(1).Play(Harp, "D3 A3 D4 F#4 A4 D5 F#5 A5 D6", 0.08, gain: 0.6).Boom(2.2, 0.75).Play(Bell, "D5+A5+F#6:9", at: 0.75, gain: 0.4).Sparkle(20, 1.3, 0.8)),
        new("AutoTargetBombFire", Soft, t => t.Squeak("A5", "A6", 0.3, gain: 0.3).Rustle(0.25, 1500).Whoosh(700, 2800, 0.35)),
        new("AutoTargetBombExplosion", Clear, t => t.Boom(0.5).Play(Glass, "D6", gain: 0.4)),
        new("RemainMoveFireworkShoot", Soft, t => t.Thud(200, 0.08).Squeak("D6", "D7", 0.32, gain: 0.25).Hiss(2000, 6000, 0.3, gain: 0.6)),
        new("CashBlockSelect", Soft, t => t.Knock("D5", gain: 0.6).Play(Glass, "F#5 B5", 0.05)),
        new("UseHammer", Grand, t => t.Thud(110, 0.3).Knock("D4").Clang("D5", 0.3, gain: 0.6).Shatter(8, 0.02, 0.25)),
        new("UseShuffle", Clear, t => t.Whoosh(500, 2500, 0.4).Whoosh(2500, 600, 0.4, 0.3).Sparkle(18, 0.7, gain: 0.35)),
    ];

    /// <summary>A plump pop, struck glass, and a few small shards.</summary>
    private static Tape GemBurst(this Tape tape, string pop, string chime) =>
        tape.Bubble(Notes.Pitch(pop) / 2, gain: 0.9).Play(Marimba, pop, gain: 0.5).Play(Glass, chime, 0.035, gain: 0.55).Shatter(4, 0.02, 0.08);
}
