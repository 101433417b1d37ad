namespace Glimmerhold.Game;

/// <summary>A kind's pictures in one colour: element k is the picture for k + 1 hit points.</summary>
public sealed record HpColorMatrix(EColor color, IReadOnlyList<string> hp);

/// <summary>One row of the sprite table: a kind's pictures in each of its colours.</summary>
public sealed record BlockSpriteInfo(EID id, IReadOnlyList<HpColorMatrix> colors)
{
    /// <summary>
    /// Pictures named stem_red to stem_orange, and stem_none if asked; with several hit points each ends in _1, _2 and so on.
    /// </summary>
    public static BlockSpriteInfo Coloured(EID id, string stem, int hitPoints = 1, bool colourless = false)
    {
        var colors = colourless ? PieceColors.All.Append(EColor.NONE) : PieceColors.All;
        return new(id, [.. colors.Select(color => new HpColorMatrix(color, Numbered($"{stem}_{color.Name()}", hitPoints)))]);
    }

    /// <summary>A colourless kind's picture; with several hit points they end in _1, _2 and so on.</summary>
    public static BlockSpriteInfo Plain(EID id, string stem, int hitPoints = 1) => new(id, [new(EColor.NONE, Numbered(stem, hitPoints))]);

    private static string[] Numbered(string stem, int count) =>
        count == 1 ? [stem] : [.. Enumerable.Range(1, count).Select(hp => $"{stem}_{hp}")];
}

/// <summary>The pictures of one of the editor's brushes that paint no object.</summary>
public sealed record ExceptionSpriteInfo(ExceptionList Examples, IReadOnlyList<HpColorMatrix> colors);

/// <summary>The icon of a mission, where it differs from the piece's own picture.</summary>
public sealed record MissionImage(EID eID, string MissionSprite);

/// <summary>A booster with its picture.</summary>
public sealed record ItemAndSprite(EUseItem eUseitem, string eUseSprite);
