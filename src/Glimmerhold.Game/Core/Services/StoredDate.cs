using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>Dates in saved state. They are written in one form whatever the culture, and a date that cannot be read is absent.</summary>
public static class StoredDate
{
    public static string Write(DateTime date) => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Reads our own form, and also a date that was written in the device's culture.</summary>
    public static DateTime? Read(string? text)
    {
        // A date that starts with its year means the same everywhere, and must not be read by a culture's own calendar.
        bool yearFirst = text is { Length: > 4 } && text[4] is '-' or '/' && char.IsAsciiDigit(text[2]);
        if (!yearFirst && DateTime.TryParse(text, CultureInfo.CurrentCulture, out var local))
        {
            return local;
        }

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
    }

    /// <summary>The moment that was saved as separate numbers; null when it was never set or does not exist.</summary>
    public static DateTime? FromParts(int year, int month, int day, int hour = 0, int minute = 0, int second = 0)
    {
        bool exists = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        return exists ? new DateTime(year, month, day, hour, minute, second) : null;
    }
}
