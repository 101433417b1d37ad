namespace Glimmerhold.Game;

/// <summary>What one scene tells the next about how the player is arriving.</summary>
public static class LoadingImageManager
{
    /// <summary>The picture number that asks for a picture drawn at random.</summary>
    public const int AnyPicture = 0;

    /// <summary>The picture number of the plain curtain.</summary>
    public const int BlackCurtain = 100;

    public const float SceneTransTime = 1;

    /// <summary>A curtain has covered the last scene, so the next one's popup host must lift it.</summary>
    public static bool CallLoadingPopup
    {
        get => Data.CallLoadingPopup;
        set => Data.CallLoadingPopup = value;
    }

    /// <summary>True from the loading scene until the player leaves the intro.</summary>
    public static bool _isGameStart
    {
        get => Data.IsGameStart;
        set => Data.IsGameStart = value;
    }

    public static int LoadingImageNumber
    {
        get => Data.ImageNumber;
        set => Data.ImageNumber = value;
    }

    private static State Data => AppLocal<State>.Value;

    private sealed class State
    {
        public bool CallLoadingPopup;
        public bool IsGameStart;
        public int ImageNumber = BlackCurtain;
    }
}
