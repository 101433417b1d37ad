namespace Glimmerhold.Game;

/// <summary>What differs from one installation to the next. These are the shipped defaults; settings.json overrides any of them.</summary>
public sealed record GameSettings
{
    /// <summary>False plays as a device without a network: no ads, no cloud save, no offers that need the store.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Whose product identifiers the shops use.</summary>
    public EProductSet ProductSet { get; init; } = EProductSet.Android;

    public string AndroidProductPrefix { get; init; } = "com.korvane.glimmerhold.android.free.puzzle.";
    public string AppleProductPrefix { get; init; } = "com.korvane.glimmerhold.appstore.free.puzzle.";

    /// <summary>Shows the four-column stage grid in place of the stage map.</summary>
    public bool OlderMap { get; init; }

    /// <summary>Shows the curve-driven roulette in place of the weighted one.</summary>
    public bool OlderRoulette { get; init; }

    /// <summary>Where the cloud save is kept, for example a synced folder. Empty means "cloud" in the data folder.</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>The folder whose "MapData" the editor's file tools work on. Empty means "StreamingAssets" in the data folder.</summary>
    public string StreamingAssetsFolder { get; init; } = "";

    /// <summary>The host that the VIP offer asks for the date. With none, it pays nothing.</summary>
    public string VipDateHost { get; init; } = "";

    /// <summary>The strings that seal saved values. Values sealed with other strings read as their defaults.</summary>
    public string[] IntegrityKeys { get; init; } = ["q7Lm2XvR", "Hn4tB9we", "z3KdP8u", "Yc6sW1g", "f5RjT0a"];

    public string AnalyticsKey { get; init; } = "GLIMMERHOLDLOCAL0001";
    public AddressSettings Addresses { get; init; } = new();
    public AdSettings AdUnits { get; init; } = new();

    /// <summary>Achievement identifiers by the stage to reach.</summary>
    public Dictionary<int, string> StageAchievements { get; init; } =
        Identifiers("stage", 10, 50, 100, 300, 500, 700, 1000, 1500, 2000, 2500, 3000);

    /// <summary>Achievement identifiers by the stars to collect.</summary>
    public Dictionary<int, string> StarAchievements { get; init; } =
        Identifiers("stars", 100, 200, 300, 500, 700, 900, 1000, 1500, 2000, 3000);

    private static Dictionary<int, string> Identifiers(string kind, params int[] thresholds) =>
        thresholds.ToDictionary(threshold => threshold, threshold => $"{kind}_{threshold}");
}

public enum EProductSet
{
    Android,
    Apple,
}

/// <summary>Where the game's links lead. An empty address opens nothing.</summary>
public sealed record AddressSettings
{
    public string ReviewAOS { get; init; } = "";
    public string ReviewIOS { get; init; } = "";
    public string DeveloperPage { get; init; } = "";
    public string PrivacyPolicy { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string VideoChannel { get; init; } = "";

    /// <summary>The page of the title that the promotion banners and the more-games popup show.</summary>
    public string OtherGame { get; init; } = "";

    /// <summary>A mail address, without "mailto:".</summary>
    public string SupportMail { get; init; } = "";
}

/// <summary>How the game names itself and its placements to the ad network.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string MediationName { get; init; } = "house";
    public string AOSBanner { get; init; } = "banner";
    public string AOSInterstitial { get; init; } = "interstitial";
    public string AOSReward { get; init; } = "rewarded";
    public string IOSBanner { get; init; } = "banner-ios";
    public string IOSInterstitial { get; init; } = "interstitial-ios";
    public string IOSReward { get; init; } = "rewarded-ios";
}
