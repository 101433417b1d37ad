namespace Glimmerhold.Desktop;

/// <summary>
/// One picture and the images made of it so far. Images come in levels of detail: level 0 has one pixel to the picture's unit,
/// and every two levels double that. So a resized window or an unusual box only ever asks for another level.
/// </summary>
internal sealed class Artwork
{
    private const int LowestLevel = -10, HighestLevel = 7, Levels = HighestLevel - LowestLevel + 1;
    private const float LongestSide = 4000;
    private const float MostPixels = 2900 * 1900;
    private const float LargePixels = 500 * 500;

    // Spare detail keeps small pictures sharp between pixels; on large ones it would cost too much memory.
    private const float SmallDetail = 1.2f, LargeDetail = 0.95f;

    private readonly Lazy<VectorPicture?> picture;
    private readonly AtlasImage?[] images = new AtlasImage?[Levels * Enum.GetValues<Finish>().Length];
    private readonly HashSet<int> ordered = [];

    public Artwork(string file) => picture = new(() => Load(file));

    /// <summary>Read on first use; null when that failed, and then <see cref="Problem"/> says why.</summary>
    public VectorPicture? Picture => picture.Value;

    public string? Problem { get; private set; }

    public bool IsProblemReported { get; set; }

    public static float Density(int level) => MathF.Pow(2, level / 2f);

    /// <summary>The level that is sharp at so many window pixels to the picture's unit.</summary>
    public int LevelFor(float density)
    {
        var size = Picture!.Size;
        float detail = density * (size.X * size.Y * density * density > LargePixels ? LargeDetail : SmallDetail);
        float most = MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
        float level = MathF.Min(MathF.Ceiling(2 * MathF.Log2(detail)), MathF.Floor(2 * MathF.Log2(most)));
        return Math.Clamp((int)level, LowestLevel, HighestLevel);
    }

    public float PixelsAt(int level) => Picture!.Size.X * Picture.Size.Y * MathF.Pow(2, level);

    public AtlasImage? At(int level, Finish finish) =>
        level is >= LowestLevel and <= HighestLevel && images[Slot(level, finish)] is { IsAlive: true } image ? image : null;

    public AtlasImage? Nearest(int level, Finish finish)
    {
        for (int distance = 1; distance < Levels; distance++)
        {
            if ((At(level + distance, finish) ?? At(level - distance, finish)) is { } image)
            {
                return image;
            }
        }

        return null;
    }

    /// <summary>Notes that an image is being made; false when it already is.</summary>
    public bool Order(int level, Finish finish) => ordered.Add(Slot(level, finish));

    public AtlasImage Keep(int level, Finish finish, AtlasImage image)
    {
        ordered.Remove(Slot(level, finish));
        return images[Slot(level, finish)] = image;
    }

    private static int Slot(int level, Finish finish) => (int)finish * Levels + Math.Max(level, LowestLevel) - LowestLevel;

    private VectorPicture? Load(string file)
    {
        try
        {
            return new VectorPicture(file);
        }
        catch (Exception problem) // the parser has no exception of its own, and no picture is worth ending the game for
        {
            Problem = File.Exists(file) ? $"cannot be read: {problem.Message}" : "is missing";
            return null;
        }
    }
}
