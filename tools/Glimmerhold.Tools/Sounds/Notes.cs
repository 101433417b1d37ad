using System.Globalization;

namespace Glimmerhold.Tools.Sounds;

/// <summary>Written music: "D5 F#5:2 -:0.5 D5+A5:3" is a beat of D, two of F sharp, half a beat's rest and a chord. Bar lines are for the eye.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static double Pitch(string note)
    {
        var semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    public static IEnumerable<(double Beat, double Beats, double Pitch)> Read(string notes)
    {
        var beat = 0.0;
        foreach (var word in notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
            {
                yield return (beat, beats, Pitch(note));
            }

            beat += beats;
        }
    }
}
