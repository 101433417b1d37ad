namespace Glimmerhold.Engine;

/// <summary>Text in its node's box, on the board or on a canvas. It wraps, and shrinks until it fits.</summary>
public class Label(Phrase text, TextStyle style) : Graphic
{
    private string? worded;
    private string? wordedIn;

    public Phrase Text
    {
        get;
        set
        {
            worded = field == value ? worded : null;
            field = value;
        }
    } = text;

    /// <summary>Its measures are UI units wherever the label is.</summary>
    public TextStyle Style { get; set; } = style;

    public CharacterMotion? Motion { get; set; }

    /// <summary>The text as the player reads it, in the present language.</summary>
    public string Shown
    {
        get
        {
            if (worded == null || wordedIn != Localization.Language)
            {
                (worded, wordedIn) = (Localization.Word(Text), Localization.Language);
            }

            return worded;
        }
    }

    internal int? Caret { get; set; }

    protected internal override void Paint(IPainter painter, in Placement placement)
    {
        if ((Shown.Length == 0 && Caret == null) || !Rect.Around(Vector2.Zero, Node.Size).Transformed(placement.ToView).Overlaps(placement.Clip))
        {
            return;
        }

        painter.Text(new TextDraw
        {
            Text = Shown,
            Style = placement.IsGrey ? Style with { Fill = Greyed(Style.Fill), Outline = Greyed(Style.Outline) } : Style,
            Language = Localization.Tag,
            Transform = placement.UiToView,
            Size = Node.Size * placement.UnitSize,
            Tint = Tint.Faded(placement.Alpha),
            Motion = Motion,
            Caret = Caret,
        });
    }

    private static Color Greyed(Color color)
    {
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(light, light, light, color.A);
    }
}
