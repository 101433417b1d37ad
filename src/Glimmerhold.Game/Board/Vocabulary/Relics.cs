namespace Glimmerhold.Game;

/// <summary>The kinds that no hit breaks, and that are collected by bringing them to an exit.</summary>
public static class Relics
{
    public static bool IsRelic(this EID id) => id is EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3;
}
