/*
 * Adds reverberation to two channels in place. Their average feeds eight circular delay lines,
 * whose damped outputs are mixed, fed back and added to the channels, even lines to the first and
 * odd to the second. The second channel must be at least as long as the first, whose length sets
 * the loop.
 */
namespace Glimmerhold.Tools.Sounds;

/// <summary>Reverberation: eight delay lines of unrelated lengths that feed one another, losing their treble as they go.</summary>
internal static class Hall
{
    private const double Damping = 0.4;

    private static readonly int[] Delays = [1087, 1361, 1663, 1949, 2273, 2621, 3011, 3457];

    public static void Add(float[][] channels, double wet, double seconds)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        // Makes echoes fall to a thousandth in the given seconds: the shorter a line, the more
        // often it repeats and the closer to 1 its factor must be.
        var kept = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (seconds * Signal.Rate)));
        var heard = new double[Delays.Length];
        for (var i = 0; i < channels[0].Length; i++)
        {
            var input = (channels[0][i] + channels[1][i]) / 2;
            var sum = 0.0;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] = double.Lerp(lines[line][i % Delays[line]], heard[line], Damping);
                sum += heard[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                var next = (line + 1) % lines.Length;
                // Needs the complete sum, hence the separate loop before it. Taking away twice the
                // mean mixes the lines without adding energy, so factors below 1 make the echoes
                // die out.
                lines[line][i % Delays[line]] = (line % 3 == 0 ? -input : input) + kept[line] * (heard[next] - 2 * sum / lines.Length);
                channels[line % 2][i] += (float)(wet * heard[line] / 2);
            }
        }
    }
}
