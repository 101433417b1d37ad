/*
 * Captures a starting value once, when the base class first seeks, and hands it to a callback with
 * the progress at each step.
 */
namespace Glimmerhold.Engine;

/// <summary>A tween of one value; <c>apply</c> gets the starting value and the eased progress.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T, float> apply;
    private T from = default!;

    public ValueTween(Node owner, float duration, Func<T> read, Action<T, float> apply) : base(owner) =>
        (Duration, this.read, this.apply) = (Math.Max(duration, 0), read, apply);

    private protected override void Begin() => from = read();

    private protected override void Show(float time, int loop)
    {
        // A zero duration counts as finished, which also avoids dividing by zero.
        var t = Duration > 0 ? time / Duration : 1;
        // Whole loops add to the progress: eased progress 0.5 with loop 2 applies 2.5.
        apply(from, loop + (Shape?.Invoke(t) ?? Ease.At(t)));
    }

    private protected override void ShowBeginning() => apply(from, 0);
}
