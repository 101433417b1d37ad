/*
 * Lists the recipes for obstacles, each a name, a loudness and a function that layers noises and
 * notes on a tape. Building the table makes no sound: Effect.All joins it to the other two tables,
 * and Effect.Render later runs a recipe on a new tape, then adds reverberation, trims it and sets
 * its level. Gains inside a recipe therefore balance its layers against one another, while the
 * loudness sets how it stands among the other effects. The tape's seed is worked out from the
 * name, so renaming an effect can change its random details as well.
 */
using static Glimmerhold.Tools.Sounds.Instruments;
using static Glimmerhold.Tools.Sounds.Loudness;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Each obstacle sounds like what it is made of.</summary>
internal static class ObstacleEffects
{
    /// <summary>
    /// Layers start at their own times, not one after another: Prison strikes F#4 at 0, B5 at 0.08
    /// and A5 at 0.15 seconds, with gains of 1, 0.5 and 0.3. Read unnamed numbers against the
    /// method called, because their order differs: the second argument of Knock is the start time,
    /// but that of Clang is the ring and that of Thud the length. Play takes the length of a beat
    /// first, then the start and the gain, so GiftBoxOpen sounds its three notes at 0.05, 0.11 and
    /// 0.17 seconds.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("Box", Clear, t => t.Knock("A3").Thud(130, 0.1, gain: 0.5).Splinters(7)),
        new("Oak", Clear, t => t.Knock("D3").Knock("A3", 0.05, 0.7).Thud(100, 0.2, gain: 0.6).Splinters(4)),
        new("ColorBox", Clear, t => t.Knock("D4").Splinters(5).Play(Marimba, "F#5", gain: 0.5)),
        new("BigGoldBox", Clear, t => t.Knock("D3").Splinters(6).Coins(8, 0.4, 0.05)),
        new("BigEntrails", Clear, t => t.Knock("F#3").Shatter(6).Bubbles(5, 0.3, at: 0.06)),
        new("Sand", Soft, t => t.Rustle(0.22, 4200).Hiss(1800, 900, 0.2, gain: 0.6)),
        new("Floor", Soft, t => t.Thud(150, 0.1, gain: 0.5).Rubble(5, 0.15, pitch: 1600)),
        new("StoneFloor", Clear, t => t.Thud(110, 0.16, gain: 0.7).Rubble(10, 0.3)),
        new("GoldMine", Soft, t => t.Thud(130, 0.12, gain: 0.5).Rubble(8, 0.22, pitch: 1400)),
        new("Pick", Clear, t => t.Clang("B5", 0.25).Rubble(5, 0.2, 0.03)),
        new("Ice", Clear, t => t.Crackle(8, 0.07, gain: 1.2).Shatter(12, 0.03)),
        new("ColorCup", Clear, t => t.Play(Glass, "F#6", gain: 0.6).Shatter(7).Bubble(500, 0.03)),
        new("Prison", Clear, t => t.Clang("F#4", 0.4).Clang("B5", 0.15, 0.08, 0.5).Clang("A5", 0.15, 0.15, 0.3)),
        new("MetalDestroy", Clear, t => t.Clang("D4", 0.7).Thud(100, gain: 0.6).Clang("A4", 0.3, 0.11, 0.4)),
        new("Lava", Clear, t => t.Rubble(7, 0.2, pitch: 600).Hiss(5000, 3500, 0.6, gain: 0.6).Bubbles(3, 0.2, 160)),
        new("LavaCreate", Clear, t => t.Bubbles(8, 0.45, 150).Whoosh(150, 400, 0.5, gain: 0.6).Crackle(6, 0.4, gain: 0.25)),
        new("Band", Soft, t => t.Rustle(0.16, 1700).Bubbles(3, 0.15, 420)),
        new("BandageCreate", Soft, t => t.Whoosh(400, 1500, 0.4).Bubbles(6, 0.4, 330)),
        new("Jam", Soft, t => t.Rustle(0.18).Bubble(370, gain: 0.5)),
        new("Bubble", Soft, t => t.Bubble(587).Bubble(880, 0.05, 0.6)),
        new("DoubleBlockHit", Soft, t => t.Bubble(370).Squeak("A4", "D4", 0.14, 0.02)),
        new("DoubleBlockRecovery", Soft, t => t.Squeak("D4", "D5", 0.26).Bubbles(3, 0.2, at: 0.1)),
        new("WaterWave", Clear, t => t.Whoosh(350, 1600, 0.9).Splash(0.8)),
        new("PoolHit", Soft, t => t.Thud(190, 0.12).Hiss(1200, 500, 0.18).Squeak("A4", "E5", 0.12, 0.03, 0.3)),
        new("Nelumbo", Soft, t => t.Splash(0.25).Play(Harp, "B5", gain: 0.5)),
        new("Lemon", Clear, t => t.Hiss(1500, 3500, 0.14).Bubble(330).Bubbles(4, 0.18, 900, 0.04)),
        new("Lamp", Soft, t => t.Play(Bell, "B5", gain: 0.6).Bubbles(3, 0.15)),
        new("ActiniaDamage", Soft, t => t.Squeak("F#4", "D5", 0.12).Bubbles(5, 0.25, 700)),
        new("ClamOpen", Clear, t => t.Knock("A5").Squeak("D5", "A5", 0.16, 0.03, 0.25).Play(Celesta, "F#6", at: 0.14, gain: 0.5)),
        new("ClamBroken", Clear, t => t.Rubble(5, 0.12, pitch: 2400).Splash(0.2).Play(Glass, "A5 D6", at: 0.05, gain: 0.6)),
        new("GiftBox", Soft, t => t.Rustle(0.14, 2400).Bubble(440, 0.08)),
        new("GiftBoxOpen", Clear, t => t.Bubble(294).Rustle(0.1).Play(Celesta, "A5 D6 F#6", 0.06, 0.05, 0.6)),
        new("ChangeChameleon", Faint, t => t.Play(Glass, "E6 B5 F#6", 0.05).Whoosh(1500, 4000, 0.2, gain: 0.4)),
        new("TimeBomb", Clear, t => t.Boom(0.8).Hiss(5000, 2500, 0.5, gain: 0.5)),
        new("TimeBombNoTime", Soft, t => t.Knock("B5").Knock("F#5", 0.14).Knock("B5", 0.28).Knock("F#5", 0.42)),
        new("TurnSwitch", Faint, t => t.Ratchet(2, 0.07)),
        new("TurnDestroy", Clear, t => t.Clang("A4", 0.2, gain: 0.6).Knock("B3").Splinters(6)),
        new("Gear", Soft, t => t.Ratchet(4, 0.07, 1100)),
        new("GearActive", Soft, t => t.Ratchet(7, 0.055, 1000).Clang("D4", 0.2, 0.4, 0.4)),
        new("GearPush", Clear, t => t.Ratchet(2, 0.05, 1800).Clang("A4", 0.25, 0.08, 0.7)),
        new("RailActive", Faint, t => t.Ratchet(9, 0.04, 750).Whoosh(200, 300, 0.4, gain: 0.5)),
        new("ObConnectionDestroy", Soft, t => t.Hiss(1500, 4500, 0.25).Crackle(10, 0.25).Play(Pizzicato, "A3", gain: 0.5)),
        new("RelicDrop", Clear, t => t.Thud(147, 0.14, gain: 0.6).Play(Bell, "D5 A5 F#6", gain: 0.6).Sparkle(4, 0.3, 0.15)),
    ];
}
