/*
 * Names the scenes for registering and loading alike, so both sides must use these constants.
 */
namespace Glimmerhold.Game;

public static class SceneNames
{
    public const string Boot = "BootScene";
    public const string Load = "LoadScene";
    public const string Main = "MainScene";
    public const string Game = "GameScene";
    public const string Editor = "PC_EditorScene";
    public const string EditorStageSelect = "EditorStageSelectScene";
}
