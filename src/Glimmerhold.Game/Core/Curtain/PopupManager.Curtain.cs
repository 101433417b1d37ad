namespace Glimmerhold.Game;

public sealed partial class PopupManager
{
    private const int RandomPictures = 10;

    /// <summary>
    /// Changes the scene behind a curtain: <see cref="LoadingImageManager.AnyPicture"/> on the way into play, and
    /// <see cref="LoadingImageManager.BlackCurtain"/> on the way home. Ignored while a change is already under way.
    /// </summary>
    public void CallLoadingTutorialPop(string SceneName, int SceneImage)
    {
        if (FindPopup<PopupLoadingTutorial>() is { IsCovering: true })
        {
            return;
        }

        var picture = SceneImage == LoadingImageManager.AnyPicture ? Dice.Decor.Range(0, RandomPictures) : SceneImage;
        LoadingImageManager.LoadingImageNumber = picture;
        NewCurtain().FadeIn(LoadingImageManager.SceneTransTime, picture, SceneName);
    }

    /// <summary>Lifts the curtain that covered the last scene.</summary>
    public void CallLoadingTutorialPop() =>
        NewCurtain().FadeOut(LoadingImageManager.SceneTransTime, LoadingImageManager.LoadingImageNumber);

    /// <summary>Chooses the stage that the next play scene plays, as an ordinary one.</summary>
    public void InputStageNumber(int num)
    {
        StageManager.StageNumber = num;
        EventLevelSystem.GetInstance?.isEventLevel = false;
    }

    private PopupLoadingTutorial NewCurtain() => LoadPopup(Templates.Popup_LoadingTutorial).Require<PopupLoadingTutorial>();
}
