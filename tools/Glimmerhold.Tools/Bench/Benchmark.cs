namespace Glimmerhold.Tools;

/// <summary>Something that <c>./tools.sh bench</c> measures. Every class derived from this one is found by itself.</summary>
public abstract class Benchmark
{
    public abstract IEnumerable<Measurement> Run();
}

/// <summary>One figure, perhaps with the bound that it has to keep.</summary>
public sealed record Measurement(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public bool IsMissed => Value > AtMost || Value < AtLeast;

    public override string ToString()
    {
        string bound = AtMost is { } most ? $"at most {most}" : AtLeast is { } least ? $"at least {least}" : "";
        return $"{Name,-58}{Value,10:0.###} {Unit,-9}{bound}{(IsMissed ? "  MISSED" : "")}".TrimEnd();
    }
}
