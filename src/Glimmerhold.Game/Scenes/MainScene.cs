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
            Node.Canvas("HomeCanvas", Layers.Hud).With(
                // PENDING(MainSceneScrollView): the pager goes here; its first page is NoticePopup.BuildPage().
                Kit.ScreenColumn(SettingStatus.BuildButton(host).At(Anchors.TopRight, -62, -60))),
            IntroPanel.Build(host),
            PopupManager.Canvas(host),
        ];
    }
}
