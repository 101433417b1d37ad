namespace Glimmerhold.Engine;

/// <summary>Angles are degrees, anticlockwise from the right.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
