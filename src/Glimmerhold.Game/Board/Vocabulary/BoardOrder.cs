namespace Glimmerhold.Game;

/// <summary>
/// The sorting orders of the board, back to front. Pieces lie between the ground and the markers, each at its depth's value.
/// </summary>
public static class BoardOrder
{
    public const int Border = -3;
    public const int BorderCorner = -2;
    public const int BorderNook = -1;
    public const int Ground = 0;
    public const int Marker = 9;
    public const int Wall = 10;
    public const int Generator = 11;
    public const int Hint = 12;
    public const int Effect = 20;
    public const int Flyer = 30;
    public const int Score = 40;

    /// <summary>What a lesson adds to an order to raise it above the dimming.</summary>
    public const int Lift = 1000;
}
