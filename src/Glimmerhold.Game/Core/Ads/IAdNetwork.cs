namespace Glimmerhold.Game;

/// <summary>Loads and shows ads, each placement under its unit identifier, and reports what becomes of them.</summary>
public interface IAdNetwork
{
    event Action<AdReport>? Reported;

    void Initialize(string sdkKey, Action ready);

    /// <summary>Fetches an ad; for a banner, this creates it hidden at the top centre.</summary>
    void Load(EAdFormat format, string unit);

    void Show(EAdFormat format, string unit);

    void HideBanner(string unit);
}

public enum EAdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum EAdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

public sealed record AdReport(EAdEvent Event, EAdFormat Format, string Unit)
{
    /// <summary>Why a load failed.</summary>
    public string Message { get; init; } = "";

    public string Network { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
}
