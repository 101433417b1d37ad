/*
 * Photographs a fresh launch, first with the loading bar at exactly 70 and then a second into the
 * main scene, before a second game, already at home, shows the curtain.
 */
namespace Glimmerhold.Tools;

/// <summary>From the launch to home, and the curtain.</summary>
public sealed class AppFramePage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(new GameDriver()).Launch();
        game.Until(() => Scenes.Find<LoadingBarController>() is { _Persent: 70 });
        studio.Shot("loading");
        game.UntilScene(SceneNames.Main);
        game.Run(1);
        studio.Shot("intro");

        game = studio.Use(GameDriver.AtHome());
        game.Popups.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.AnyPicture);
        game.Until(() => LoadingImageManager.CallLoadingPopup);
        studio.Shot("curtain");
    }
}
