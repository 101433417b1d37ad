using System.Globalization;

namespace Glimmerhold.Tests.Rewards;

/// <summary>A calendar that is hard on whatever renews daily: a missed day, the ends of a year and a month, and changing cultures.</summary>
internal static class FiveWeeks
{
    public const int Days = 35;
    public const int MissedDay = 4;

    private static readonly DateTime FirstMorning = new(2030, 12, 29, 9, 0, 0);

    // Day and month swap places, and two of these count their years from another era.
    private static readonly string[] Cultures = ["en-US", "de-DE", "th-TH", "ar-SA", "en-GB"];

    /// <summary>Moves the game to the morning of each day on which the player comes, counted from 1.</summary>
    public static IEnumerable<int> Visits(GameDriver game)
    {
        var cultureBefore = CultureInfo.CurrentCulture;
        try
        {
            foreach (var day in Enumerable.Range(1, Days).Where(day => day != MissedDay))
            {
                game.Calendar.Now = FirstMorning.AddDays(day - 1);
                ChangeCulture();
                yield return day;
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = cultureBefore;
        }
    }

    public static void ChangeCulture() =>
        CultureInfo.CurrentCulture = new(Cultures[(Array.IndexOf(Cultures, CultureInfo.CurrentCulture.Name) + 1) % Cultures.Length]);
}
