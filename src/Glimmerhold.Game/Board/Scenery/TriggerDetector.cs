/*
 * Turns PinPivot to one angle on entry and back on exit.
 */
namespace Glimmerhold.Game;

/// <summary>Swings a pin aside while something pushes past it.</summary>
public sealed class TriggerDetector(Node PinPivot) : Component
{
    private const float PushedAngle = 160;
    private const float RestAngle = 45;
    private const float SwingTime = 1;

    public void OnTriggerEnter() => Swing(PushedAngle);

    public void OnTriggerExit() => Swing(RestAngle);

    private void Swing(float degrees)
    {
        // Stops an unfinished swing, which would otherwise compete with the new one.
        PinPivot.KillTweens();
        PinPivot.TurnTo(degrees, SwingTime);
    }
}
