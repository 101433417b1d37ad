using System.Text;

namespace Glimmerhold.Desktop;

/// <summary>A text turned into glyphs, which can be broken into lines of any width. All lengths are in ems.</summary>
internal sealed class ShapedText
{
    private readonly string text;
    private readonly bool[] breaks;

    // How far along an endless line each character starts.
    private readonly float[] starts;

    public ShapedText(string text, string language, FontBook fonts)
    {
        this.text = text;
        breaks = LineBreaks.Find(text);
        byte[] levels = Direction.Levels(text);
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (!char.IsControl(text[start]))
            {
                var face = FaceAt(start);
                while (end < text.Length && !char.IsControl(text[end])
                    && (LineBreaks.IsAttached(text[end]) || (levels[end] == levels[start] && FaceAt(end) == face)))
                {
                    end++;
                }

                face.Shape(text, start, end - start, levels[start], Glyphs);
            }
        }

        starts = new float[text.Length + 1];
        Glyphs.ForEach(glyph => starts[glyph.Cluster + 1] += glyph.Advance);
        for (int i = 1; i < starts.Length; i++)
        {
            starts[i] += starts[i - 1];
        }

        Face FaceAt(int index) =>
            fonts.For(Rune.TryGetRuneAt(text, index, out var rune) ? rune.Value : Rune.ReplacementChar.Value, language);
    }

    /// <summary>In reading order.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public float Between(int start, int end) => starts[end] - starts[start];

    /// <summary>Fills lines up to a width. A word that is wider than that stays whole, and makes its line too wide.</summary>
    public List<TextLine> Wrap(float width)
    {
        var lines = new List<TextLine>();
        for (int index = 1, start = 0, lastBreak = 0; index <= text.Length; index++)
        {
            bool forced = text[index - 1] == '\n';
            if (!forced && index < text.Length && !breaks[index])
            {
                continue;
            }

            if (lastBreak > start && LineOf(start, index).Width > width)
            {
                lines.Add(LineOf(start, lastBreak));
                start = lastBreak;
            }

            lastBreak = index;
            if (forced || index == text.Length)
            {
                lines.Add(LineOf(start, index));
                start = index;
            }
        }

        return lines.Count > 0 ? lines : [default];
    }

    private TextLine LineOf(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(text[end - 1]))
        {
            end--;
        }

        return new TextLine(start, end, Between(start, end));
    }
}

/// <summary>The characters from <see cref="Start"/> up to <see cref="End"/>, without the spaces that end the line.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
