/*
 * Joins neighbouring keys with cubic Hermite pieces. At takes the first key later than the time,
 * so keys must ascend in time, and there must be at least one.
 */
namespace Glimmerhold.Engine;

/// <summary>A smooth function of time through keys with tangents; outside its keys it holds the nearest one's value.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // The strict test keeps the span above zero even where two keys share a time.
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Tangents are slopes per unit of time, hence the span. From 0 to 10 with flat tangents, t
        // = 0.25 gives 1.5625.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
