namespace Glimmerhold.Engine;

/// <summary>One text, wrapped and shrunk until it fits a box centred on the transform's origin.</summary>
public struct TextDraw
{
    public string Text;
    public TextStyle Style;

    /// <summary>The language's tag ("ja", "zh-Hant"), which picks glyph forms and line breaks.</summary>
    public string Language;
    public Matrix3x2 Transform;
    public Vector2 Size;

    /// <summary>Multiplies fill and outline alike.</summary>
    public Color Tint;

    /// <summary>Moves each character on its own; null draws the text in one piece.</summary>
    public CharacterMotion? Motion;

    /// <summary>The index of the character before which a caret stands, or null for none.</summary>
    public int? Caret;
}

/// <summary>The look of a text, in UI units. It is always centred vertically.</summary>
public readonly record struct TextStyle(float Size, Color Fill)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches outside the glyphs.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy of the outline drops below the text.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Shrinks rather than wraps.</summary>
    public bool SingleLine { get; init; }
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public delegate CharacterPose CharacterMotion(int index, int count);

public readonly record struct CharacterPose(Vector2 Offset, float Scale = 1, float Alpha = 1, float Rotation = 0);
