using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>Every service, on this machine and in one data folder. Dispose it when the game ends, to release the folder.</summary>
public sealed class LocalPlatform : IDisposable
{
    private readonly DataFolder folder;
    private readonly GameSettings settings;
    private readonly SqlitePreferenceStore prefs;
    private readonly Action<string> report;

    private LocalPlatform(DataFolder folder, Action<string> report)
    {
        (this.folder, this.report) = (folder, report);
        settings = SettingsFile.Read(folder.File(SettingsFile.Name), report);
        prefs = new SqlitePreferenceStore(folder.Path, report);
    }

    /// <param name="dataFolder">Null for the user's own.</param>
    /// <param name="report">Takes one line about each thing that the user should know of; by default they go to the error stream.</param>
    /// <exception cref="CannotStartException">Another copy of the game holds the folder.</exception>
    public static LocalPlatform Open(string? dataFolder, Action<string>? report = null) =>
        new(new DataFolder(dataFolder), report ?? Console.Error.WriteLine);

    public App Install(App app)
    {
        var device = new DesktopDevice(settings);
        var profile = new LocalProfile(prefs, device, Environment.UserName);
        return app.ProvideCommon(settings, prefs)
            .Provide<IDevice>(device)
            .Provide<IServerDate>(device)
            .Provide<ILinks>(new SystemLinks(report))
            .Provide<IGameServices>(profile)
            .Provide<ICloudSave>(new CloudFolder(FolderOr(settings.CloudFolder, "cloud"), profile))
            .Provide<IAnalytics>(new AnalyticsFile(folder.File("analytics.jsonl")))
            .Provide<ISpreadsheet>(new CsvSpreadsheet(folder.File("sheets")))
            .Provide<ITextFiles>(new LocalFiles(FolderOr(settings.StreamingAssetsFolder, "StreamingAssets")));
    }

    public void Dispose()
    {
        prefs.Dispose();
        folder.Dispose();
    }

    /// <summary>The folder that a setting names, counted from the data folder unless it is absolute.</summary>
    private string FolderOr(string setting, string fallback) => folder.File(setting.Length > 0 ? setting : fallback);
}
