/*
 * Calls native SDL2 through P/Invoke. The first call runs the static constructor, which maps the
 * library's name to the platform's file. Display sets its hints before it starts video, because
 * SDL picks the driver then. WindowInput registers a callback and reads what its pointer leads to
 * as an Event, choosing fields by Type.
 */
using System.Runtime.InteropServices;

namespace Glimmerhold.Desktop;

/// <summary>The few calls that we make ourselves into the SDL library that MonoGame ships and runs on.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;
    private const string Library = "SDL2";

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Returning 0 leaves other libraries to the runtime's usual search. An assembly can have
        // one resolver, and setting a second throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint data, nint sdlEvent);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>
    /// One byte wide, as in SDL's event; a wider type would take in the bytes after it.
    /// </summary>
    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        Leave = 11,
    }

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int Start(uint parts);

    /// <summary>
    /// SDL owns the returned text. Declared as a string, it would be freed by the marshaller, so
    /// the caller copies it from the pointer.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static extern nint VideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static extern int DisplayBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint data);

    /// <summary>
    /// SDL matches both callback and data, so pass the same delegate instance and data that were
    /// added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint data);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must outlive it; pitch is the
    /// bytes in a row.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint SurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static extern int SetSwapInterval(int interval);

    /// <summary>The fields that we read of an event; which of them mean anything depends on its type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        /// <summary>
        /// The text lies inside the event itself, so it is read at the event's address plus 12, not
        /// through a pointer.
        /// </summary>
        public const int TextOffset = 12;

        [FieldOffset(0)]
        public readonly EventType Type;

        [FieldOffset(12)]
        public readonly WindowChange Change;

        [FieldOffset(13)]
        public readonly byte IsRepeat;

        [FieldOffset(16)]
        public readonly int ScanCode;

        /// <summary>
        /// Shares its bytes with ScanCode, so it holds a button only in mouse button events.
        /// </summary>
        [FieldOffset(16)]
        public readonly byte Button;

        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(24)]
        public readonly int Y;

        [FieldOffset(32)]
        public readonly float WheelY;
    }
}
