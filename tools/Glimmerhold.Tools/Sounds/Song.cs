namespace Glimmerhold.Tools.Sounds;

/// <summary>A loop of music in sections, each a row of chords with an arrangement over them.</summary>
internal sealed class Song(double beatsPerMinute, int beatsPerBar)
{
    private const double Decibels = -26;

    /// <summary>Each chord as its bass note, its fifth, and four notes that lie well in the middle of the range.</summary>
    private static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["D"] = ["D2", "A2", "A3", "D4", "F#4", "A4"],
        ["D/F#"] = ["F#2", "A2", "A3", "D4", "F#4", "A4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["F#m"] = ["F#2", "C#3", "A3", "C#4", "F#4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["Gm"] = ["G2", "D3", "G3", "Bb3", "D4", "G4"],
        ["A"] = ["A2", "E2", "A3", "C#4", "E4", "A4"],
        ["Asus"] = ["A2", "E2", "A3", "D4", "E4", "A4"],
        ["Bm"] = ["B2", "F#2", "B3", "D4", "F#4", "B4"],
    };

    private readonly Tape tape = new(1);
    private string[] chords = [];
    private double start;

    private double Beat => 60 / beatsPerMinute;

    private double Bar => Beat * beatsPerBar;

    /// <summary>Begins the next section, one chord a bar.</summary>
    public Song Section(string progression)
    {
        start += chords.Length * Bar;
        chords = progression.Split(' ');
        return this;
    }

    public Song Melody(Instrument instrument, string notes, double gain, double pan = 0, int octave = 0)
    {
        tape.Play(instrument, notes, Beat, start, gain, pan, octave);
        return this;
    }

    /// <summary>Plays a one-bar figure on every chord; {0} and {1} are its bass notes, {2} to {5} the others, rising.</summary>
    public Song Figure(Instrument instrument, string figure, double gain, double pan = 0, int octave = 0)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            tape.Play(instrument, string.Format(null, figure, Voicings[chords[bar]]), Beat, start + bar * Bar, gain, pan, octave);
        }

        return this;
    }

    /// <summary>A soft shaker on every half beat, leaning on the off-beats.</summary>
    public Song Shaker(double gain)
    {
        for (var half = 0; half < chords.Length * beatsPerBar * 2; half++)
        {
            tape.Whoosh(5500, 7500, 0.07, start + half * Beat / 2, gain * (half % 2 == 0 ? 0.45 : 1));
        }

        return this;
    }

    public Tape Render() => tape.Reverberate(0.24, 2.2).Loop(start + chords.Length * Bar).Level(Decibels);
}
