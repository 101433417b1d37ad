namespace Glimmerhold.Game;

/// <summary>The managers that live for the whole run. The first scene of a launch has them among its roots.</summary>
public static class Managers
{
    public static Node Build()
    {
        var folder = new SingletonFolder().With(
            new BaseSystem(),
            new DoubleClickSystem(),
            new PopupList(),
            new SoundManager(),
            new VibrationConnector(),
            new LanguageManager()).Node;
        PlayerServices.AddTo(folder);
        folder.Add(new Purchaser());
        return folder.With(LaunchOptions.Current.HasDevTools ? DevTools.Build() : null);
    }
}
