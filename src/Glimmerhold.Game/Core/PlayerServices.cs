namespace Glimmerhold.Game;

/// <summary>The managers of the player's state and of the outside services, which live for the whole run.</summary>
public static class PlayerServices
{
    /// <summary>Puts them under the persistent folder, and returns it.</summary>
    public static Node AddTo(Node folder) => folder.With(
        new PlayerData(),
        new ClockWatch(),
        new DataContainer(),
        new FirebaseManager(),
        new FlurryManager(),
        new DailyQuestManager(),
        new ADManager(),
        new AdmobNativeManager(),
        new GpgsManager(),
        new GpgsSaveManager());
}
