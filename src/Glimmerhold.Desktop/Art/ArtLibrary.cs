using System.Collections.Concurrent;
using SkiaSharp;

namespace Glimmerhold.Desktop;

/// <summary>The art folder, and the background threads that turn its pictures into rasters. It needs no window.</summary>
public sealed class ArtLibrary : IDisposable
{
    /// <summary>The most pixels of a picture made ahead; only the backdrops, which have drafts to stand in, are larger.</summary>
    private const float MostPixelsWarmed = 1000 * 1000;
    private const int MostWaiting = 48;
    private const int PicturesPerCollection = 16;

    // The screens that a player meets first: the intro, home and the stage map, then a stage.
    private static readonly string[] FirstFolders =
        ["logo/", "ui/", "glyphs/", "icons/", "home/", "map/", "curtain/", "guide/", "fx/", "pieces/", "board/", "hud/", "obstacles/"];

    private readonly string folder;
    private readonly ConcurrentDictionary<string, Artwork> artworks = new();
    private readonly BlockingCollection<(Artwork Artwork, int Level, Finish Finish)> orders = [];
    private readonly ConcurrentQueue<Delivery> ordered = new();
    private readonly BlockingCollection<Delivery> warmed = new(MostWaiting);
    private readonly CancellationTokenSource closing = new();
    private readonly List<Thread> threads = [];
    private Thread? warming;

    public ArtLibrary(string folder)
    {
        this.folder = folder;
        StartThread("Art to order", FillOrders);
    }

    public static ArtLibrary Shipped() => new(Path.Combine(ContentFolder.Shipped.Root, "art"));

    /// <summary>Every picture's name.</summary>
    public IEnumerable<string> Names => !Directory.Exists(folder) ? [] :
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    internal Artwork this[string name] =>
        artworks.GetOrAdd(name, static (name, folder) => new Artwork(Path.Combine(folder, name + ".svg")), folder);

    /// <summary>
    /// Starts reading every picture and rasterising it for a window of this scale, the most needed first, so that a screen finds its
    /// art made before it is shown.
    /// </summary>
    public void Warm(float pixelsPerUnit) => warming = StartThread("Art ahead of need", () =>
    {
        foreach (var (index, name) in Names.OrderBy(name => (uint)Array.FindIndex(FirstFolders, name.StartsWith)).Index())
        {
            closing.Token.ThrowIfCancellationRequested();
            if (this[name] is { Picture: not null } artwork && artwork.LevelFor(pixelsPerUnit) is var level
                && artwork.PixelsAt(level) <= MostPixelsWarmed)
            {
                warmed.Add(Make(artwork, level, Finish.Plain), closing.Token);
            }

            // Parsed documents live just long enough to be promoted, and would pile up there with their native halves.
            if (index % PicturesPerCollection == 0)
            {
                GC.Collect(1);
            }
        }

        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>Whether all that <see cref="Warm"/> makes has been made and handed over.</summary>
    public bool IsWarm => warming is { IsAlive: false } && warmed.Count == 0;

    /// <summary>A square picture as RGBA pixels, for use outside the painter; null when it cannot be read.</summary>
    public SKBitmap? Render(string name, int side, SKAlphaType alpha)
    {
        if (this[name].Picture is not { } picture)
        {
            return null;
        }

        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / picture.Size.X, side / picture.Size.Y);
        picture.Draw(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        closing.Cancel();
        threads.ForEach(thread => thread.Join());
    }

    internal void Order(Artwork artwork, int level, Finish finish)
    {
        if (artwork.Order(level, finish))
        {
            orders.Add((artwork, level, finish));
        }
    }

    internal Delivery? TakeOrdered() => ordered.TryDequeue(out var delivery) ? delivery : null;

    internal Delivery? TakeWarmed() => warmed.TryTake(out var delivery) ? delivery : null;

    internal static Delivery Make(Artwork artwork, int level, Finish finish) =>
        new(artwork, level, finish, artwork.Picture!.Rasterise(Artwork.Density(level), finish));

    private void FillOrders()
    {
        foreach (var (artwork, level, finish) in orders.GetConsumingEnumerable(closing.Token))
        {
            ordered.Enqueue(Make(artwork, level, finish));
        }
    }

    private Thread StartThread(string name, Action work)
    {
        threads.Add(new Thread(WorkUntilClosed) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal });
        threads[^1].Start();
        return threads[^1];

        void WorkUntilClosed()
        {
            try
            {
                work();
            }
            catch (OperationCanceledException)
            {
                // The library was closed with work still to do.
            }
        }
    }

    internal sealed record Delivery(Artwork Artwork, int Level, Finish Finish, Raster Raster);
}
