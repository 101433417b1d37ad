/*
 * Encodes pixels as a PNG file with quick compression, replacing any file already there; the byte
 * array version wraps its pixels and hands them to the other, which throws if encoding fails.
 */
using SkiaSharp;

namespace Glimmerhold.Desktop;

public static class Png
{
    private const int QuickCompression = 3;

    /// <summary>Writes opaque RGBA pixels, making the file's folder if need be.</summary>
    public static void Write(string path, byte[] pixels, PixelSize size)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var view = image.PeekPixels();
        Write(path, view);
    }

    public static void Write(string path, SKPixmap pixels)
    {
        // A bare file name has no folder part and CreateDirectory rejects an empty path, so the
        // path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, QuickCompression)))
        {
            throw new IOException($"{path} could not be written.");
        }
    }
}
