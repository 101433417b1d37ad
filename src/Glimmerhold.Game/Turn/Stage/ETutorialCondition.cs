namespace Glimmerhold.Game;

/// <summary>What a step of a tutorial waits for.</summary>
public enum ETutorialCondition
{
    NONE,
    SWAP,
    TOUCH,
}
