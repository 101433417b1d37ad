namespace Glimmerhold.Tools;

/// <summary>
/// Shows a part of the game to the gallery's camera. Every class derived from this one is found by itself.
/// <code>
/// var game = studio.Use(GameDriver.AtHome());
/// ...click, step...
/// studio.Shot("settings");
/// </code>
/// </summary>
public abstract class GalleryPage
{
    public abstract void Show(Studio studio);
}
