namespace Glimmerhold.Game;

/// <summary>The pin above the wheel: each passing peg flicks it aside, and a damped spring brings it back.</summary>
/// <param name="firstPeg">The wheel's angle at which one of its pegs is under the pin.</param>
public sealed class RoulettePinController(Node wheel, int pegs, float firstPeg) : Component
{
    private const float Stiffness = 420;
    private const float Damping = 13;
    private const float MaxSwing = 36;

    /// <summary>Degrees a second that a peg gives the pin, however slowly it comes and however fast.</summary>
    private const float SoftestFlick = 260, HardestFlick = 900;

    private float wheelAngle;
    private float speed;
    private int _gobBeforeEnter = -1;

    protected override void OnEnabled() => wheelAngle = wheel.Rotation;

    protected override void OnFixedStep()
    {
        var turned = Angles.Between(wheelAngle, wheel.Rotation);
        var (before, after) = (GapAt(wheelAngle), GapAt(wheelAngle + turned));
        wheelAngle = wheel.Rotation;
        if (before != after)
        {
            Meet((Math.Max(before, after) % pegs + pegs) % pegs, turned / Clock.FixedDelta);
        }

        speed -= (Stiffness * Node.Rotation + Damping * speed) * Clock.FixedDelta;
        Node.Rotation = Math.Clamp(Node.Rotation + speed * Clock.FixedDelta, -MaxSwing, MaxSwing);
    }

    private int GapAt(float angle) => (int)MathF.Floor((angle - firstPeg) * pegs / 360);

    private void Meet(int peg, float wheelSpeed)
    {
        if (peg != _gobBeforeEnter)
        {
            _gobBeforeEnter = peg;
            speed = -Math.Sign(wheelSpeed) * Math.Min(SoftestFlick + 2 * Math.Abs(wheelSpeed), HardestFlick);
        }
    }
}
