namespace Glimmerhold.Engine;

/// <summary>
/// A change spread over time. It plays from the next tween phase on, reads its starting value when it first moves, and
/// dies when its owner is destroyed (not when it is merely inactive). See <see cref="Motions"/> for the ready-made ones.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? started;
    private Action? updated;
    private Action? looped;
    private Action? completed;
    private int loops = 1;
    private LoopMode loopMode;
    private int loop;
    private float elapsed;
    private bool hasBegun;
    private bool isBackwards;
    private bool isPaused;
    private bool isKept;
    private bool ignoresTimeScale;

    private protected Tween(Node owner)
    {
        Owner = owner;
        App.Current.Tweens.Add(this);
    }

    public Node Owner { get; }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }

    public bool IsAlive { get => field && !Owner.IsDestroyed; private set; } = true;

    public bool IsPlaying => IsAlive && !isPaused;

    internal float Delay { get; private set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : Duration * loops;

    /// <summary>A sequence has taken over the tween's timing.</summary>
    internal bool IsNested { get; set; }

    private protected Func<float, float>? Shape { get; private set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private int Laps => loopMode == LoopMode.Incremental ? loop : 0;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        Shape = t => curve.At(t * curve.Duration);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        (Delay, elapsed) = (seconds, -seconds);
        return this;
    }

    public Tween Looped(int times = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (times, mode);
        return this;
    }

    public Tween InRealTime()
    {
        ignoresTimeScale = true;
        return this;
    }

    /// <summary>Keeps the tween alive at either end, so that it can be played again or backwards.</summary>
    public Tween Kept()
    {
        isKept = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Between one loop and the next.</summary>
    public Tween OnLoop(Action action)
    {
        looped += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Pause() => isPaused = true;

    public void PlayForwards() => (isPaused, isBackwards) = (false, false);

    public void PlayBackwards() => (isPaused, isBackwards) = (false, true);

    public void Restart()
    {
        Rewind();
        elapsed = -Delay;
        PlayForwards();
    }

    /// <summary>Ends the tween where it stands or, with <paramref name="complete"/>, at its end with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && loops != Forever)
        {
            Seek(TotalDuration);
        }

        IsAlive = false;
    }

    internal void Advance(float delta)
    {
        elapsed += (ignoresTimeScale ? Clock.RealDelta : delta) * (isBackwards ? -1 : 1);
        if (elapsed < 0 && !isBackwards)
        {
            return;
        }

        elapsed = elapsed + Clock.Tolerance >= TotalDuration ? TotalDuration : Math.Max(elapsed, 0);
        var hasEnded = elapsed == (isBackwards ? 0 : TotalDuration);
        isPaused = hasEnded;
        Seek(elapsed);
        if (hasEnded && !isKept)
        {
            IsAlive = false;
        }
    }

    internal void Seek(float time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Invoke();
        }

        var isAtEnd = time >= TotalDuration;
        var target = isAtEnd ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        while (loop < target && IsAlive)
        {
            Show(Mirrored(Duration), Laps);
            loop++;
            looped?.Invoke();
            if (loopMode != LoopMode.Yoyo)
            {
                ShowBeginning();
            }
        }

        loop = target;
        Show(Mirrored(isAtEnd ? Duration : time - loop * Duration), Laps);
        updated?.Invoke();
        var wasComplete = IsComplete;
        IsComplete = isAtEnd;
        if (isAtEnd && !wasComplete && IsAlive)
        {
            completed?.Invoke();
        }
    }

    internal void Rewind()
    {
        (loop, IsComplete) = (0, false);
        if (hasBegun)
        {
            ShowBeginning();
        }
    }

    private protected virtual void Begin() { }

    /// <summary>Shows a moment of one loop, on top of as many whole ones as <paramref name="loop"/> says.</summary>
    private protected abstract void Show(float time, int loop);

    private protected abstract void ShowBeginning();

    private float Mirrored(float time) => loopMode == LoopMode.Yoyo && loop % 2 == 1 ? Duration - time : time;
}

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
