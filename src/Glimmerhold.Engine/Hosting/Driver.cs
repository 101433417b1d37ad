using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Glimmerhold.Engine;

/// <summary>
/// The headless host: steps an app by hand and uses it as a person would, through the real hit testing.
/// An exception in any callback is thrown from the call that stepped its frame.
/// </summary>
public class Driver : IDisposable
{
    private const int DragSteps = 4;

    public Driver(IContentSource? content = null, ulong seed = 0) => App = NewApp(content ?? ContentFolder.Shipped, seed);

    public App App { get; private set; }

    public ManualCalendar Calendar { get; } = new();

    public MemoryLog Logged { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Tick();
            App.Step();
            if (Logged.Crashes.TryDequeue(out var crash))
            {
                ExceptionDispatchInfo.Throw(crash);
            }
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and throws if it has not within that many seconds of the app's time.</summary>
    public void Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = within * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"After {within} s it is still not so that {what}");
            }

            Step();
        }
    }

    /// <summary>The topmost active node with this name.</summary>
    public Node Find(string name) =>
        Scenes.AllNodes().LastOrDefault(node => node.IsActive && node.Name == name) ?? throw new InvalidOperationException($"Nothing named {name} is showing.");

    /// <summary>Clicks the middle of the named node. Whatever covers it takes the click instead.</summary>
    public void Click(string name) => Click(Find(name));

    public void Click(Node node) => Click(node.Position);

    public void Click(Vector2 world)
    {
        Input.Press(View.FromWorld(world));
        Input.Release(View.FromWorld(world));
        Deliver();
    }

    /// <summary>Drags between two world positions over a few frames.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld)
    {
        var (from, to) = (View.FromWorld(fromWorld), View.FromWorld(toWorld));
        Input.Press(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)step / DragSteps));
            Deliver();
        }

        Input.Release(to);
        Deliver();
    }

    /// <summary>Turns the wheel over a node; positive notches scroll up.</summary>
    public void Wheel(Node over, float notches)
    {
        Input.Move(View.FromWorld(over.Position));
        Input.Wheel(notches);
        Deliver();
    }

    public void Tap(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Deliver();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Deliver();
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the app and puts a fresh, empty one in its place; the calendar runs on.</summary>
    protected void ReplaceApp(ulong seed = 0) => App = NewApp(App.ContentSource, seed);

    private App NewApp(IContentSource content, ulong seed) => new App(content, seed).Provide<ICalendar>(Calendar).Provide<ILogSink>(Logged);

    private void Deliver()
    {
        while (Input.HasQueuedEvents)
        {
            Step();
        }
    }
}
