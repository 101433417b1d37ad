/*
 * Plays child tweens by seeking them to the sequence's own time. The building methods all end in
 * At, which keeps entries sorted by start and stretches Duration; Show then walks them in the
 * direction time moves.
 */
namespace Glimmerhold.Engine;

/// <summary>Tweens and calls on one timeline. A tween that is put in stops playing on its own.</summary>
public sealed class Sequence(INodeHolder owner) : Tween(owner.Node)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shown;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>
    /// Leaves lastStart alone, so a following Also still joins the last tween.
    /// </summary>
    public Sequence Then(Action call) => At(Duration, call);

    /// <summary>Together with the tween last put in by <see cref="Then(Tween)"/>.</summary>
    public Sequence Also(Tween tween) => At(lastStart, tween);

    public Sequence Gap(float seconds)
    {
        // An Also after a gap starts where the gap starts.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence At(float time, Action call) => At(time, Owner.After(0, call));

    public Sequence At(float time, Tween tween)
    {
        var start = time + tween.Delay;
        tween.IsNested = true;
        // Equal starts keep the order they were added in.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time, int loop)
    {
        var isForwards = time >= shown;
        shown = time;
        // A child's callback may kill the sequence midway.
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            // Going backwards, the earliest entry is applied last and so wins over later ones on
            // the same property.
            var (start, tween) = entries[isForwards ? i : entries.Count - 1 - i];
            var isPast = time >= start + tween.TotalDuration;
            if (!tween.IsAlive || (isPast && tween.IsComplete))
            {
                continue;
            }

            if (time >= start)
            {
                // A child that one long frame jumps over is still taken to its end.
                tween.Seek(isPast ? tween.TotalDuration : time - start);
            }
            else if (!isForwards)
            {
                tween.Rewind();
            }
        }
    }

    private protected override void ShowBeginning()
    {
        shown = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Rewind();
        }
    }
}
