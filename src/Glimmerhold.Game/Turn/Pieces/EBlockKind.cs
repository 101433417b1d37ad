namespace Glimmerhold.Game;

/// <summary>The broad families of pieces, which decide what lava may eat and what the hint aims at.</summary>
public enum EBlockKind
{
    NONE,
    NORMAL,
    BOMB,
    OBSTACLE,
}
