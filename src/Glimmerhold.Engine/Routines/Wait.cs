namespace Glimmerhold.Engine;

/// <summary>What a routine yields. Even a wait that is already over lasts until the next frame.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        Time,
        RealTime,
        Until,
        While,
        Routine,
        Tween,
    }

    public static Wait Frame => default;

    /// <summary>The one wait that can end in the frame in which it began: after the late updates.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Time => Clock.Time + Clock.Tolerance >= until,
        Kind.RealTime => Clock.RealTime + Clock.Tolerance >= until,
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.While => !((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        Kind.Tween => !((Tween)subject!).IsPlaying,
        _ => true,
    };

    /// <summary>Seconds of game time, counted from this call: make a new one for every wait.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Time, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    public static Wait For(Tween tween) => new(Kind.Tween, subject: tween);
}
