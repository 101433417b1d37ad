namespace Glimmerhold.Game;

/// <summary>Reads the editor's number fields. The limits keep a number from spilling into its neighbours' digits in a level file.</summary>
public static class TypedNumber
{
    /// <summary>For moves, a goal's count, a weight and an object's extra value.</summary>
    public const int MostAmount = 99_999;

    /// <summary>The number in the text, brought within the limits; a text that is no whole number counts as 0.</summary>
    public static int Within(string text, int least, int most) => Math.Clamp(Parse(text) ?? 0, least, most);

    public static int Amount(string text) => Within(text, 0, MostAmount);

    /// <summary>Null for a text that is no whole number. One too large for an int gives the nearest that is not.</summary>
    public static int? Parse(string text) =>
        BigInteger.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number) ? int.CreateSaturating(number) : null;
}
