namespace Glimmerhold.Engine;

/// <summary>A value at a moment of a clip, written <c>(time, value)</c> or with the ease that leads to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    internal static float Sample(Keyframe[] keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
