namespace Glimmerhold.Engine;

/// <summary>
/// One running game. A thread has one current app, which everything static by nature reads, so that a new app is a true
/// restart and apps on different threads never meet.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> services = [];
    private object?[] locals = new object?[64];

    /// <summary>Makes the new app this thread's current one.</summary>
    public App(IContentSource content, ulong seed = 0)
    {
        current = this;
        ContentSource = content;
        Dice.Seed(seed);
    }

    /// <summary>Raised last in every frame: the moment to save what the frame changed.</summary>
    public event Action? FrameEnded;

    public static App Current => current ?? NoApp();

    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    internal IContentSource ContentSource { get; }

    internal NodeTree Tree { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The host's implementation of an interface.</summary>
    public static T Service<T>() where T : class =>
        ServiceOrNull<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? ServiceOrNull<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    public static void Quit() => Current.QuitRequested = true;

    public App Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>Runs one frame, a sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Scenes.SwitchIfDue();
        Input.Deliver();
        Tree.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Tree.Run(Phase.FixedStep);
        }

        Tree.Run(Phase.Update);
        Routines.Run(endOfFrame: false);
        Tweens.Run();
        Tree.Run(Phase.Clips);
        Tree.Run(Phase.LateUpdate);
        Routines.Run(endOfFrame: true);
        Tree.DestroyDoomed();
        Log.Guard(FrameEnded);
    }

    /// <summary>Draws the present state. Drawing changes nothing, so a host may do it at any rate or never.</summary>
    public void Draw(IPainter painter) => AppLocal<DrawList>.Value.Paint(painter);

    /// <summary>Tells every running component that the window was put away or brought back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            Log.Guard(() => component.OnAppPaused(paused));
        }
    }

    /// <summary>Ends the app where it stands, as killing the process would: no callback runs.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            current = null;
        }
    }

    internal object? Local(int slot) => (uint)slot < (uint)locals.Length ? locals[slot] : null;

    internal void SetLocal(int slot, object value)
    {
        if (slot >= locals.Length)
        {
            Array.Resize(ref locals, slot * 2);
        }

        locals[slot] = value;
    }

    // Apart, so that Current is small enough to be inlined: nearly every static member goes through it.
    private static App NoApp() => throw new InvalidOperationException("No app is running on this thread.");
}
