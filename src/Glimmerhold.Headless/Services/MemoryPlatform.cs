namespace Glimmerhold.Headless;

/// <summary>Every service, in memory. Install the same one in the next app to restart the game on the same "device".</summary>
public sealed class MemoryPlatform
{
    /// <summary>Takes effect at the next <see cref="Install"/>. To go offline, use <see cref="Device"/>.</summary>
    public GameSettings Settings { get; set; } = new();

    public MemoryPreferenceStore Prefs { get; } = new();
    public MemoryDevice Device { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public MemorySpreadsheet Spreadsheet { get; } = new();
    public MemoryFiles Files { get; } = new();

    /// <summary>The saved games by name. Give two platforms the same to play on two devices.</summary>
    public MemoryFiles Cloud { get; init; } = new();

    public App Install(App app)
    {
        Prefs.DropUncommitted();
        Device.IsOnline &= Settings.Online;
        var profile = new LocalProfile(Prefs, Device, "Player");
        return app.ProvideCommon(Settings, Prefs)
            .Provide<IDevice>(Device)
            .Provide<ILinks>(Device)
            .Provide<IServerDate>(Device)
            .Provide<IGameServices>(profile)
            .Provide<ICloudSave>(new MemoryCloud(Cloud, profile))
            .Provide<IAnalytics>(Analytics)
            .Provide<ISpreadsheet>(Spreadsheet)
            .Provide<ITextFiles>(Files);
    }
}
