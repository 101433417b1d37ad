namespace Glimmerhold.Game;

/// <summary>The lists of a shop.</summary>
public enum EShopKind
{
    PACKAGE,

    /// <summary>What coins buy: the boosters.</summary>
    COIN,

    /// <summary>The gold packs.</summary>
    GOLD,
}
