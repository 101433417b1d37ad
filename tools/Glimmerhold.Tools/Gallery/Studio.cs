using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>Takes the gallery's pictures with the real renderer, and keeps a list of what went wrong on the way.</summary>
public sealed class Studio : IDisposable
{
    private static readonly PixelSize DefaultPortrait = new(750, 1334), DefaultLandscape = new(1600, 1000);

    private readonly GalleryOptions options;
    private readonly ArtLibrary art = ArtLibrary.Shipped();
    private readonly GraphicsWindow window;
    private Driver? driver;
    private string subject = "";

    public Studio(GalleryOptions options)
    {
        this.options = options;
        var findings = new Findings(error => Errors.Add($"{subject}: {error}"), blemish => Blemishes.Add($"{subject}: {blemish}"));
        window = new GraphicsWindow(new PixelSize(PixelSize.Least, PixelSize.Least), art, Quality.Exact, findings);
    }

    public List<string> Files { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Blemishes { get; } = [];

    /// <summary>Controls that lie over other controls in a shot.</summary>
    public List<string> Crowded { get; } = [];

    /// <summary>Puts a game before the camera, in the gallery's size and language. The studio disposes of it.</summary>
    public T Use<T>(T next) where T : Driver
    {
        Dismiss();
        driver = next;

        // A game that has yet to choose its language then chooses the gallery's, and shows the logo that goes with it.
        if (next is GameDriver game && Languages.All.FirstOrDefault(language => language.Name == options.Language) is { } shown)
        {
            game.Services.Device.SystemLanguage = shown.System;
        }

        Arrange();
        return next;
    }

    /// <summary>Saves what the game shows now as name.png.</summary>
    public void Shot(string name)
    {
        if (driver is null)
        {
            throw new InvalidOperationException("Hand a driver to Studio.Use before taking a shot.");
        }

        if (!name.Contains(options.ShotFilter, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        if (Arrange())
        {
            driver.Step();
        }

        subject = name;
        Crowded.AddRange(Crowding.Find().Select(crowded => $"{name}: {crowded}"));
        string file = Path.Combine(options.Folder, name + ".png");
        if (Files.Contains(file))
        {
            Errors.Add($"{name}: two shots have this name");
        }

        window.Save(file);
        Files.Add(file);
    }

    public void Dispose()
    {
        window.Dispose();
        art.Dispose();
    }

    /// <summary>Runs one page; its failure does not stop the others.</summary>
    internal void Run(GalleryPage page)
    {
        subject = page.GetType().Name;
        try
        {
            page.Show(this);
        }
        catch (Exception failure)
        {
            Errors.Add($"{page.GetType().Name}: {failure}");
        }

        Dismiss();
    }

    /// <summary>Sets the size and the language, which a restart or another scene may have undone; true if that changed anything.</summary>
    private bool Arrange()
    {
        var size = options.Size ?? (View.DesignSize.X > View.DesignSize.Y ? DefaultLandscape : DefaultPortrait);
        var before = (View.WindowSize, Localization.Language);
        View.WindowSize = new Vector2(size.Width, size.Height);
        Localization.Language = options.Language ?? Localization.Language;
        return before != (View.WindowSize, Localization.Language);
    }

    private void Dismiss()
    {
        if (driver is not null)
        {
            var logged = driver.Logged.Errors.Concat(driver.Logged.Crashes.Select(crash => crash.ToString()));
            Errors.AddRange(logged.Distinct().Select(error => $"{subject}: {error}"));
            driver.Dispose();
            driver = null;
        }
    }
}

/// <param name="Language">A language's name, or null for whichever the game chooses.</param>
/// <param name="ShotFilter">Only shots with this in their name are taken.</param>
public sealed record GalleryOptions(string Folder, PixelSize? Size = null, string? Language = null, string ShotFilter = "");
