/*
 * Turns measured levels into lines of text, one for each band that Difficulty.BandOf names and one
 * for the waves of the late stages. Lines is an iterator, so the figures are worked out only as a
 * caller runs through it. The line on waves is left out when no late stage was measured.
 */
namespace Glimmerhold.Tools;

/// <summary>Sums measured levels up by stretch of the campaign: the lines by which one sees whether the curve is as intended.</summary>
public static class CurveReport
{
    /// <summary>A wave's peak is meant to be won about this often.</summary>
    public const float PeakLeast = 0.25f, PeakMost = 0.40f;

    public static IEnumerable<string> Lines(IReadOnlyList<Measured> levels)
    {
        foreach (var band in levels.GroupBy(level => Difficulty.BandOf(level.Id)))
        {
            var (moves, never) = (band.Select(level => level.Moves).ToList(), band.Where(level => level.Wins == 0).ToList());
            // Index 0 holds the wins with one star, so each level needs at least MaxStars entries
            // in Stars.
            var stars = Enumerable.Range(0, StageManager.MaxStars).Select(index => band.Sum(level => level.Stars[index])).ToList();
            // The largest count equals the sum only if all wins share one star count: 0, 0, 5 is
            // counted, 0, 1, 4 is not. A single win would always match, so two are required.
            var alike = band.Count(level => level.Wins > 1 && level.Stars.Max() == level.Wins);
            yield return $"{band.Key}: {band.Count()} levels, {Percent(band.Average(level => level.WinRate))} won; "
                + $"never won: {(never.Count == 0 ? "none" : string.Join(", ", never.Select(level => level.Id)))}; "
                + $"{moves.Min()} to {moves.Max()} moves; wins with 1, 2 and 3 stars: {string.Join(", ", stars)}; "
                + $"{alike} levels of which every win has the same stars";
        }

        var waves = levels.Where(level => !level.Id.IsHard && level.Id.Stage > Difficulty.LastEarlyStage).ToList();
        if (waves.Count == 0)
        {
            yield break;
        }

        var peaks = waves.FindAll(level => Difficulty.IsPeak(level.Id));
        var peaksStages = peaks.Select(level => level.Id.Stage).ToHashSet();
        // A rest is found through its measured peak: 211 counts only if 210 is among the levels.
        var rests = waves.FindAll(level => peaksStages.Contains(level.Id.Stage - 1));
        // Rests and debuts that are not peaks are among these too, so the groups overlap.
        var others = waves.FindAll(level => !Difficulty.IsPeak(level.Id));
        var debuts = waves.FindAll(level => Difficulty.IsDebut(level.Id));
        yield return $"waves: {peaks.Count(IsPeakLike)} of {peaks.Count} peaks won {Percent(PeakLeast)} to {Percent(PeakMost)} "
            + $"({peaks.Count(level => level.WinRate < PeakLeast)} below, {peaks.Count(level => level.WinRate > PeakMost)} above); "
            + $"{others.Count(level => level.WinRate < PeakMost)} of {others.Count} other stages won less than {Percent(PeakMost)}; "
            + $"the stage after a peak {Percent(Mean(rests))}, debuts {Percent(Mean(debuts))}";
    }

    private static string Percent(float share) => FormattableString.Invariant($"{share * 100:0.#}%");

    private static bool IsPeakLike(Measured level) => level.WinRate is >= PeakLeast and <= PeakMost;

    /// <summary>
    /// Average throws on an empty list, and a partial measurement may hold no peak or debut.
    /// </summary>
    private static float Mean(List<Measured> levels) => levels.Count == 0 ? 0 : levels.Average(level => level.WinRate);
}
