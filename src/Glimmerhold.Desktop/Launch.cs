using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>One run of the game: puts the app, its services and its window together as the command line asks.</summary>
internal sealed class Launch
{
    public bool Editor { get; init; }

    public bool Dev { get; init; }

    public string? DataDir { get; init; }

    public ulong? Seed { get; init; }

    public PixelSize? Size { get; init; }

    public bool Verbose { get; init; }

    public void Play()
    {
        NativeHeap.ReturnLargeBlocks();
        Display.Require();
        var content = ContentFolder.Shipped;
        var size = Size ?? Display.WindowSize(landscape: Editor);
        using var app = new App(content, Seed ?? (ulong)Random.Shared.NextInt64());
        app.Provide<ILogSink>(new ConsoleLog(Verbose)).Provide<ICalendar>(new SystemCalendar());
        View.WindowSize = new Vector2(size.Width, size.Height);

        // The art is read while the window and the services are still being set up.
        using var art = ArtLibrary.Shipped();
        art.Warm(View.PixelsPerUnit);

        using var platform = LocalPlatform.Open(DataDir);
        platform.Install(app);
        var audio = AudioDevice.Open(Path.Combine(content.Root, "audio"), Log.Error);
        if (audio is not null)
        {
            app.Provide<IAudioDevice>(audio);
        }

        using var window = new PlayWindow(app, size, art, audio);
        app.Provide<IScreenCapture>(window);

        GameEntry.Start(new LaunchOptions { Editor = Editor, Dev = Dev });
        window.Run();
    }
}
