namespace Glimmerhold.Game;

/// <summary>Sweeps a band of light across its node's picture when asked.</summary>
public sealed class ShiningItem : Component
{
    private const float RestTime = 1;

    /// <summary>The seconds that the band takes to cross.</summary>
    public float shiningTime { get; init; } = 1;

    public bool isShining { get; private set; }

    public void StartShine()
    {
        if (Node.Get<Sprite>() is { } picture)
        {
            StopRoutines();
            Run(Sweep(picture));
        }
    }

    private IEnumerator<Wait> Sweep(Sprite picture)
    {
        isShining = true;
        for (var time = 0f; time < shiningTime; time += Clock.Delta)
        {
            picture.Shine = time / shiningTime;
            yield return Wait.Frame;
        }

        picture.Shine = 0;
        yield return Wait.Seconds(RestTime);
        isShining = false;
    }
}
