namespace Glimmerhold.Game;

/// <summary>
/// Reads the colour and hit points of a level's piece as its kind can take them, so that a number with no meaning for the kind
/// plays as the kind's own. A colour that the kind's pictures do not come in is none, and hit points below one are one: a piece
/// at none would stand on the board unbroken. More hit points than the kind has pictures for are hits that it takes, showing
/// its last picture. Markers, which are no pieces, read their numbers themselves. Every value that the editor writes comes
/// through as it is.
/// </summary>
public static class ObjectValues
{
    public static LevelObject Mend(LevelObject entry, SpriteContainer pictures)
    {
        if (IsMarker(entry.ID))
        {
            return entry;
        }

        var looks = pictures.list.Where(row => row.id == entry.ID).SelectMany(row => row.colors).ToList();
        return entry with { Color = ColorOf(entry, looks), Hp = entry.ID == EID.TABLET ? entry.Hp : Math.Max(1, entry.Hp) };
    }

    /// <summary>Whether the kind marks a cell or an edge rather than being a piece on it.</summary>
    public static bool IsMarker(EID id) =>
        id is EID.BLANK or EID.SPECIAL_TILE or EID.TARGET_RELIC or EID.BARRICADE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT or EID.RAIL;

    /// <summary>
    /// Kinds that keep any colour, though they have one picture for all: a box of coloured parts takes its parts' colour, and a
    /// relic keeps the colour by which the editor's palette chose it.
    /// </summary>
    private static bool KeepsAnyColor(EID id) => id is EID.BIG_SIDE_COLOR or EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3;

    private static EColor ColorOf(LevelObject entry, List<HpColorMatrix> looks)
    {
        var isColourless = !KeepsAnyColor(entry.ID) && !looks.Exists(look => look.color != EColor.NONE);
        return entry.Color switch
        {
            EColor.NONE => EColor.NONE,
            _ when isColourless => EColor.NONE,

            // A colour that names none is left for the board to refuse, as it cannot tell which colour was meant.
            var color when !Enum.IsDefined(color) || KeepsAnyColor(entry.ID) || looks.Exists(look => look.color == color) => color,
            _ => EColor.NONE,
        };
    }
}
