namespace Glimmerhold.Game;

/// <summary>Moves its targets to one side whenever it is enabled, and stops them when it is disabled.</summary>
public sealed class TweenManager(params Node[] targets) : Component
{
    private const float GoalX = 5;
    private const float Duration = 2;

    private Tween[] tweens = [];

    protected override void OnEnabled() =>
        tweens = [.. targets.Select(target => target.MoveTo(target.Position with { X = GoalX }, Duration))];

    protected override void OnDisabled()
    {
        Array.ForEach(tweens, tween => tween.Kill());
        tweens = [];
    }
}

/// <summary>Empties and refills a partly shown picture for ever.</summary>
public sealed class UIFillAmount(Sprite fillImage, float tweenTime = 2) : Component
{
    protected override void OnStart() =>
        fillImage.Animate(() => fillImage.Fill, fill => fillImage.Fill = fill, 0, tweenTime).Looped(Tween.Forever, LoopMode.Yoyo);
}

/// <summary>Shakes a node on request, always about the same spot.</summary>
public sealed class ShakeExample(Node target) : Component
{
    private Tween? shakeTween;

    public void Shake() => shakeTween?.Restart();

    protected override void OnStart()
    {
        shakeTween = target.Shake(strength: 1, duration: 1.5f).Kept();
        shakeTween.Pause();
    }
}

/// <summary>Shuffles the draw order of a node's children on request.</summary>
public sealed class RandomSiblingOrder(Node? parent = null) : Component
{
    private const int IndexLimit = 1000;

    public void RandomizeSiblingOrder()
    {
        if (parent == null)
        {
            Log.Warning("parent was not specified. Using self.");
        }

        (parent ?? Node).Children.ToList().ForEach(child => child.SetSiblingIndex(Dice.Decor.Range(0, IndexLimit)));
    }
}
