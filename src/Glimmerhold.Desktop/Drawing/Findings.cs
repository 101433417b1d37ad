namespace Glimmerhold.Desktop;

/// <summary>Where the painter reports what it could not draw as asked.</summary>
/// <param name="Error">A picture is missing or unreadable.</param>
/// <param name="Blemish">A text lacks glyphs, or fits its box badly.</param>
public sealed record Findings(Action<string> Error, Action<string>? Blemish = null);
