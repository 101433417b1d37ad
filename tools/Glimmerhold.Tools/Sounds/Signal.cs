namespace Glimmerhold.Tools.Sounds;

/// <summary>The raw stuff of sounds: mono samples, and the ways to make and shape them.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, with ends soft enough not to click.</summary>
    public static float[] Of(double seconds, Func<double, double> wave)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[i] = (float)(wave(t) * Math.Min(t / 0.0012, 1) * Math.Min((seconds - t) / Math.Min(0.03, seconds / 3), 1));
        }

        return samples;
    }

    public static double Sine(double cycles) => double.SinPi(2 * cycles);

    /// <summary>A struck body: modes that each ring at a multiple of the pitch, with a loudness and a share of the ring time.</summary>
    public static float[] Struck(double pitch, double ring, params (double Ratio, double Gain, double Ring)[] modes)
    {
        var audible = Array.FindAll(modes, mode => pitch * mode.Ratio < Rate * 0.36);
        return Of(ring, t => audible.Sum(mode => mode.Gain * Math.Exp(-6 * t / (ring * mode.Ring)) * Sine(pitch * mode.Ratio * t)));
    }

    /// <summary>A tone that slides between two pitches; the envelope runs from 0 to 1 over its length.</summary>
    public static float[] Glide(double from, double to, double seconds, Func<double, double> envelope, double overtone = 0)
    {
        var phase = 0.0;
        return Of(seconds, t =>
        {
            phase += from * Math.Pow(to / from, t / seconds) / Rate;
            return (Sine(phase) + overtone * (Sine(2 * phase) + Sine(3 * phase) / 2)) * envelope(t / seconds);
        });
    }

    /// <summary>Noise through a resonant band that slides between two pitches.</summary>
    public static float[] Noise(RandomStream dice, double from, double to, double seconds, double resonance, Func<double, double> envelope)
    {
        var (band, low) = (0.0, 0.0);
        return Of(seconds, t =>
        {
            var centre = from * Math.Pow(to / from, t / seconds);
            var g = Math.Tan(Math.PI * centre / Rate);
            var high = (dice.Range(-1f, 1f) - (1 / resonance + g) * band - low) / (1 + g / resonance + g * g);
            var passed = band + g * high;
            (band, low) = (passed + g * high, low + 2 * g * passed);
            return passed * Math.Sqrt(4000 / (centre * resonance)) * envelope(t / seconds);
        });
    }

    public static double Dying(double progress) => Math.Exp(-5 * progress);

    public static double Swelling(double progress) => Math.Pow(double.SinPi(progress), 2);

    public static double Rising(double progress) => progress * progress;

    /// <summary>Rises, holds for the note's length, and dies away.</summary>
    public static double Held(double t, double attack, double length, double release) =>
        (1 - Math.Exp(-3 * t / attack)) * (t < length ? 1 : Math.Exp(-5 * (t - length) / release));
}
