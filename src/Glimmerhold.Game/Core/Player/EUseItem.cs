namespace Glimmerhold.Game;

/// <summary>The boosters. The numbers are part of saved keys; in the contents of a reward or a package NONE stands for gold.</summary>
public enum EUseItem
{
    NONE,
    HAMMER,
    CROSS,
    BOMB,
    COLOR,
}
