namespace Glimmerhold.Game;

/// <summary>Gives a coin a short random wobble.</summary>
public sealed class CoinMoveController : Component
{
    private const float StepTime = 0.15f;
    private const int Steps = 4;
    private const int MaxDegrees = 25;

    public void StartCurved()
    {
        var keys = Enumerable.Range(1, Steps).Select(step => new CurveKey(step * StepTime, Dice.Decor.Range(-MaxDegrees, MaxDegrees)));
        var rotation = new Curve([new CurveKey(0, 0), .. keys]);
        this.Animate(rotation.Duration, t => this.Turned(rotation.At(t * rotation.Duration))).Eased(Ease.Linear);
    }
}
