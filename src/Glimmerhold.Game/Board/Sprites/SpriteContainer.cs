/*
 * Looks up picture names for pieces and editor brushes in tables set when the component is built.
 * Both GetSpriteOrNull overloads find a row by kind and leave colour and hit points to Choose, so
 * null means that the kind has no row.
 */
namespace Glimmerhold.Game;

/// <summary>The table of every piece's picture, by kind, colour and hit points.</summary>
public sealed class SpriteContainer : Component
{
    private static readonly BlockSpriteInfo[] ShippedRows = [.. PieceArt.Rows, .. ObstacleArt.Rows, .. BoardMarkers.Pictures];

    public IReadOnlyList<BlockSpriteInfo> list { get; init; } = ShippedRows;

    public IReadOnlyList<MissionImage> MissionImages { get; init; } = [.. ObstacleArt.MissionImages];

    public IReadOnlyList<ExceptionSpriteInfo> exceptions { get; init; } =
    [
        Brushes(ExceptionList.IDTILE, "board/cell_light", "board/cell_void", "board/cell_start", "board/cell_end", "board/ladder"),
        Brushes(ExceptionList.IDGRAVITY, "board/gravity_down", "board/gravity_left", "board/gravity_right", "board/gravity_up"),
    ];

    /// <summary>
    /// A piece's picture. A kind that lacks the colour or the hit points gives its first picture, and an unknown kind none.
    /// </summary>
    public string? GetSpriteOrNull(EID id, EColor color, int hp)
    {
        // Only a kind's first row counts here, whereas GetCountOfContainer joins the colours of
        // all its rows.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].id == id)
            {
                return Choose(list[i].colors, color, hp);
            }
        }

        return null;
    }

    public string? GetSpriteOrNull(ExceptionList kind, EColor color, int hp)
    {
        Log.Info($"ExceptionList : {kind}");
        return exceptions.FirstOrDefault(row => row.Examples == kind) is { } found ? Choose(found.colors, color, hp) : null;
    }

    /// <summary>
    /// The last entry for a kind wins over earlier ones.
    /// </summary>
    public string? GetMissionImage(EID iD) =>
        MissionImages.LastOrDefault(image => image.eID == iD)?.MissionSprite ?? GetSpriteOrNull(iD, EColor.RED, 1);

    /// <summary>Every colour that a kind comes in, for the editor's palette.</summary>
    public List<HpColorMatrix> GetCountOfContainer(EID id)
    {
        if (id != EID.NORMAL)
        {
            Log.Info($"EID : {id}");
        }

        return [.. list.Where(row => row.id == id).SelectMany(row => row.colors)];
    }

    public List<HpColorMatrix> GetCountOfContainer(ExceptionList kind) =>
        [.. exceptions.Where(row => row.Examples == kind).SelectMany(row => row.colors)];

    /// <summary>
    /// All pictures share the colour NONE, so hit points act as an index from 1: NONE with 2 under
    /// IDTILE gives board/cell_void.
    /// </summary>
    private static ExceptionSpriteInfo Brushes(ExceptionList kind, params string[] pictures) => new(kind, [new(EColor.NONE, pictures)]);

    private static string Choose(IReadOnlyList<HpColorMatrix> colors, EColor color, int hp)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            if (colors[i].color == color && hp > 0 && hp <= colors[i].hp.Count)
            {
                return colors[i].hp[hp - 1];
            }
        }

        // Falls back to the first colour, not the one asked for: if RED comes first and YELLOW has
        // two pictures, YELLOW at 3 hit points gives RED's first. A row needs at least one
        // picture, or this throws.
        return colors[0].hp[0];
    }
}
