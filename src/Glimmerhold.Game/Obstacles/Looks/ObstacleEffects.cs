/*
 * Builds the bursts that obstacles throw out when hit, from the materials in Debris. Each entry of
 * Rows pairs a kind with a function from colour and force to particle styles, and Row turns it
 * into a prefab. ObstacleBlock.Attacked asks for a burst by the hit points left after the hit:
 * with 3 it shows index 2 at force 1, and with 1 it shows index 0 at force 2. The two time bomb
 * explosions stand apart from Rows and take neither hit points nor force.
 */
using static Glimmerhold.Game.Debris;

namespace Glimmerhold.Game;

/// <summary>The obstacles' rows of the particle table.</summary>
public static class ObstacleEffects
{
    /// <summary>One more than the most hit points that any kind has.</summary>
    private const int EffectsPerKind = 5;

    /// <summary>
    /// Named after its field, so renaming the field renames the template.
    /// </summary>
    public static readonly Template TimeBombIce = Explosion(nameof(TimeBombIce), Frost);
    public static readonly Template TimeBombLava = Explosion(nameof(TimeBombLava), Flame);

    /// <summary>
    /// Some kinds use the colour as a signal rather than a tint. RELIC_IN_INVISIBLE_BOX shows its
    /// party burst at the last hit and then a second one in RED, which is the golden magic. FACTION
    /// bursts in its group's colour as it vanishes, and gives a mere puff and glints for NONE.
    /// </summary>
    public static readonly ParticlePrefab[] Rows =
    [
        Row(EID.BOX, (_, force) => Wood(force, Timber)),
        Row(EID.OAK, (_, force) => Wood(force, Timber)),
        Row(EID.GOLD, (_, force) => Rubble(force, Rock)),
        Row(EID.ICE, (_, force) => Glass(force, Frost)),
        Row(EID.BOX_COLOR, (color, force) => Wood(force, Shades(color))),
        Row(EID.GLASS_COLOR, (color, force) => [.. Bubbles(1), .. Glass(force, Shades(color))]),
        Row(EID.BIG_SIDE, (_, force) => force > 1 ? Wood(3, Timber) : [.. Leaves(1), .. Wood(1, Timber)]),
        Row(EID.BIG_SIDE_COLOR, (color, force) =>
            color == EColor.NONE ? Wood(3, Timber) : [.. Magic(color.Tint()), .. Glass(force, Shades(color))]),
        Row(EID.BIG_SIDE_DIRECTION, (_, _) => [Tossed("obstacles/lamp_lock", 1, 1, (36, 36)), .. Metal(1)]),
        Row(EID.LAVA, (_, force) => Fire(force)),
        Row(EID.JAIL, (_, force) => Metal(force)),
        Row(EID.TIMEBOMB_ICE, (color, force) => [Puff(Frost[1]), .. Glass(force, Shades(color))]),
        Row(EID.TIMEBOMB_LAVA, (color, force) => [Puff(Rock[1]), .. Glass(force, Shades(color))]),
        Row(EID.BANDAGE, (_, force) => Leaves(force)),
        Row(EID.GIFTBOX, (color, force) => [.. Party(force), .. Magic(color.Tint())]),
        Row(EID.TABLET_FLOOR, (_, force) => Sand(force)),
        Row(EID.CHAMELEON, (color, force) => color == EColor.NONE ? [Fx.Glints(5, 260, Palette.Festive)] : Glass(force, Shades(color))),
        Row(EID.SHIELD, (_, force) => [.. Metal(force), Fx.Flare("fx/ring", 60, 2.2f, 0.3f, Palette.Blue)]),
        Row(EID.RELIC_IN_INVISIBLE_BOX, (color, force) => color == EColor.RED ? Magic(Palette.Gold) : Party(force)),
        Row(EID.INVISIBLE_BOX, (_, force) => Party(force)),
        Row(EID.TABLET, (_, _) => [Flourishes.StarBurst, .. Magic(Palette.Gold)]),
        Row(EID.ACTINIARIA, (_, _) => Bubbles(1)),
        Row(EID.CLAM, (_, force) => force > 1 ? [.. Bubbles(1), .. Glass(force, Nacre)] : Bubbles(1)),
        Row(EID.METAL_BOX, (_, force) => Metal(force)),
        Row(EID.TURN_BOX, (_, force) => [.. Wood(force, Rock[2], Palette.Gold), .. Magic(Palette.Red)]),
        Row(EID.FIZZ, (_, force) =>
            force > 1 ? [Fx.Flare("fx/ring", 90, 3, 0.35f, Flame[0]), .. Fire(3), .. Wood(2, Shades(EColor.RED))] : Metal(1)),
        Row(EID.DOUBLE, (_, force) => Bubbles(force)),
        Row(EID.CONNECTION, (_, _) => [.. Fire(1), .. Wood(1, Dune)]),
        Row(EID.CREATOR_LAVA, (_, _) => [Puff(Color.White, 2)]),
        Row(EID.CREATOR_BOMB, (_, _) => Magic(Rock[2])),
        Row(EID.METAL_OAK, (_, force) => Metal(force)),
        Row(EID.FACTION, (color, _) =>
            color == EColor.NONE ? [Puff(Rock[0]), Fx.Glints(4, 240, Flame)] : [.. Magic(color.Tint()), .. Glass(2, Shades(color))]),
        Row(EID.COIN_BOX, (_, force) => [.. Wood(1, Shades(EColor.RED)), Tossed("icons/coin", 4 * force, force, (22, 32))]),
        Row(EID.CLIMBER, (color, force) => [Puff(color.Tint().Pale(), force), .. Magic(color.Tint())]),
    ];

    /// <summary>The hit that leaves no hit points has twice the force of the others.</summary>
    private static ParticlePrefab Row(EID id, Func<EColor, int, ParticleStyle[]> mix) =>
        ParticlePrefab.AnyColour(id, (color, hp) => Fx.OneOff($"Particle_{id}", mix(color, hp == 0 ? 2 : 1)), EffectsPerKind);

    /// <summary>
    /// The colour and a paler one, in that order. The rows for BIG_SIDE_COLOR, CHAMELEON and
    /// FACTION test for NONE before they come here.
    /// </summary>
    private static Color[] Shades(EColor color) => [color.Tint(), color.Tint().Pale()];

    /// <summary>
    /// Needs at least two colours: the first tints the ring, the second the smoke and the glow, and
    /// the splinters and streaks take them all.
    /// </summary>
    private static Template Explosion(string name, Color[] colors) => Fx.OneOff(
        name,
        Fx.Smoke(12, 620, 90, colors[1].Faded(0.7f)),
        Fx.Flare("fx/glow", 220, 1.6f, 0.4f, colors[1]),
        Fx.Flare("fx/ring", 80, 3.8f, 0.4f, colors[0]),
        Fx.Splinters(18, 900, colors),
        Fx.Streaks(12, 900, colors));
}
