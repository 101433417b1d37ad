/*
 * Holds tweens, which add themselves on construction, and steps the playing ones on each Run.
 * Tweens nested in a sequence are skipped and then dropped, as the sequence times them. Removal
 * waits until the loop in Run is over, so indexes stay valid while callbacks add tweens.
 */
namespace Glimmerhold.Engine;

/// <summary>Advances an app's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool IsTweening(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && tween.IsPlaying && !tween.IsNested)
            {
                return true;
            }
        }

        return false;
    }

    public void Kill(Node owner, bool complete)
    {
        // Completing a tween can run callbacks that add others; a foreach would then throw, and
        // the count taken beforehand leaves the newcomers alone.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner == owner && !tweens[i].IsNested)
            {
                tweens[i].Kill(complete);
            }
        }
    }

    public void Run()
    {
        var delta = Clock.Delta;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.IsNested)
                {
                    tween.Advance(delta);
                }
            }
            catch (Exception exception)
            {
                // An exception ends this tween only, and the rest still advance.
                tween.Kill();
                Log.Crash(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }
}
