/*
 * Tells weekly from monthly plans per platform; None, being 0, is the default.
 */
namespace Glimmerhold.Game;

/// <summary>The VIP subscriptions.</summary>
public enum ESubsType
{
    None,
    AOSWeekVip,
    AOSMonthVip,
    IOSWeekVip,
    IOSMonthVip,
}
