using System.Runtime.InteropServices;

namespace Glimmerhold.Desktop;

/// <summary>
/// Passes the window's events on to the engine as they arrive. Polling the mouse once a frame would lose every click that begins
/// and ends within a frame, as a tap on a trackpad does.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;
    private const int F12 = 69;

    // By the key's place on the keyboard (its USB usage number), so the console key is the same in every layout.
    private static readonly Dictionary<int, Key> Keys = new()
    {
        [40] = Key.Enter,
        [41] = Key.Escape,
        [42] = Key.Backspace,
        [43] = Key.Tab,
        [44] = Key.Space,
        [53] = Key.BackQuote,
        [58] = Key.F1,
        [74] = Key.Home,
        [76] = Key.Delete,
        [77] = Key.End,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    // Held so that the collector leaves alone what native code calls.
    private readonly Sdl.EventWatch watch;

    public WindowInput() => Sdl.AddEventWatch(watch = OnEvent, 0);

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static Vector2 Position(in Sdl.Event mouse) => View.FromWindow(new Vector2(mouse.X + 0.5f, mouse.Y + 0.5f));

    // Holding Escape must not close one popup after another; holding Backspace should go on deleting.
    private static bool Repeats(Key key) => Input.Focus is not null && key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private int OnEvent(nint data, nint address)
    {
        var next = Marshal.PtrToStructure<Sdl.Event>(address);
        switch (next.Type)
        {
            case Sdl.EventType.MouseMotion:
                Input.Move(Position(next));
                break;
            case Sdl.EventType.MouseButtonDown when next.Button == LeftButton:
                Input.Press(Position(next));
                break;
            case Sdl.EventType.MouseButtonUp when next.Button == LeftButton:
                Input.Release(Position(next));
                break;
            case Sdl.EventType.MouseWheel:
                Input.Wheel(next.WheelY);
                break;
            case Sdl.EventType.KeyDown when Keys.TryGetValue(next.ScanCode, out var key) && (next.IsRepeat == 0 || Repeats(key)):
                Input.KeyDown(key);
                break;
            case Sdl.EventType.KeyDown when next.ScanCode == F12:
                Log.Guard(ClickMap.Write);
                break;
            case Sdl.EventType.KeyUp when Keys.TryGetValue(next.ScanCode, out var key):
                Input.KeyUp(key);
                break;
            case Sdl.EventType.TextInput:
                Input.Type(Marshal.PtrToStringUTF8(address + Sdl.Event.TextOffset) ?? "");
                break;
            case Sdl.EventType.Window when next.Change is Sdl.WindowChange.Leave:
                Input.Leave();
                break;
            case Sdl.EventType.Window when next.Change is Sdl.WindowChange.Minimized or Sdl.WindowChange.Maximized
                or Sdl.WindowChange.Restored:
                IsMinimised = next.Change is Sdl.WindowChange.Minimized;
                break;
        }

        return 0;
    }
}
