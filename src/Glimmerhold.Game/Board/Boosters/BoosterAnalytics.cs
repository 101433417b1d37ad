namespace Glimmerhold.Game;

/// <summary>How boosters appear in the names of analytics events.</summary>
public static class BoosterAnalytics
{
    /// <summary>Null for the cross, which sends no events.</summary>
    public static int? AnalyticsNumber(this EUseItem booster) => booster switch
    {
        EUseItem.HAMMER => 1,
        EUseItem.BOMB => 2,
        EUseItem.COLOR => 3,
        _ => null,
    };
}
