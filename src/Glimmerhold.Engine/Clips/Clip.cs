namespace Glimmerhold.Engine;

/// <summary>
/// A timeline of poses and events for one <see cref="Animator"/>. What a clip sets stays set when it ends.
/// <code>new Clip("Off", 0.2f).Scale(panel, (0, 1), (0.2f, 0.8f, Ease.InBack)).AtEnd(popup.Node.Destroy)</code>
/// </summary>
public sealed class Clip(string name, float duration)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    public float Duration => duration;

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal Action? Entered { get; private set; }

    internal Action? Exited { get; private set; }

    internal List<(float Time, Action Call)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the clip that follows when this one ends.</summary>
    public Clip Then(string clip)
    {
        Next = clip;
        return this;
    }

    public Clip OnEnter(Action behaviour)
    {
        Entered += behaviour;
        return this;
    }

    /// <summary>Runs when another clip takes over, whether this one had ended or not.</summary>
    public Clip OnExit(Action behaviour)
    {
        Exited += behaviour;
        return this;
    }

    /// <summary>A call at a moment of the clip. It is game logic: it fires once a pass, seen or not.</summary>
    public Clip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (Math.Min(time, duration), call));
        return this;
    }

    public Clip AtEnd(Action call) => Event(duration, call);

    /// <summary>A track of any kind: it is called with the clip's time.</summary>
    public Clip Track(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    public Clip Value(Action<float> write, params Keyframe[] keys) => Track(time => write(Keyframe.Sample(keys, time)));

    public Clip X(INodeHolder target, params Keyframe[] keys) => Value(x => target.At(x, target.Node.LocalPosition.Y), keys);

    public Clip Y(INodeHolder target, params Keyframe[] keys) => Value(y => target.At(target.Node.LocalPosition.X, y), keys);

    public Clip Scale(INodeHolder target, params Keyframe[] keys) => Value(scale => target.Scaled(scale), keys);

    public Clip ScaleX(INodeHolder target, params Keyframe[] keys) => Value(x => target.Node.Scale = target.Node.Scale with { X = x }, keys);

    public Clip ScaleY(INodeHolder target, params Keyframe[] keys) => Value(y => target.Node.Scale = target.Node.Scale with { Y = y }, keys);

    public Clip Turn(INodeHolder target, params Keyframe[] keys) => Value(degrees => target.Turned(degrees), keys);

    public Clip Alpha(INodeHolder target, params Keyframe[] keys) => Value(alpha => target.Faded(alpha), keys);

    /// <summary>Keeps a node active between two moments, and inactive outside them.</summary>
    public Clip Shows(INodeHolder target, float from, float until = float.PositiveInfinity) =>
        Track(time => target.Node.SetActive(time >= from && time < until));

    /// <summary>Shows pictures one after another, evenly over the clip.</summary>
    public Clip Frames(Sprite target, params string[] pictures) =>
        Track(time => target.Picture = pictures[Math.Min((int)(time / duration * pictures.Length), pictures.Length - 1)]);

    internal void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }
}
