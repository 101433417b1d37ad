namespace Glimmerhold.Game;

/// <summary>The sorting orders of the game's layers. The board's own lie between the backdrop and the HUD.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Hud = 100;

    /// <summary>What flies from the board into the HUD.</summary>
    public const int OverHud = 200;

    /// <summary>A lesson's veil; the pieces that it teaches are lifted just above 1000.</summary>
    public const int Lesson = 900;

    public const int Popups = 2000;

    /// <summary>Rewards flying out of a popup.</summary>
    public const int OverPopups = 2500;

    public const int Curtain = 3000;

    /// <summary>Ads and the store's own dialog, which stand in for the system's.</summary>
    public const int System = 4000;
}
