using System.Text;

namespace Glimmerhold.Desktop;

/// <summary>A text turned into glyphs, which can be broken into lines of any width. All lengths are in ems.</summary>
internal sealed class ShapedText
{
    // How full a line must be to end at a space or a punctuation mark rather than inside a run, from the most eager on.
    private static readonly float[] PhraseFullness = [0.25f, 0.6f];

    private readonly string text;
    private readonly Break[] breaks;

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

    /// <summary>
    /// Fills lines up to a width. A word that is wider than that stays whole, and makes its line too wide. A line ends inside a
    /// run of Thai, Chinese or Japanese only where ending it at a space or a punctuation mark would take more lines.
    /// </summary>
    public List<TextLine> Wrap(float width)
    {
        var anywhere = Wrap(width, 0);
        if (!breaks.Contains(Break.Weak))
        {
            return anywhere;
        }

        return PhraseFullness.Select(fullEnough => Wrap(width, fullEnough)).Append(anywhere)
            .MinBy(lines => (lines.Count, WeakEnds(lines)))!;
    }

    /// <summary>How many of the lines end inside a run of a script without spaces, rather than at a space or a mark.</summary>
    public int WeakEnds(List<TextLine> lines) => lines.Skip(1).Count(line => breaks[line.Start] == Break.Weak);

    private List<TextLine> Wrap(float width, float fullEnough)
    {
        var lines = new List<TextLine>();
        for (int index = 1, start = 0, lastBreak = 0, lastStrong = 0; index <= text.Length; index++)
        {
            bool forced = text[index - 1] == '\n';
            if (!forced && index < text.Length && breaks[index] == Break.None)
            {
                continue;
            }

            while (lastBreak > start && LineOf(start, index).Width > width)
            {
                bool phraseWillDo = lastStrong > start && fullEnough > 0 && LineOf(start, lastStrong).Width >= width * fullEnough;
                int end = phraseWillDo ? lastStrong : lastBreak;
                lines.Add(LineOf(start, end));
                start = end;
            }

            lastBreak = index;
            lastStrong = forced || index == text.Length || breaks[index] == Break.Strong ? index : lastStrong;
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
