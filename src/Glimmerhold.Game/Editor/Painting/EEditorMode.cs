namespace Glimmerhold.Game;

/// <summary>What the editor's brush changes.</summary>
public enum EEditorMode
{
    NONE,
    GRAVITY,
    OBJECT,
    TILE,
}
