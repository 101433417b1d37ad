namespace Glimmerhold.Desktop;

/// <summary>The machine's local date and time.</summary>
internal sealed class SystemCalendar : ICalendar
{
    public DateTime Now => DateTime.Now;
}
