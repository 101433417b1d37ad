namespace Glimmerhold.Game;

/// <summary>Fades some nodes away one after another and hides them, or brings them back in the opposite order.</summary>
public sealed class FadeActive(params Node[] fadeTargets) : Component
{
    private const float FadeTime = 1;

    private Sequence? fadeTween;

    public void FadeOut() => fadeTween?.PlayForwards();

    public void FadeIn()
    {
        ShowTargets(true);
        fadeTween?.PlayBackwards();
    }

    protected override void OnStart()
    {
        fadeTween = new Sequence(this);
        Array.ForEach(fadeTargets, target => fadeTween.Then(target.FadeTo(0, FadeTime)));
        fadeTween.OnComplete(() => ShowTargets(false)).Kept().Pause();
    }

    private void ShowTargets(bool shown) => Array.ForEach(fadeTargets, target => target.SetActive(shown));
}
