namespace Glimmerhold.Game;

public enum EBannerKind
{
    BANNER,
}

public enum EInterstitialKind
{
    INTERSTITIAL,
}

public enum ERewardedKind
{
    REWARD,
}

/// <summary>The screens that have a box for a native ad or a promotion.</summary>
public enum EUnifiedNativeKind
{
    Native,
    MissionClear,
    MissionFail,
    GameExit,
}
