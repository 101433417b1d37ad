/*
 * Bends a linear progress into an eased one. At splits an Ease into a family and a direction by
 * its position in the enum, and In computes that family's ease-in curve, from which the other
 * directions are mirrored. The enum must therefore stay in groups of three after Linear.
 */
namespace Glimmerhold.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so eased values can leave the range 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1; both ends are exact.</summary>
    public static float At(this Ease ease, float t)
    {
        // The curves alone can miss their ends: InExpo at 0 would give 2^-10, about 0.001.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is listed in, out, in-out; the last two are reflections of the first.
        var variant = (int)(ease - Ease.InSine) % 3;
        // InOutQuad is 6: (6 - 1) % 3 is 2, and 6 - 2 is 4, InQuad.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 2 / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        // Neighbouring arcs meet at 1: for x = 2, 1 - 0.25 + 0.5 * 0.5.
        return 1 - height + (x - apex) * (x - apex);
    }
}
