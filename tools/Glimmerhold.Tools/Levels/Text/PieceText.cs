/*
 * Turns the words of a level text into a BlockInfo. Read takes the kind from the first word,
 * fetches that kind's defaults from Plain, and lets Apply change the piece word by word, so of two
 * words that set the same field the later one wins. Errors go through the source paragraph.
 */
namespace Glimmerhold.Tools;

/// <summary>Reads a piece from words such as <c>BOX 2</c>, <c>red</c>, <c>TIMEBOMB_ICE blue timer=8</c> or <c>TABLET 2x3</c>.</summary>
public static class PieceText
{
    private const int Upright = 3, OnItsSide = 1;

    public static BlockInfo Read(string[] words, Paragraph source)
    {
        var isGem = Paragraph.Named<EColor>(words[0]) is not null;
        var piece = Plain(isGem ? EID.NORMAL : KindOf(words[0], source));
        // A colour as first word stands for a NORMAL piece and must still be applied, so `red`
        // keeps all its words. A kind has done its work by now and is skipped.
        foreach (var word in isGem ? words : words[1..])
        {
            Apply(word, piece, source);
        }

        return piece;
    }

    /// <summary>A kind as it is when nothing more is said of it.</summary>
    public static BlockInfo Plain(EID id) => id switch
    {
        EID.CLAM or EID.DOUBLE => new(id, EColor.NONE, 2, 0),
        EID.CREATOR_BOMB => new(id, EColor.NONE, 4, 0),
        EID.TURN_BOX or EID.FISH => new(id, EColor.RED, 1, 0),
        EID.TABLET => new(id, EColor.NONE, 0, Upright),
        _ => new(id, EColor.NONE, 1, 0),
    };

    /// <summary>
    /// The area alone picks the kind, so the result is checked against ObjectSizes, which turns
    /// down another shape of the same area. A square counts as upright.
    /// </summary>
    public static BlockInfo? Tablet(Point size) => TabletContainer.KindOfArea(size.X * size.Y) is { } kind
        && new BlockInfo(EID.TABLET, EColor.NONE, kind, size.X > size.Y ? OnItsSide : Upright) is var tablet
        && ObjectSizes.Of(tablet) == size
            ? tablet
            : null;

    public static BlockInfo Generator(int table) => new(EID.SPECIAL_TILE, EColor.NONE, table + 1, table);

    public static EID KindOf(string word, Paragraph source) =>
        word == "GENERATOR" ? EID.SPECIAL_TILE : Paragraph.Named<EID>(word) ?? throw source.Error($"there is no kind called '{word}'");

    private static void Apply(string word, BlockInfo piece, Paragraph source)
    {
        if (Paragraph.Named<EColor>(word) is { } color)
        {
            piece.color = color;
        }
        else if (word.Split('=') is ["timer" or "group", var value])
        {
            piece.ETC = source.Number(value);
        }
        else if (word.Split('=') is ["table", var table] && Generator(source.Number(table)) is var generator)
        {
            (piece.HP, piece.ETC) = (generator.HP, generator.ETC);
        }
        else if (piece.ID == EID.TABLET && word.Split('x') is [var across, var down])
        {
            var tablet = Tablet((source.Number(across), source.Number(down))) ?? throw source.Error($"no tablet measures {word}");
            (piece.HP, piece.ETC) = (tablet.HP, tablet.ETC);
        }
        else if (piece.ID == EID.GEAR && word == "counter")
        {
            piece.ETC = 1;
        }
        else
        {
            // Words that no branch above takes end up here and must be numbers.
            piece.HP = source.Number(word);
        }
    }
}
