/*
 * Mixes the particle styles for each material, which ObstacleEffects joins into one burst per kind
 * of obstacle. Each material method returns an array with one style per layer, so that callers can
 * spread several into one list. Puff and Tossed are the shared layers, and Speed turns a force
 * into a launch speed for the splinters and tossed pictures. A higher force mostly means more
 * particles, thrown faster.
 */
namespace Glimmerhold.Game;

/// <summary>What each material throws out when it is struck. The force is 1 for a chip and about 2 for a break.</summary>
public static class Debris
{
    /// <summary>
    /// The order within these palettes matters: Dune[1], Frost[1], Rock[2] and others are picked by
    /// index here and in ObstacleEffects.
    /// </summary>
    public static readonly Color[] Timber = [Color.Hex(0xFBDCA4), Color.Hex(0xD99A58), Color.Hex(0x9A5A28)];
    public static readonly Color[] Rock = [Color.Hex(0xCFCBE2), Color.Hex(0x8C87A8), Color.Hex(0x5FB8C4)];
    public static readonly Color[] Frost = [Color.White, Color.Hex(0xC4EEFF), Color.Hex(0x7CC8F2)];
    public static readonly Color[] Steel = [Color.Hex(0xF0F6FF), Color.Hex(0xAEBDD6), Color.Hex(0x6F80A3)];
    public static readonly Color[] Flame = [Color.Hex(0xFFF3A0), Palette.Orange, Color.Hex(0xF0431A)];
    public static readonly Color[] Dune = [Color.Hex(0xFFF0C4), Color.Hex(0xEBC981), Color.Hex(0xC78B3E)];
    public static readonly Color[] Foliage = [Color.Hex(0x8BE08A), Color.Hex(0x2FA866), Palette.Green];
    public static readonly Color[] Nacre = [Color.White, Color.Hex(0xFFC4E4), Color.Hex(0xC49BF0)];

    /// <summary>
    /// The haze thickens with force: its alpha is 0.25 for a chip, 0.5 for a break and 0.75 at
    /// force 3.
    /// </summary>
    public static ParticleStyle Puff(Color tint, int force = 1) =>
        Fx.Smoke(3 * force, 130 * force, 40 + 8 * force, tint.Faded(0.25f * force));

    public static ParticleStyle[] Wood(int force, params Color[] colors) =>
        [Puff(Dune[1], force), Tossed("obstacles/splinter", 5 * force, force, (22, 42)) with { Colors = colors }];

    /// <summary>
    /// Needs at least one colour, since the first also tints the dust.
    /// </summary>
    public static ParticleStyle[] Rubble(int force, params Color[] colors) =>
        [Puff(colors[0], force), Fx.Splinters(5 * force, Speed(force), colors)];

    public static ParticleStyle[] Glass(int force, params Color[] colors) =>
        [Fx.Splinters(6 * force, Speed(force), colors), Fx.Glints(3 * force, 380, Color.White)];

    public static ParticleStyle[] Metal(int force) =>
        [Fx.Splinters(3 * force, Speed(force), Steel), Fx.Streaks(6 * force, 620, Palette.PaleGold, Palette.Orange)];

    /// <summary>
    /// The dust stays at force 2 even for a chip; only the grains follow the force.
    /// </summary>
    public static ParticleStyle[] Sand(int force) =>
        [Puff(Dune[0], 2), Tossed("fx/dot", 12 * force, force, (6, 14)) with { Colors = Dune }];

    public static ParticleStyle[] Leaves(int force) =>
        [Tossed("obstacles/leaf", 5 * force, force, (20, 34)) with { Colors = Foliage, Gravity = 700, Drag = 4, Flutter = 2 }];

    public static ParticleStyle[] Fire(int force) =>
    [
        Puff(Palette.DarkStone, force),
        Fx.Flare("fx/glow", 70 * force, 1.5f, 0.3f, Palette.Orange),
        Tossed("fx/dot", 8 * force, force, (10, 22)) with { Colors = Flame },
    ];

    /// <summary>
    /// Force adds bubbles but no speed, as Tossed gets a fixed 1. The negative gravity lifts them,
    /// where leaves and confetti fall.
    /// </summary>
    public static ParticleStyle[] Bubbles(int force) =>
    [
        Fx.Flare("fx/ring", 70, 1.9f, 0.28f, Frost[1]),
        Tossed("obstacles/bubble", 5 * force, 1, (12, 26)) with { Gravity = -260, Drag = 5, Direction = (0, 360), Spin = (0, 0) },
    ];

    public static ParticleStyle[] Party(int force) =>
    [
        Puff(Color.White, force),
        Tossed("fx/confetti", 8 * force, force, (14, 22)) with { Colors = Palette.Festive, Gravity = 800, Flutter = 3 },
    ];

    public static ParticleStyle[] Magic(Color tint) => [Fx.Flare("fx/ring", 50, 2.2f, 0.35f, tint), Fx.Glints(7, 340, Color.White, tint)];

    /// <summary>Whole things, in their own colours, that fly up and fall.</summary>
    public static ParticleStyle Tossed(string picture, int count, int force, (float, float) size) =>
        Fx.Splinters(count, Speed(force), Color.White) with { Picture = picture, Size = size };

    /// <summary>
    /// Gives 510 for a chip, 680 for a break and 850 at force 3.
    /// </summary>
    private static float Speed(int force) => 340 + 170 * force;
}
