using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Glimmerhold.Desktop;

/// <summary>One glyph of a shaped text, measured in ems with y down.</summary>
/// <param name="Cluster">The index of the first character that it stands for.</param>
/// <param name="Level">Its depth of direction: even runs left to right, odd right to left.</param>
internal readonly record struct Glyph(Face Face, ushort Id, int Cluster, float Advance, Vector2 Offset, byte Level);

/// <summary>One font: which characters it has, how they join, and their outlines.</summary>
internal sealed class Face
{
    /// <summary>The size of an em in <see cref="Outline"/>'s paths.</summary>
    public const int Em = 256;

    private const int ShapingEm = 4096;

    private readonly SKFont font;
    private readonly Hb.Font shaper;
    private readonly Dictionary<ushort, SKPath?> outlines = [];

    public Face(SKTypeface typeface, float weight = 0)
    {
        Weight = weight;
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        int index = 0;
        using var blob = typeface.OpenStream(out index)?.ToHarfBuzzBlob();
        using var face = new Hb.Face(blob ?? Hb.Blob.Empty, index);
        shaper = new Hb.Font(face);
        shaper.SetScale(ShapingEm, ShapingEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>How much thicker than the font's own its strokes are drawn, in ems.</summary>
    public float Weight { get; }

    public bool Has(int character) => font.ContainsGlyph(character);

    public SKPath? Outline(ushort glyph) => outlines.TryGetValue(glyph, out var path) ? path : outlines[glyph] = font.GetGlyphPath(glyph);

    /// <summary>Appends the glyphs of a run of one direction, in reading order.</summary>
    public void Shape(string text, int start, int length, byte level, List<Glyph> glyphs)
    {
        bool backwards = level % 2 == 1;
        using var buffer = new Hb.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = backwards ? Hb.Direction.RightToLeft : Hb.Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        // Thickened ligatures clot, and a caret could not stand inside one.
        shaper.Shape(buffer, Weight > 0 ? [Hb.Feature.Parse("-liga")] : []);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int n = 0; n < infos.Length; n++)
        {
            int i = backwards ? infos.Length - 1 - n : n;
            float advance = (float)places[i].XAdvance / ShapingEm + (places[i].XAdvance > 0 ? Weight / 3 : 0);
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / ShapingEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, level));
        }
    }
}
