namespace Glimmerhold.Headless;

public sealed record AnalyticsEvent(EAnalyticsChannel Channel, string Name, IReadOnlyDictionary<string, string> Parameters);

/// <summary>Keeps every event, in order.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>The names of the events on the main channel.</summary>
    public IEnumerable<string> Names => Events.Where(sent => sent.Channel == EAnalyticsChannel.Events).Select(sent => sent.Name);

    public void Send(EAnalyticsChannel channel, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Events.Add(new(channel, name, parameters?.ToDictionary() ?? []));
}
