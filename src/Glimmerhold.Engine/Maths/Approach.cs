/*
 * Moves a number or point by at most step, landing exactly on a target within reach: 0 towards 10
 * by 4 gives 4, 8, 10.
 */
namespace Glimmerhold.Engine;

/// <summary>Steps toward a target that never overshoot it.</summary>
public static class Approach
{
    public static float Towards(this float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 Towards(this Vector2 value, Vector2 target, float step)
    {
        var distance = Vector2.Distance(value, target);
        // With a negative step, only the zero test prevents a division by zero.
        return distance <= step || distance == 0 ? target : value + (target - value) * (step / distance);
    }
}
