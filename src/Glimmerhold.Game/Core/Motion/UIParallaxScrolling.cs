namespace Glimmerhold.Game;

/// <summary>Drifts a node from one place to another for ever, each time at a new speed: a cloud, a bird.</summary>
public sealed class UIParallaxScrolling(Vector2 enterPosition, Vector2 exitPosition) : Component
{
    public float exitDurationMin { get; init; } = 1;
    public float exitDurationMax { get; init; } = 3;
    public float fFirstDelay_Min { get; init; } = 1;
    public float fFirstDelay_Max { get; init; } = 3;

    public void EnterTween() => Enter(0);

    protected override void OnStart() => Enter(Dice.Decor.Range(fFirstDelay_Min, fFirstDelay_Max));

    protected override void OnDisabled() => this.KillTweens();

    private void Enter(float delay)
    {
        this.At(enterPosition);
        RunAfter(delay, () =>
        {
            this.KillTweens();
            this.MoveLocalTo(exitPosition, Dice.Decor.Range(exitDurationMin, exitDurationMax)).Eased(Ease.Linear).OnComplete(EnterTween);
        });
    }
}
