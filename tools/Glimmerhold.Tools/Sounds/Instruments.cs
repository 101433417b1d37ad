/*
 * Turns a pitch and a length into raw samples, by two routes. Struck and plucked voices hand
 * Struck a list of partials, each led by its multiple of the pitch; Flute, Horn and Strings work
 * out every moment from t through Of, the last two with Reedy as their tone. The public methods
 * fit the Instrument delegate, so songs and effects pass them by name.
 */
using static Glimmerhold.Tools.Sounds.Signal;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Plays a pitch, in hertz, for about so many seconds.</summary>
internal delegate float[] Instrument(double pitch, double seconds);

/// <summary>The keep's small orchestra. Struck and plucked instruments ring on past their note.</summary>
internal static class Instruments
{
    public static float[] Glass(double pitch, double seconds) =>
        Struck(pitch, 0.3 + seconds, (1, 1, 1), (1.004, 0.3, 0.9), (2.32, 0.35, 0.45), (4.25, 0.18, 0.22), (6.63, 0.08, 0.1));

    public static float[] Bell(double pitch, double seconds) =>
        Struck(pitch, 1.3 + seconds, (1, 1, 1), (2, 0.45, 0.7), (2.006, 0.2, 0.6), (3.01, 0.22, 0.4), (4.2, 0.14, 0.2), (5.43, 0.08, 0.1));

    public static float[] Celesta(double pitch, double seconds) =>
        Struck(pitch, 1.5 + seconds, (1, 1, 1), (2, 0.14, 0.5), (4, 0.16, 0.2), (6.27, 0.04, 0.05));

    /// <summary>
    /// Half the note's length goes into the ring, so a note of 1 second rings for 1 and one of 2
    /// seconds for 1.5.
    /// </summary>
    public static float[] Marimba(double pitch, double seconds) =>
        Struck(pitch, 0.5 + seconds / 2, (1, 1, 1), (3.99, 0.28, 0.2), (9.9, 0.07, 0.05));

    public static float[] Harp(double pitch, double seconds) => Plucked(pitch, 1.7 + seconds, brightness: 1.5);

    public static float[] Pizzicato(double pitch, double seconds) => Plucked(pitch, 0.36 + seconds / 4, brightness: 1.25);

    public static float[] Bass(double pitch, double seconds) =>
        Struck(pitch, 0.7 + seconds * 1.4, (1, 1, 1), (2, 0.6, 0.7), (3, 0.25, 0.4), (4, 0.12, 0.25), (5, 0.05, 0.15));

    public static float[] Flute(double pitch, double seconds)
    {
        const double Release = 0.22;
        // The breath is as long as the note with its release, so the index taken from t below
        // stays inside it. Seeding by the whole part of the pitch gives the same pitch the same
        // breath on every run.
        var breath = Noise(new RandomStream((ulong)pitch), 2 * pitch, 2 * pitch, seconds + Release, 5, _ => 1);
        return Of(seconds + Release, t =>
        {
            // Vibrato shifts time, not pitch, so its depth is the same interval on high and low
            // notes, about 0.4 percent either way. It grows from nothing over the first 0.6
            // seconds.
            var phase = pitch * (t + 0.00013 * Math.Min(t / 0.6, 1) * Sine(5.1 * t));
            var tone = Sine(phase) + 0.26 * Sine(2 * phase) + 0.1 * Sine(3 * phase) + 0.03 * Sine(4 * phase);
            // Breath starts at a weight of 0.18 and settles towards 0.04. The tone also sinks by
            // 12 percent a second until 2 seconds, then stays at 0.76.
            return (0.5 * tone + breath[Samples(t)] * (0.04 + 0.14 * Math.Exp(-14 * t))) * Held(t, 0.07, seconds * 0.94, Release) * (1 - 0.12 * Math.Min(t, 2));
        });
    }

    /// <summary>Brighter the louder it blows.</summary>
    public static float[] Horn(double pitch, double seconds) => Of(seconds + 0.2, t =>
    {
        var force = Held(t, 0.04, seconds * 0.88, 0.2) * (0.8 + 0.2 * Math.Exp(-6 * t));
        // Force sets both the level and the ratio of the harmonics: at 0.5 the ratios are 0.36 and
        // 0.33. They must stay below 1, or the closed form in Reedy no longer holds. The second
        // voice, 0.4 percent sharp, beats slowly against the first.
        return 0.3 * force * (Reedy(pitch * t, 0.72 * force) + Reedy(pitch * 1.004 * t + 0.3, 0.66 * force));
    });

    /// <summary>Three players a little out of tune with one another.</summary>
    public static float[] Strings(double pitch, double seconds) => Of(seconds + 0.9, t =>
        0.2 * Held(t, 0.7, seconds, 0.9)
        * (Reedy(pitch * t, 0.52) + Reedy(pitch * (1.003 * t + 0.00008 * Sine(4.7 * t)) + 0.3, 0.5) + Reedy(pitch * (0.9975 * t + 0.00008 * Sine(5.4 * t)) + 0.7, 0.5)));

    /// <summary>
    /// A larger brightness weakens the upper partials more: the fourth is divided by 8 at 1.5 and
    /// by about 5.7 at 1.25. Partials are stretched slightly sharp, the ninth to 9.07 times the
    /// pitch.
    /// </summary>
    private static float[] Plucked(double pitch, double ring, double brightness) =>
        Struck(pitch, ring, [.. Enumerable.Range(1, 9).Select(n => (n * (1 + 0.0001 * n * n), double.SinPi(n * 0.27) / Math.Pow(n, brightness), Math.Pow(n, -0.75)))]);

    /// <summary>Every harmonic, each weaker than the last by the same ratio, summed in closed form.</summary>
    private static double Reedy(double cycles, double ratio) => Sine(cycles) * (1 - ratio * ratio) / (1 - 2 * ratio * double.CosPi(2 * cycles) + ratio * ratio);
}
