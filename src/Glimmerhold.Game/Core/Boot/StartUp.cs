namespace Glimmerhold.Game;

/// <summary>The work of starting the game, in the order in which it must be done. The managers must have started.</summary>
public static class StartUp
{
    public static void LoadPlayer()
    {
        var player = Required(PlayerData.GetInstance);
        player.LoadData();
        KeptTimes.Mend(player);
        DoubleClickSystem.GetInstance?.addRainbow(BaseSystem.IsRovello);
        SoundManager.GetInstance?.ApplySavedSwitches();
    }

    public static void LoadServicesAndLevels()
    {
        GpgsManager.GetInstance?.InitGPGS();
        FlurryManager.GetInstance?.Init();
        Required(DataContainer.GetInstance).InitData();
    }

    public static void LoadLanguage() => Required(LanguageManager.GetInstance).Init();

    private static T Required<T>(T? manager) =>
        manager ?? throw new InvalidOperationException($"The game cannot start without {typeof(T).Name}.");
}
