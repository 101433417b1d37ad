namespace Glimmerhold.Tools;

/// <summary>
/// Tries the damaged files handed to it, side by side, and tells of each as it begins and ends, until it is disposed or dies. It
/// tells of its death last of all, and only once.
/// </summary>
public interface IDamageWorker : IDisposable
{
    void Hand(DamageTrial trial);
}

/// <summary>One damaged file: its kind (<c>level</c>, <c>cloud</c>, <c>settings</c> or <c>variant</c>) and the seed that makes it.</summary>
public sealed record DamageTrial(string Kind, ulong Seed)
{
    public static readonly string[] Kinds = ["level", "cloud", "settings", "variant"];

    /// <summary>The kind as a fault's line names it.</summary>
    public string Name => Kind switch
    {
        "level" => "level",
        "cloud" => "cloud save",
        "variant" => "level variant",
        _ => "settings file",
    };
}

/// <param name="Fault">What went wrong, or null.</param>
/// <param name="Reported">Whether the log said anything of it.</param>
public sealed record DamageOutcome(string? Fault, bool Reported);

/// <summary>What a worker tells: a trial begun, a trial ended, or its own death.</summary>
public abstract record WorkerNews
{
    public sealed record Begun(ulong Seed) : WorkerNews;

    public sealed record Ended(ulong Seed, DamageOutcome Outcome) : WorkerNews;

    /// <param name="Said">The start of the last thing that the worker wrote to its standard error, or "".</param>
    public sealed record Died(int ExitCode, string Said) : WorkerNews;
}
