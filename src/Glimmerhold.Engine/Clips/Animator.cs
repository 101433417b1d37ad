namespace Glimmerhold.Engine;

/// <summary>
/// Plays one of its clips at a time, beginning with the first whenever it is enabled. A trigger stays set until a transition
/// uses it. Clips change, and events fire, only in the frame's clip phase: never inside the call that asked for it.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> initialClips) : Component
{
    private readonly List<Clip> clips = [.. initialClips];
    private readonly List<Transition> transitions = [];
    private readonly List<string> triggers = [];
    private Dictionary<string, int>? parameters;
    private Clip? current;
    private Clip? requested;
    private int nextEvent;
    private int generation;
    private bool hasConditions;

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or is about to.</summary>
    public string? ClipName => (requested ?? current)?.Name;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Whether the clip has reached its end and holds there.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Whether a frame would change nothing, as it would not for most animators most of the time.</summary>
    internal bool IsIdle => IsFinished && requested == null && !hasConditions && triggers.Count == 0;

    public Clip this[string name]
    {
        get
        {
            foreach (var clip in clips)
            {
                if (clip.Name == name)
                {
                    return clip;
                }
            }

            throw new ArgumentException($"{Node} has no clip {name}.");
        }
    }

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public Animator Add(Clip clip)
    {
        var index = clips.FindIndex(known => known.Name == clip.Name);
        if (index < 0)
        {
            clips.Add(clip);
        }
        else
        {
            clips[index] = clip;
        }

        return this;
    }

    /// <summary>Adds a clip that the trigger of its own name starts.</summary>
    public Animator Triggered(Clip clip) => Add(clip).On(clip.Name, clip.Name);

    /// <summary>A trigger starts a clip, from the named clip only or from any. It does not restart a clip that is still playing.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        transitions.Add(new Transition(from, to, trigger, null));
        return this;
    }

    /// <summary>A condition, usually on a bool or an int, starts a clip.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        transitions.Add(new Transition(from, to, null, condition));
        hasConditions = true;
        return this;
    }

    /// <summary>A trigger that no transition knows is ignored.</summary>
    public void SetTrigger(string name)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger == name && !triggers.Contains(name))
            {
                triggers.Add(name);
            }
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => (parameters ??= [])[name] = value;

    public int GetInt(string name) => parameters?.GetValueOrDefault(name) ?? 0;

    /// <summary>Starts a clip from its beginning, even the one that is playing. Its first pose shows at once.</summary>
    public void Play(string name) => Request(this[name]);

    internal void Advance()
    {
        if (requested is { } clip)
        {
            Enter(clip);
        }

        if (requested == null && (hasConditions || triggers.Count > 0) && DueTransition() is { } due)
        {
            Enter(due);
        }

        if (current != null && requested == null && !IsFinished)
        {
            PlayOn(current, Clock.Delta * Speed);
        }
    }

    protected override void OnEnabled()
    {
        if (requested == null && clips.Count > 0)
        {
            Request(clips[0]);
        }
    }

    protected override void OnDisabled()
    {
        (current, requested) = (null, null);
        generation++;
        triggers.Clear();
        parameters?.Clear();
    }

    private void Request(Clip clip)
    {
        (requested, Time, IsFinished) = (clip, 0, false);
        clip.Pose(0);
    }

    private Clip? DueTransition()
    {
        foreach (var (from, to, trigger, condition) in transitions)
        {
            if (from != null && from != current?.Name)
            {
                continue;
            }

            var isThere = to == current?.Name;
            if (trigger != null ? triggers.Count > 0 && triggers.Remove(trigger) && (!isThere || IsFinished) : !isThere && condition!(this))
            {
                return this[to];
            }
        }

        return null;
    }

    private void Enter(Clip clip)
    {
        var previous = current;
        (current, requested, Time, nextEvent, IsFinished) = (clip, null, 0, 0, false);
        var entered = generation;
        Log.Guard(previous?.Exited);
        if (entered == generation)
        {
            Log.Guard(clip.Entered);
        }
    }

    private void PlayOn(Clip clip, float delta)
    {
        var began = generation;
        var time = Time + delta;
        var hasEnded = time + Clock.Tolerance >= clip.Duration;
        Time = hasEnded ? clip.Duration : time;
        clip.Pose(Time);

        // Events that have come due all fire, unless one of them switches the animator off or plays another clip.
        while (began == generation && requested == null && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Clock.Tolerance)
        {
            Log.Guard(clip.Events[nextEvent++].Call);
        }

        if (!hasEnded || began != generation || requested != null)
        {
            return;
        }

        if (clip.Loops)
        {
            (Time, nextEvent) = (Math.Max(time - clip.Duration, 0), 0);
        }
        else if (clip.Next != null)
        {
            Enter(this[clip.Next]);
        }
        else
        {
            IsFinished = true;
        }
    }

    private readonly record struct Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);
}
