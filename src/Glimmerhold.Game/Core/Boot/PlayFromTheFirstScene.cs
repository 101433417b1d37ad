namespace Glimmerhold.Game;

/// <summary>Home and play need what the loading scene brings up, so no launch may begin in either.</summary>
public static class PlayFromTheFirstScene
{
    /// <summary>Returns the scene to open in place of the one that was asked for.</summary>
    public static string OnBeforeSceneLoadRuntimeMethod(string firstScene)
    {
        if (firstScene is not (SceneNames.Game or SceneNames.Main))
        {
            return firstScene;
        }

        Scenes.Roots.ToList().ForEach(root => root.SetActive(false));
        return SceneNames.Load;
    }
}
