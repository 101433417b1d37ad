namespace Glimmerhold.Game;

/// <summary>What two swapped special pieces do together. The hint prefers higher values.</summary>
public enum ECombine
{
    NONE,
    CROSS,
    ASTERISK,
    BIG_CROSS,
    BIG_X,
    BIG_RHOMBUS,
    X_X,
    RAINBOW_NORMAL,
    RAINBOW_DIRECTION,
    RAINBOW_RHOMBUS,
    RAINBOW_X,
    RAINBOW_RAINBOW,
    FISH_HORIZONTAL,
    FISH_VERTICAL,
    FISH_RHOMBUS,
    FISH_FISH,
    FISH_X,
    RAINBOW_FISH,
    ACTIVE_ASTERISK,
    ACTIVE_GREATBOMB,
}
