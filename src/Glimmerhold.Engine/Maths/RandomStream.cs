namespace Glimmerhold.Engine;

/// <summary>A small generator (SplitMix64) whose sequence depends on nothing but its seed.</summary>
public sealed class RandomStream(ulong seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;
    private ulong state = Mix(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> to <paramref name="limit"/> - 1; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }

    private ulong Next() => Mix(state += Stride);
}
