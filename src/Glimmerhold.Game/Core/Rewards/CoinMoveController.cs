namespace Glimmerhold.Game;

/// <summary>Gives a coin a short random wobble.</summary>
public sealed class CoinMoveController : Component
{
    private const float StepTime = 0.15f;
    private const int Steps = 4;
    private const int MaxDegrees = 25;
    private const int CoinsInRing = 5;

    /// <summary>Rings a picture with wobbling coins, each as large as the ring's radius.</summary>
    public static void Ring(Node picture, float radius)
    {
        for (var i = 0; i < CoinsInRing; i++)
        {
            var coin = picture.Add(Kit.Icon("coin", radius).At(Angles.Direction(360f * i / CoinsInRing) * radius));
            coin.Node.Attach(new CoinMoveController()).StartCurved();
        }
    }

    public void StartCurved()
    {
        var keys = Enumerable.Range(1, Steps).Select(step => new CurveKey(step * StepTime, Dice.Decor.Range(-MaxDegrees, MaxDegrees)));
        var rotation = new Curve([new CurveKey(0, 0), .. keys]);
        this.Animate(rotation.Duration, t => this.Turned(rotation.At(t * rotation.Duration))).Eased(Ease.Linear);
    }
}
