using System.Diagnostics;

namespace Glimmerhold.Desktop;

/// <summary>
/// Hands the painter an image of a picture without holding up the frame: while the right level of detail is made in the background,
/// the nearest one stands in. Only a picture that has no image at all is rasterised on the spot.
/// </summary>
internal sealed class ArtCache(ArtLibrary library, Atlas atlas, Quality quality, Findings findings)
{
    private const float MostPixelsOnTheSpot = 700 * 700;
    private const int DraftLevelsDown = 4;
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(2);

    /// <summary>The picture with this name, or null if it cannot be shown, which is reported once.</summary>
    public Artwork? Find(string name)
    {
        var artwork = library[name];
        if (artwork.Picture is not null)
        {
            return artwork;
        }

        if (!artwork.IsProblemReported)
        {
            artwork.IsProblemReported = true;
            findings.Error($"The picture \"{name}\" {artwork.Problem}");
        }

        return null;
    }

    public AtlasImage Image(Artwork artwork, float density, Finish finish)
    {
        int level = artwork.LevelFor(density);
        if (artwork.At(level, finish) is { } exact)
        {
            return exact;
        }

        var standIn = artwork.Nearest(level, finish);
        if (quality == Quality.Exact || (standIn is null && artwork.PixelsAt(level) <= MostPixelsOnTheSpot))
        {
            return Upload(ArtLibrary.Make(artwork, level, finish));
        }

        library.Order(artwork, level, finish);
        return standIn ?? Upload(ArtLibrary.Make(artwork, level - DraftLevelsDown, finish));
    }

    /// <summary>Uploads what the background threads have finished, for a small share of a frame.</summary>
    public void Collect()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTime
            && (library.TakeOrdered() ?? (atlas.IsRoomy ? library.TakeWarmed() : null)) is { } delivery)
        {
            Upload(delivery);
        }
    }

    private AtlasImage Upload(ArtLibrary.Delivery delivery)
    {
        var (artwork, level, finish, raster) = delivery;
        using (raster)
        {
            return artwork.Keep(level, finish, artwork.At(level, finish) ?? atlas.Add(raster));
        }
    }
}
