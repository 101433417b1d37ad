namespace Glimmerhold.Engine;

/// <summary>A calendar that runs with the app's frames and can be set to any day.</summary>
public sealed class ManualCalendar : ICalendar
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public void Skip(TimeSpan span) => Now += span;

    internal void Tick() => Now = Now.AddTicks(TimeSpan.TicksPerSecond / Clock.FramesPerSecond + 1);
}
