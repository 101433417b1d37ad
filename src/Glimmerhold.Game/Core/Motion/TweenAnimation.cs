namespace Glimmerhold.Game;

/// <summary>A tween that belongs to a template and plays when its node starts. The function makes it for a duration.</summary>
public sealed class TweenAnimation(Func<Node, float, Tween> make) : Component
{
    private Tween? tween;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }

    public void RewindAndPlay() => tween?.Restart();

    protected override void OnStart() => Run(Begin());

    private IEnumerator<Wait> Begin()
    {
        // The node's other components may still set the timing as they start.
        yield return Wait.EndOfFrame;
        tween = make(Node, Duration).Delayed(Delay).Kept();
    }
}

/// <summary>Gives its node's <see cref="TweenAnimation"/> a timing of its own, so that copies do not move in step.</summary>
public sealed class TweenRandomValueInjector((float Lower, float Upper) _randDuration, (float Lower, float Upper) _randDelay) : Component
{
    protected override void OnStart()
    {
        var animation = Node.Require<TweenAnimation>();
        animation.Duration = Dice.Decor.Range(_randDuration.Lower, _randDuration.Upper);
        animation.Delay = Dice.Decor.Range(_randDelay.Lower, _randDelay.Upper);
    }
}

/// <summary>For developers: a button that plays a <see cref="TweenAnimation"/> again.</summary>
public sealed class TweenSequenceRewindAndPlay(TweenAnimation tweenAnimation) : Component
{
    protected override void OnStart() => Node.Add(Kit.Secondary("Rewind and Play", tweenAnimation.RewindAndPlay));
}
