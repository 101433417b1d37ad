namespace Glimmerhold.Game;

/// <summary>One stretch of a homing bomb's flight: a curve that bulges across its main direction.</summary>
public sealed class HomingLeg
{
    private const float ShortestTime = 1.3f;
    private const float Speed = 10;
    private const float StartTangent = 1.6f;
    private const float EndTangent = 0.02f;
    private const float Bulge = 0.3f;

    private readonly Curve curveX;
    private readonly Curve curveY;

    /// <summary>A second leg, after a change of target, sets off and arrives more gently.</summary>
    public HomingLeg(Vector2 start, Vector2 end, bool isSecond)
    {
        moveTime = Math.Max(ShortestTime, Vector2.Distance(start, end) / Speed);
        var vigour = isSecond ? 0.5f : 1;
        var heading = start.X > end.X ? -vigour : vigour;
        var (firstX, lastX) =
            (new CurveKey(0, start.X, OutTangent: heading * StartTangent), new CurveKey(moveTime, end.X, -heading * EndTangent));
        var (firstY, lastY) = (new CurveKey(0, start.Y), new CurveKey(moveTime, end.Y));

        if (Math.Abs(start.X - end.X) < Math.Abs(start.Y - end.Y))
        {
            curveX = new Curve(firstX, new CurveKey(moveTime / 2, start.X + Swerve(start.X, end.X, vigour)), lastX);
            curveY = new Curve(firstY, lastY);
        }
        else
        {
            curveX = new Curve(firstX, lastX);
            curveY = new Curve(firstY, new CurveKey(moveTime / 2, start.Y - Swerve(start.Y, end.Y, vigour)), lastY);
        }
    }

    public float moveTime { get; }

    public Vector2 At(float time) => new(curveX.At(time), curveY.At(time));

    /// <summary>The bulge toward the target on one axis; either way or none when the two are about level.</summary>
    private static float Swerve(float from, float to, float vigour) =>
        from > to ? -Bulge : (int)from == (int)to ? vigour * Bulge * Dice.Decor.Range(-1, 2) : Bulge;
}
