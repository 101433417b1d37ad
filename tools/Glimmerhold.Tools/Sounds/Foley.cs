/*
 * Builds noises on a Tape from a few generators: filtered noise, gliding tones and struck
 * partials. The public methods add to the tape in place and return it, so a recipe is one chain of
 * calls, with start times in seconds and gains as plain factors. Wood, Drop and Grain return bare
 * samples for the others to place. Random choices come from the tape's own Dice, so adding or
 * reordering a call that draws from it changes what later calls draw.
 */
using static Glimmerhold.Tools.Sounds.Signal;

namespace Glimmerhold.Tools.Sounds;

/// <summary>The noises of things: wood, stone, ice, water, air and fire.</summary>
internal static class Foley
{
    /// <summary>The high notes of the game's key, D major, that never clash with its music.</summary>
    private static readonly double[] Glints = [.. "D6 E6 F#6 A6 B6 D7 E7 F#7".Split(' ').Select(Notes.Pitch)];

    public static Tape Hiss(this Tape tape, double from, double to, double seconds, double at = 0, double gain = 1) =>
        tape.Put(Noise(tape.Dice, from, to, seconds, 1, Dying), at, gain);

    /// <summary>
    /// Takes the same arguments as Hiss, but swells where Hiss dies away, and its resonance of 2.5
    /// instead of 1 narrows the band of noise.
    /// </summary>
    public static Tape Whoosh(this Tape tape, double from, double to, double seconds, double at = 0, double gain = 1) =>
        tape.Put(Noise(tape.Dice, from, to, seconds, 2.5, Swelling), at, gain);

    /// <summary>
    /// The pitch given lies inside the fall, not at its start: 100 glides from 180 down to 60
    /// hertz.
    /// </summary>
    public static Tape Thud(this Tape tape, double pitch, double seconds = 0.2, double at = 0, double gain = 1) =>
        tape.Put(Glide(pitch * 1.8, pitch * 0.6, seconds, Dying, 0.25), at, gain);

    public static Tape Knock(this Tape tape, string note, double at = 0, double gain = 1) =>
        tape.Put(Wood(Notes.Pitch(note)), at, gain).Hiss(2200, 1200, 0.025, at, gain * 0.5);

    public static Tape Splinters(this Tape tape, int count, double at = 0.02) => tape.Scatter(count, at, 0.26, 0.45, () => Wood(tape.Dice.Range(500f, 1500f)));

    public static Tape Rubble(this Tape tape, int count, double seconds, double at = 0, double pitch = 1100) =>
        tape.Scatter(count, at, seconds, 1.1, () => tape.Grain(pitch, 0.06, 4));

    public static Tape Crackle(this Tape tape, int count, double seconds, double at = 0, double gain = 0.7) =>
        tape.Scatter(count, at, seconds, gain, () => tape.Grain(3600, 0.014, 1.5));

    /// <summary>
    /// The count follows the length at 70 grains a second, rounded down: 0.22 seconds gives 15. It
    /// takes no start time and begins at 0.
    /// </summary>
    public static Tape Rustle(this Tape tape, double seconds, double pitch = 3000) => tape.Scatter((int)(seconds * 70), 0, seconds, 0.5, () => tape.Grain(pitch, 0.07, 1.2));

    public static Tape Shatter(this Tape tape, int count, double at = 0, double gain = 0.35) => tape.Hiss(5200, 3000, 0.1, at, gain * 2.2)
        .Scatter(count, at, 0.28, gain, () => Struck(tape.Dice.Range(2200f, 5600f), 0.14, (1, 1, 1), (1.51, 0.6, 0.6), (2.3, 0.3, 0.4)));

    /// <summary>
    /// The seconds spread the starts of the notes. Glass adds 0.3 seconds of ring to the 0.1 asked
    /// for here, so a late note sounds on beyond them.
    /// </summary>
    public static Tape Sparkle(this Tape tape, int count, double seconds, double at = 0, double gain = 0.25) =>
        tape.Scatter(count, at, seconds, gain, () => Instruments.Glass(tape.Dice.Pick(Glints), 0.1));

    public static Tape Bubble(this Tape tape, double pitch, double at = 0, double gain = 1) => tape.Put(Drop(pitch), at, gain);

    /// <summary>
    /// Each drop starts at 0.6 to 1.7 times the pitch, so 600 gives 360 to 1020 hertz, and then
    /// rises as Drop does.
    /// </summary>
    public static Tape Bubbles(this Tape tape, int count, double seconds, float pitch = 600, double at = 0) =>
        tape.Scatter(count, at, seconds, 0.55, () => Drop(pitch * tape.Dice.Range(0.6f, 1.7f)));

    public static Tape Splash(this Tape tape, double seconds = 0.35) => tape.Hiss(2600, 1100, seconds, 0, 0.8).Bubbles((int)(seconds * 24), seconds, 800);

    public static Tape Clang(this Tape tape, string note, double ring = 0.6, double at = 0, double gain = 1) =>
        tape.Put(Struck(Notes.Pitch(note), ring, (1, 1, 1), (1.59, 0.6, 0.7), (2.14, 0.6, 0.6), (2.92, 0.45, 0.4), (4.06, 0.4, 0.3), (5.4, 0.3, 0.2)), at, gain * 0.5)
            .Hiss(4000, 2500, 0.03, at, gain * 0.6);

    /// <summary>
    /// Leaves out the three lowest glints, so coins ring between A6 and F#7.
    /// </summary>
    public static Tape Coins(this Tape tape, int count, double seconds, double at = 0) =>
        tape.Scatter(count, at, seconds, 0.4, () => Struck(tape.Dice.Pick(Glints[3..]), 0.3, (1, 1, 1), (1.73, 0.5, 0.7), (2.41, 0.4, 0.5), (3.9, 0.2, 0.3)));

    public static Tape Ratchet(this Tape tape, int teeth, double gap, double pitch = 1400)
    {
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            // Even teeth sound wood at pitch / 2.4 and odd ones at pitch / 3.2, so 1400 alternates
            // between about 583 and 438 hertz, like tick and tock. The first tooth falls at 0
            // whatever the gap.
            tape.Put(tape.Grain(pitch, 0.03, 5), tooth * gap, 1).Put(Wood(pitch / (tooth % 2 == 0 ? 2.4 : 3.2)), tooth * gap, 0.35);
        }

        return tape;
    }

    /// <summary>An explosion; a weight of 1 is an ordinary bomb's.</summary>
    public static Tape Boom(this Tape tape, double weight, double at = 0) => tape
        .Thud(95 / Math.Sqrt(weight), 0.45 * weight, at, 1.1).Hiss(900, 110, 0.6 * weight, at, 1.7).Hiss(3200, 700, 0.16, at, 1)
        .Crackle((int)(9 * weight), 0.45 * weight, at + 0.06, 0.35);

    /// <summary>
    /// The thin tone under the hiss climbs two octaves, from D5 to D7, which keeps it in the game's
    /// key.
    /// </summary>
    public static Tape Rocket(this Tape tape, double at = 0) =>
        tape.Thud(150, 0.14, at, 0.7).Hiss(900, 5200, 0.5, at, 1.5).Put(Glide(587, 2349, 0.34, Dying, 0.4), at, 0.3);

    /// <summary>
    /// Both counts grow with the length and round down: 0.4 seconds makes 8 falling chirps and 20
    /// crackles.
    /// </summary>
    public static Tape Zap(this Tape tape, double seconds, double at = 0) =>
        tape.Scatter((int)(seconds * 22), at, seconds, 0.2, () => Glide(tape.Dice.Range(1800f, 3600f), 500, 0.07, Dying, 0.7)).Crackle((int)(seconds * 50), seconds, at, 0.4);

    public static Tape Squeak(this Tape tape, string from, string to, double seconds, double at = 0, double gain = 0.5) =>
        tape.Put(Glide(Notes.Pitch(from), Notes.Pitch(to), seconds, Swelling, 0.25), at, gain);

    public static Tape Cymbal(this Tape tape, double at, double gain = 0.35) => tape.Hiss(7000, 5000, 1.5, at, gain);

    private static float[] Wood(double pitch) => Struck(pitch, 0.12, (1, 1, 1), (2.57, 0.5, 0.5), (4.4, 0.25, 0.3));

    /// <summary>
    /// The tone rises to 2.4 times its start within 0.09 seconds, so a drop at 440 ends at 1056
    /// hertz.
    /// </summary>
    private static float[] Drop(double pitch) => Glide(pitch, pitch * 2.4, 0.09, Dying);

    private static float[] Grain(this Tape tape, double pitch, double seconds, double resonance)
    {
        // The pitch is a middle value, not an exact one: 1100 draws a centre between 605 and 1760
        // hertz. The draw is made before Noise takes its own from the same Dice, so swapping the
        // two would change the sound.
        var centre = pitch * tape.Dice.Range(0.55f, 1.6f);
        return Noise(tape.Dice, centre, centre * 0.8, seconds, resonance, Dying);
    }
}
