using System.Text;

namespace Glimmerhold.Desktop;

/// <summary>A text turned into glyphs, which can be broken into lines of any width. All lengths are in ems.</summary>
internal sealed class ShapedText
{
    private readonly string text;
    private readonly Break[] breaks;

    // How far along an endless line each character starts.
    private readonly float[] starts;

    public ShapedText(string text, string language, FontBook fonts)
    {
        this.text = text;
        breaks = LineBreaks.Find(text, language);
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
        if (!breaks.Contains(Break.Weak))
        {
            return Filled(width);
        }

        var lines = new List<TextLine>();
        for (int start = 0; start < text.Length || lines.Count == 0; start++)
        {
            int end = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            lines.AddRange(Fewest(start, end, width));
            start = end;
        }

        return lines;
    }

    /// <summary>How many of the lines end inside a run of a script without spaces, rather than at a space or a mark.</summary>
    public int WeakEnds(List<TextLine> lines) => lines.Skip(1).Count(line => breaks[line.Start] == Break.Weak);

    // Each line as full as it goes.
    private List<TextLine> Filled(float width)
    {
        var lines = new List<TextLine>();
        for (int index = 1, start = 0, lastBreak = 0; index <= text.Length; index++)
        {
            bool forced = text[index - 1] == '\n';
            if (!forced && index < text.Length && breaks[index] == Break.None)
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

    // The fewest lines for one paragraph, then the fewest that end inside a run, then the most even.
    private List<TextLine> Fewest(int start, int end, float width)
    {
        int[] places = [start, .. Enumerable.Range(start + 1, Math.Max(0, end - start - 1)).Where(i => breaks[i] != Break.None), end];
        var best = new (int Lines, int Weak, float Slack)[places.Length];
        var from = new int[places.Length];
        Array.Fill(best, (int.MaxValue, 0, 0));
        best[0] = (0, 0, 0);
        for (int i = 0; i < places.Length - 1; i++)
        {
            if (best[i].Lines == int.MaxValue)
            {
                continue;
            }

            for (int j = i + 1; j < places.Length; j++)
            {
                var line = LineOf(places[i], places[j]);
                if (line.Width > width && j > i + 1)
                {
                    break;
                }

                bool last = j == places.Length - 1;
                int weak = !last && breaks[places[j]] == Break.Weak ? 1 : 0;
                float slack = MathF.Max(0, width - line.Width);
                var cost = (best[i].Lines + 1, best[i].Weak + weak, best[i].Slack + slack * slack);
                if (cost.CompareTo(best[j]) < 0)
                {
                    (best[j], from[j]) = (cost, i);
                }
            }
        }

        var lines = new List<TextLine>();
        for (int j = places.Length - 1; j > 0; j = from[j])
        {
            lines.Add(LineOf(places[from[j]], places[j]));
        }

        lines.Reverse();
        return lines.Count > 0 ? lines : [LineOf(start, end)];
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
