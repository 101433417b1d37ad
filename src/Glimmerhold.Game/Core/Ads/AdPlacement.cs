namespace Glimmerhold.Game;

/// <summary>One place where ads are shown: its unit identifier, and whether the network has an ad ready for it.</summary>
public abstract class AdPlacement(string adKey, EAdFormat format)
{
    public string AdKey => adKey;
    public EAdFormat Format => format;
    public bool IsLoad { get; set; }
}

public sealed class MaxBannerAdClass(string adKey) : AdPlacement(adKey, EAdFormat.Banner);

public sealed class MaxInterstitialAdClass(string adKey) : AdPlacement(adKey, EAdFormat.Interstitial);

public sealed class MaxRewardAdClass(string adKey) : AdPlacement(adKey, EAdFormat.Rewarded);
