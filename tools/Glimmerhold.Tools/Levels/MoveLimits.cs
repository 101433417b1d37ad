namespace Glimmerhold.Tools;

/// <summary>How many moves a level may give.</summary>
public static class MoveLimits
{
    /// <summary>Only a hand-made stage, such as a lesson, may be shorter than <see cref="Least"/>.</summary>
    public const int LeastByHand = 6;

    public const int Least = 12;

    /// <summary>What a level has until it is tuned.</summary>
    public const int Usual = 25;

    public const int Most = 40;
}
