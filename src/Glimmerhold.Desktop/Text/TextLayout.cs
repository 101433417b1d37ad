namespace Glimmerhold.Desktop;

/// <summary>A glyph at the start of its baseline, in the box's units: the origin at its centre, y down.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position);

/// <summary>A text wrapped, shrunk until it fits its box, and set in place.</summary>
internal sealed class TextLayout
{
    /// <summary>How far above the baseline the middle of a capital is, in ems.</summary>
    public const float Middle = 0.35f;

    private const float LinePitch = 1.2f, TallLinePitch = 1.42f;
    private const float LineHeight = 0.95f;
    private const float ShrinkStep = 0.97f, Smallest = 0.25f;
    private const float BalanceStep = 0.96f;

    private readonly ShapedText shaped;
    private readonly float pitch;
    private readonly List<Vector2> lineStarts = [];

    public TextLayout(string text, TextStyle style, string language, Vector2 box, FontBook fonts)
    {
        Text = text;
        Style = style;
        shaped = new ShapedText(text, language, fonts);
        IsNumber = text.Any(char.IsAsciiDigit) && text.All(character => char.IsAsciiDigit(character) || " ,.:/+-x×%".Contains(character));

        // Arabic and Thai stack marks above and below their letters.
        pitch = text.Any(character => character is >= '\u0600' and <= '\u0E7F') ? TallLinePitch : LinePitch;
        while (true)
        {
            float width = box.X > 0 ? (box.X - 2 * style.OutlineWidth * Scale) / Em : float.MaxValue;
            Lines = shaped.Wrap(style.SingleLine ? float.MaxValue : width);
            Fits = Widest(Lines) <= width && (box.Y <= 0 || ((Lines.Count - 1) * pitch + LineHeight) * Em <= box.Y);
            if (Fits || Scale <= Smallest)
            {
                break;
            }

            Scale *= ShrinkStep;
        }

        if (style.Align == TextAlign.Center && Lines.Count > 1)
        {
            Lines = Balanced(Lines);
        }

        Place(box.X / 2 - style.OutlineWidth * Scale);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>What is left of the style's size after shrinking, from 1 down.</summary>
    public float Scale { get; } = 1;

    public float Em => Style.Size * Scale;

    public bool Fits { get; }

    /// <summary>Whether this is the kind of text that may change on every frame.</summary>
    public bool IsNumber { get; }

    public List<TextLine> Lines { get; }

    /// <summary>Line by line, from left to right.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>Holds all ink, with outline and shadow.</summary>
    public Rect Bounds { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The point on the baseline before the character with this index.</summary>
    public Vector2 CaretAt(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        int row = Math.Max(0, Lines.FindLastIndex(line => line.Start <= index));
        float along = shaped.Between(Lines[row].Start, index);
        return lineStarts[row] + new Vector2(Em * (Direction.IsRightToLeft(Text) ? Lines[row].Width - along : along), 0);
    }

    private static float Widest(List<TextLine> lines) => lines.Max(line => line.Width);

    // Centred lines of about one length read better than a full line above a single word, but not at the price of a line
    // that ends inside a run of Thai or Chinese where it ended at a space or a punctuation mark.
    private List<TextLine> Balanced(List<TextLine> lines)
    {
        while (shaped.Wrap(Widest(lines) * BalanceStep) is var narrower && narrower.Count == lines.Count
            && Widest(narrower) < Widest(lines) && shaped.WeakEnds(narrower) <= shaped.WeakEnds(lines))
        {
            lines = narrower;
        }

        return lines;
    }

    private void Place(float halfWidth)
    {
        var align = Style.Align == TextAlign.Left && Lines.Count > 1 && Direction.IsRightToLeft(Text) ? TextAlign.Right : Style.Align;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var line in Lines)
        {
            float left = align switch
            {
                TextAlign.Left => -halfWidth,
                TextAlign.Right => halfWidth - line.Width * Em,
                _ => -line.Width * Em / 2,
            };
            var pen = new Vector2(left, ((lineStarts.Count - (Lines.Count - 1) / 2f) * pitch + Middle) * Em);
            lineStarts.Add(pen);
            min = Vector2.Min(min, pen);
            var glyphs = shaped.Glyphs.Where(glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End).ToArray();
            Direction.Arrange(glyphs);
            foreach (var glyph in glyphs)
            {
                Glyphs.Add(new PlacedGlyph(glyph, pen + glyph.Offset * Em));
                pen.X += glyph.Advance * Em;
            }

            max = Vector2.Max(max, pen);
        }

        var reach = Lettering.Reach(Em, Style.OutlineWidth * Scale, Style.Shadow * Scale);
        Bounds = new Rect(min + reach.Min, max + reach.Max);
    }
}
