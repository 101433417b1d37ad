namespace Glimmerhold.Tools.Sounds;

/// <summary>A stereo recording that sounds are laid onto.</summary>
internal sealed class Tape(ulong seed)
{
    private float[][] channels = [[], []];

    /// <summary>For the scatter that makes a sound natural; seeded, so that a recipe always renders alike.</summary>
    public RandomStream Dice { get; } = new(seed);

    private int Length => channels[0].Length;

    public Tape Put(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var start = Signal.Samples(at);
        Resize(Math.Max(Length, start + sound.Length));
        double[] gains = [gain * double.CosPi((pan + 1) / 4), gain * double.SinPi((pan + 1) / 4)];
        for (var side = 0; side < channels.Length; side++)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                channels[side][start + i] += (float)(sound[i] * gains[side]);
            }
        }

        return this;
    }

    /// <summary>Plays <see cref="Notes"/> with a beat of so many seconds, never twice with quite the same touch.</summary>
    public Tape Play(Instrument instrument, string notes, double beat = 0.07, double at = 0, double gain = 1, double pan = 0, int octave = 0)
    {
        foreach (var note in Notes.Read(notes))
        {
            Put(instrument(note.Pitch * Math.Pow(2, octave), note.Beats * beat), at + note.Beat * beat, gain * Dice.Range(0.86f, 1f), pan);
        }

        return this;
    }

    /// <summary>Strews small sounds over a stretch of time, thinning and fading.</summary>
    public Tape Scatter(int count, double at, double seconds, double gain, Func<float[]> sound)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Dice.Value()) / count;
            Put(sound(), at + seconds * Math.Pow(progress, 1.4), gain * (1 - 0.7 * progress), Dice.Range(-0.6f, 0.6f));
        }

        return this;
    }

    public Tape Reverberate(double wet, double seconds)
    {
        Resize(Length + Signal.Samples(seconds));
        Hall.Add(channels, wet, seconds);
        return this;
    }

    /// <summary>Folds whatever rings on past the end onto the beginning, so that the loop has no seam.</summary>
    public Tape Loop(double seconds)
    {
        var length = Signal.Samples(seconds);
        foreach (var channel in channels)
        {
            for (var i = length; i < channel.Length; i++)
            {
                channel[i % length] += channel[i];
            }
        }

        Resize(length);
        return this;
    }

    /// <summary>Cuts off the tail where it is too faint to hear.</summary>
    public Tape Trim()
    {
        var floor = Peak() / 500;
        Resize(channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor)) + 1);
        return this;
    }

    /// <summary>
    /// Brings the loudest stretch of 0.4 s to a level, in decibels below full scale, as far as the peaks leave room. The ear is deaf
    /// to the lowest notes and keen on the highest, so the level is taken through a filter that leans the same way: a boom and a
    /// chime of the same level sound alike in strength.
    /// </summary>
    public Tape Level(double decibels)
    {
        const double HighestPeak = 0.5;
        var heard = Heard();
        var (window, hop) = (Signal.Samples(0.4), Signal.Samples(0.1));
        var loudest = 0.0;
        for (var start = 0; start == 0 || start + window <= heard.Length; start += hop)
        {
            var part = heard.AsSpan(start, Math.Min(window, heard.Length - start));
            var power = 0.0;
            foreach (var sample in part)
            {
                power += sample * sample;
            }

            loudest = Math.Max(loudest, Math.Sqrt(power / window));
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / loudest, HighestPeak / Peak());
        channels = Array.ConvertAll(channels, channel => Array.ConvertAll(channel, sample => sample * gain));
        return this;
    }

    /// <summary>Writes 16-bit little-endian samples, left and right by turns.</summary>
    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(new BufferedStream(stream));
        for (var i = 0; i < Length; i++)
        {
            writer.Write((short)(channels[0][i] * short.MaxValue));
            writer.Write((short)(channels[1][i] * short.MaxValue));
        }
    }

    /// <summary>Both sides together, with the bass below 100 Hz let go and the treble above 1.5 kHz raised by 4 dB.</summary>
    private double[] Heard()
    {
        const double TrebleGain = 0.585;
        var (bass, treble) = (new HighPass(100), new HighPass(1500));
        var heard = new double[Length];
        for (var i = 0; i < Length; i++)
        {
            var sample = bass.Pass((channels[0][i] + channels[1][i]) / 2.0);
            heard[i] = sample + TrebleGain * treble.Pass(sample);
        }

        return heard;
    }

    private float Peak() => channels.Max(channel => channel.Max(Math.Abs));

    private void Resize(int length)
    {
        Array.Resize(ref channels[0], length);
        Array.Resize(ref channels[1], length);
    }

    /// <summary>A first-order filter that lets through what lies above its pitch.</summary>
    private sealed class HighPass(double pitch)
    {
        private readonly double kept = 1 / (1 + 2 * Math.PI * pitch / Signal.Rate);
        private double lastIn;
        private double lastOut;

        public double Pass(double sample)
        {
            lastOut = kept * (lastOut + sample - lastIn);
            lastIn = sample;
            return lastOut;
        }
    }
}
