namespace Glimmerhold.Game;

/// <summary>Home: where the player arrives after loading, and returns to between stages.</summary>
public static class MainScene
{
    public static readonly Scene Scene = new(SceneNames.Main, Build);

    private static IEnumerable<INodeHolder> Build()
    {
        var host = new PopupManager { BackKeyPop = PopupList.GetInstance?.Pop_GameExit };
        return
        [
            Kit.Backdrop("home"),
            HomeScreen.Build(host),
            new LimitedShopController(),
            .. DevTools.HomeRoots(),
            IntroPanel.Build(host),
            PopupManager.Canvas(host),
        ];
    }
}
