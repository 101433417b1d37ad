namespace Glimmerhold.Engine;

/// <summary>
/// The pointer and the keyboard. A host queues events as they come, in view space; they are delivered in order as a frame
/// begins, at most one press or release a frame, so that even the shortest click is seen held.
/// </summary>
public static class Input
{
    private enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public static Pointer Pointer => Data.Pointer;

    public static bool HasQueuedEvents => Data.Queue.Count > 0;

    /// <summary>The field that typing goes to.</summary>
    public static TextInput? Focus { get => Data.Focus is { IsRunning: true } focus ? focus : null; internal set => Data.Focus = value; }

    private static State Data => AppLocal<State>.Value;

    /// <summary>Whether the key is down, or was at any time in this frame.</summary>
    public static bool IsHeld(Key key) => ((Data.Held | Data.Pressed) & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => (Data.Pressed & Bit(key)) != 0;

    public static void Move(Vector2 position) => Data.Queue.Enqueue(new Event(Kind.Move, position));

    public static void Press(Vector2 position) => Data.Queue.Enqueue(new Event(Kind.Press, position));

    public static void Release(Vector2 position) => Data.Queue.Enqueue(new Event(Kind.Release, position));

    /// <summary>The pointer has left the window.</summary>
    public static void Leave() => Data.Queue.Enqueue(new Event(Kind.Leave));

    /// <summary>Positive notches scroll up.</summary>
    public static void Wheel(float notches) => Data.Queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void KeyDown(Key key) => Data.Queue.Enqueue(new Event(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Data.Queue.Enqueue(new Event(Kind.KeyUp, Key: key));

    public static void Type(string text) => Data.Queue.Enqueue(new Event(Kind.Text, Text: text));

    internal static void Deliver()
    {
        var data = Data;
        data.Pressed = 0;
        data.Pointer.BeginFrame();
        try
        {
            while (data.Queue.TryDequeue(out var next))
            {
                Deliver(data, next);
                if (next.Kind is Kind.Press or Kind.Release)
                {
                    break;
                }
            }

            data.Pointer.Hover();
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }

    private static void Deliver(State data, Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                data.Pointer.MoveTo(next.Position);
                break;
            case Kind.Press:
                data.Pointer.Press(next.Position);
                break;
            case Kind.Release:
                data.Pointer.Release(next.Position);
                break;
            case Kind.Leave:
                data.Pointer.Leave();
                break;
            case Kind.Wheel:
                data.Pointer.Wheel(next.Position.Y);
                break;
            case Kind.KeyDown:
                data.Held |= Bit(next.Key);
                data.Pressed |= Bit(next.Key);
                Focus?.Edit(next.Key);
                break;
            case Kind.KeyUp:
                data.Held &= ~Bit(next.Key);
                break;
            case Kind.Text:
                Focus?.Insert(next.Text);
                break;
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private readonly record struct Event(Kind Kind, Vector2 Position = default, Key Key = default, string Text = "");

    private sealed class State
    {
        public readonly Queue<Event> Queue = [];
        public readonly Pointer Pointer = new();
        public TextInput? Focus;
        public int Held;
        public int Pressed;
    }
}
