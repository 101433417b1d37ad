using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Glimmerhold.Desktop;

/// <summary>How a picture's colours are changed as it is rasterised.</summary>
internal enum Finish
{
    Plain,
    Grey,

    /// <summary>White in the picture's own shape.</summary>
    Silhouette,
}

/// <summary>The widths of a stretching frame's borders.</summary>
internal readonly record struct Slices(Vector2 TopLeft, Vector2 BottomRight);

/// <summary>An SVG file, read once and then drawn at any size from any thread.</summary>
internal sealed class VectorPicture
{
    private static readonly Lock Parser = new();

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.55f, 0.15f, 0, 0, 0.3f, 0.55f, 0.15f, 0, 0, 0.3f, 0.55f, 0.15f, 0, 0.03f, 0, 0, 0, 1, 0]);

    private static readonly SKColorFilter Silhouette = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    private readonly SKPicture drawing;

    /// <summary>Throws when the file is missing or is no picture.</summary>
    public VectorPicture(string file)
    {
        Slices = ReadSlices(file);
        lock (Parser)
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(file);
            if (parsed is null || parsed.CullRect.IsEmpty)
            {
                throw new InvalidDataException("It has no size.");
            }

            // A recording of our own lets the parser's much larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            drawing = recorder.EndRecording();
            Size = new Vector2(parsed.CullRect.Width, parsed.CullRect.Height);
        }
    }

    public Vector2 Size { get; }

    public Slices? Slices { get; }

    public Raster Rasterise(float density, Finish finish) => new(new Rect(Vector2.Zero, Size), density, canvas => Draw(canvas, finish));

    public void Draw(SKCanvas canvas, Finish finish = Finish.Plain)
    {
        using var paint = finish == Finish.Plain ? null : new SKPaint { ColorFilter = finish == Finish.Grey ? Grey : Silhouette };
        canvas.DrawPicture(drawing, paint);
    }

    private static Slices? ReadSlices(string file)
    {
        using var stream = File.OpenRead(file);
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        float[]? widths = reader.GetAttribute("data-slice")?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(width => float.Parse(width, CultureInfo.InvariantCulture)).ToArray();
        return widths switch
        {
            null => null,
            [var all] => new Slices(new(all), new(all)),
            [var left, var top, var right, var bottom] => new Slices(new(left, top), new(right, bottom)),
            _ => throw new InvalidDataException("data-slice takes four widths: left, top, right and bottom."),
        };
    }
}
