/*
 * Keeps text layouts, images of whole texts and images of single glyphs in three dictionaries, and
 * makes an entry when it is first asked for. An image counts only while it is alive; once it is
 * not, the next request draws it again under the same key. Layout stamps what it returns with the
 * current frame and EndFrame advances that count, so EndFrame has to run once a frame for the
 * sweep to find stale layouts.
 */
namespace Glimmerhold.Desktop;

/// <summary>Remembers layouts and their images for as long as they are in use.</summary>
internal sealed class TextCache(Atlas atlas, Findings findings)
{
    private const int SweepFrames = 600;
    private const float SmallestReadable = 0.55f;

    private readonly FontBook fonts = new();
    private readonly Dictionary<(string Text, TextStyle Style, string Language, Vector2 Box), TextLayout> layouts = [];
    /// <summary>
    /// Layouts compare by reference, so the images of a swept layout cannot be found through a new
    /// layout of the same text, and go with it.
    /// </summary>
    private readonly Dictionary<(TextLayout Layout, float Density), AtlasImage> wholes = [];
    private readonly Dictionary<GlyphKey, AtlasImage> glyphs = [];
    private long frame;

    public TextLayout Layout(in TextDraw draw)
    {
        var key = (draw.Text, draw.Style, draw.Language, draw.Size);
        if (!layouts.TryGetValue(key, out var layout))
        {
            layouts[key] = layout = new TextLayout(draw.Text, draw.Style, draw.Language, draw.Size, fonts);
            // Only a new layout is inspected, so a blemish is not reported on every frame.
            Inspect(layout, draw.Size);
        }

        layout.LastUsed = frame;
        return layout;
    }

    public AtlasImage Whole(TextLayout layout, float density)
    {
        if (wholes.GetValueOrDefault((layout, density)) is { IsAlive: true } image)
        {
            return image;
        }

        using var raster = Lettering.Whole(layout, density);
        return wholes[(layout, density)] = atlas.Add(raster);
    }

    public AtlasImage Single(GlyphKey key)
    {
        if (glyphs.GetValueOrDefault(key) is { IsAlive: true } image)
        {
            return image;
        }

        using var raster = Lettering.Single(key);
        return glyphs[key] = atlas.Add(raster);
    }

    public void EndFrame()
    {
        if (frame++ % SweepFrames == 0)
        {
            // At the end of frame 600 the count is already 601 and this is 1: a layout last used
            // in frame 0 goes, one used in frame 1 stays.
            long stale = frame - SweepFrames;
            Sweep(layouts, stale, static (_, layout, stale) => layout.LastUsed < stale);
            Sweep(wholes, stale, static (key, image, stale) => key.Layout.LastUsed < stale || !image.IsAlive);
            Sweep(glyphs, stale, static (_, image, _) => !image.IsAlive);
        }
    }

    private static void Sweep<TKey, TValue>(Dictionary<TKey, TValue> cache, long stale, Func<TKey, TValue, long, bool> isDead)
        where TKey : notnull
    {
        foreach (var (key, value) in cache)
        {
            if (isDead(key, value, stale))
            {
                // A dictionary allows removal while it is enumerated; adding here would throw.
                cache.Remove(key);
            }
        }
    }

    private void Inspect(TextLayout layout, Vector2 box)
    {
        if (findings.Blemish is not { } report)
        {
            return;
        }

        string quoted = $"\"{layout.Text.ReplaceLineEndings("\\n")}\"";
        var gaps = layout.Glyphs.Where(placed => placed.Glyph.Id == 0)
            .Select(placed => $"U+{(int)layout.Text[placed.Glyph.Cluster]:X4}").ToList();
        if (gaps.Count > 0)
        {
            report($"no font has {string.Join(", ", gaps.Distinct())} of {quoted}");
        }

        if (!layout.Fits || layout.Scale < SmallestReadable)
        {
            report($"{quoted} {(layout.Fits ? $"shrank to {layout.Scale * 100:0}% to fit" : "does not fit")} "
                + $"its box of {box.X:0} x {box.Y:0}");
        }
    }
}
