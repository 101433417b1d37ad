namespace Glimmerhold.Game;

/// <summary>Takes the game's analytics events. Sending never fails toward the caller.</summary>
public interface IAnalytics
{
    void Send(EAnalyticsChannel channel, string name, IReadOnlyDictionary<string, string>? parameters = null);
}

public enum EAnalyticsChannel
{
    /// <summary>What players do; everything that goes through <c>FirebaseManager</c>.</summary>
    Events,

    /// <summary>What earns money or shows loyalty: purchases, ad revenue, play time.</summary>
    Attribution,

    /// <summary>Starts of the app.</summary>
    Launches,

    /// <summary>Figures for balancing the stages, such as the moves left at a first clear.</summary>
    Gameplay,
}
