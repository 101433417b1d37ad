namespace Glimmerhold.Game;

/// <summary>Where a stage lies from the first one that the player has not cleared.</summary>
public enum StageState
{
    Passed,
    Current,
    Locked,
}
