namespace Glimmerhold.Game;

/// <summary>The services that the host gives the running app in place of a phone's.</summary>
public static class Platform
{
    public static GameSettings Settings => App.Service<GameSettings>();

    /// <summary>The plain store. <see cref="PlayerData"/> keeps its values there under seal.</summary>
    public static IPreferenceStore Prefs => App.Service<IPreferenceStore>();

    public static IDevice Device => App.Service<IDevice>();
    public static ILinks Links => App.Service<ILinks>();
    public static IGameServices GameServices => App.Service<IGameServices>();
    public static ICloudSave Cloud => App.Service<ICloudSave>();
    public static IAnalytics Analytics => App.Service<IAnalytics>();
    public static IAdNetwork Ads => App.Service<IAdNetwork>();
    public static IStore Store => App.Service<IStore>();
    public static ISpreadsheet Spreadsheet => App.Service<ISpreadsheet>();
    public static ITextFiles Files => App.Service<ITextFiles>();
    public static IServerDate ServerDate => App.Service<IServerDate>();

    /// <summary>
    /// What every host does alike: the store is committed as each frame ends, and the game shows its own ads and shop dialog.
    /// </summary>
    public static App ProvideCommon(this App app, GameSettings settings, IPreferenceStore prefs)
    {
        app.FrameEnded += new FrameSaver(prefs).Commit;
        return app.Provide(settings).Provide(prefs).Provide<IAdNetwork>(new HouseAds()).Provide<IStore>(new LocalStore());
    }
}
