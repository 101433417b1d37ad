namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const int RelicCoolDown = 2;

    /// <summary>
    /// Matches in one move beyond which the board is taken to match for ever, as a board of few colours fed from many cells can:
    /// the pieces that drop in then settle it. The campaign's own stages reach it in about one game in 1,700.
    /// </summary>
    private const int EndlessCascade = 60;
    private const int Certain = 100;

    /// <summary>The moves made since a generator last dropped a relic; the longer the wait, the likelier the next.</summary>
    public int GetDropRelicCount { get; set; }

    private static ReadOnlySpan<int> RelicChanceBonus => [0, 5, 10, 30, 50];

    public bool IsAbleToCreateBlock() => startTiles.Exists(static tile => tile.IsCreateBlock());

    /// <summary>One refill step: a new piece enters at every START cell that has room.</summary>
    public void CreateBlock()
    {
        DropDueRelic();
        foreach (var tile in startTiles)
        {
            if (tile.IsCreateBlock() && InPlay.Rules.GetBlockInfo() is { } draw)
            {
                PieceMaker.Spawn(NextPiece(tile, WithoutGiftsOnceWon(draw)), tile);
            }
        }
    }

    /// <summary>A developer's single refill step.</summary>
    public void CreateBlockTest()
    {
        if (IsAbleToCreateBlock())
        {
            CreateBlock();
        }
    }

    private static bool IsRelicDue(EID relic, int coolTime) =>
        coolTime < 1 && InPlay.Rules.IsMissionBeing(relic) && !InPlay.Rules.IsMissionClear(relic);

    /// <summary>The victory bonus fires specials until none is left, which takes minutes while gifts keep bringing new ones.</summary>
    private static BlockInfo WithoutGiftsOnceWon(BlockInfo draw) =>
        draw.ID == EID.GIFTBOX && InPlay.Rules.IsStageClear() ? new(EID.NORMAL, PieceMaker.RandomColor(), 1, 0) : draw;

    private void DropDueRelic()
    {
        var pieces = InPlay.Blocks;
        var isSecond = IsRelicDue(EID.DROP_RELIC2, pieces.RelicCoolTime2);
        if (!isSecond && !IsRelicDue(EID.DROP_RELIC1, pieces.RelicCoolTime1))
        {
            return;
        }

        var open = startTiles.FindAll(static tile => tile.IsCreateBlock() && !tile.IsSpecialTile);
        if (open.Count == 0)
        {
            return;
        }

        PieceMaker.Spawn(new(isSecond ? EID.DROP_RELIC2 : EID.DROP_RELIC1, EColor.NONE, 1, 0), Dice.Rules.Pick(open));
        if (isSecond)
        {
            pieces.RelicCoolTime2 = RelicCoolDown;
        }
        else
        {
            pieces.RelicCoolTime1 = RelicCoolDown;
        }
    }

    private BlockInfo NextPiece(GameTile tile, BlockInfo draw)
    {
        if (!tile.IsSpecialTile)
        {
            var color = (int)draw.color < InPlay.Rules.GetBlockColorCount() ? draw.color : PieceMaker.RandomColor();
            if (draw.ID == EID.NORMAL && InPlay.Rules.ComboCount >= EndlessCascade)
            {
                color = SettlingColor(tile, color);
            }

            return new(draw.ID, color, 1, draw.ETC);
        }

        var table = SpecialTileItemList.GetInstance?.GetSpecialItems(tile.SpecialTileValue);
        if (tile.SpecialTileValue is 1 or 2)
        {
            return table is null ? new(draw.ID, draw.color, 1, 0) : FromRelicGenerator(table, draw);
        }

        var made = (table is null ? null : Roll(table, draw.color, favoursRelics: false)) ?? draw;
        return made.ID.FiresOnTap() ? new(made.ID, EColor.NONE, made.HP, made.ETC) : made;
    }

    /// <summary>
    /// The drawn colour, or else the next of the stage's colours, that completes no line or square where the new piece will come
    /// to rest as the board lies now.
    /// </summary>
    private EColor SettlingColor(GameTile start, EColor drawn)
    {
        var rest = start;
        for (var steps = tileDictionary.Count; steps > 0 && rest.FallTarget is { NormalBlock: null } next && next.IsDroppedAble(); steps--)
        {
            rest = next;
        }

        var count = InPlay.Rules.GetBlockColorCount();
        for (var offset = 0; offset < count; offset++)
        {
            var color = (EColor)(((int)drawn + offset) % count);
            if (!rest.CompletesShape(color, GameTile.AllSides, Holds(color)))
            {
                return color;
            }
        }

        return drawn;

        static Func<GameTile?, bool> Holds(EColor color) =>
            tile => tile?.NormalBlock is { ID: EID.NORMAL, color: var held } && held == color;
    }

    private BlockInfo FromRelicGenerator(List<SpecialItemStatus> table, BlockInfo draw)
    {
        var rolled = Roll(table, draw.color, favoursRelics: true);
        if (InPlay.Rules.preMissions.FindLast(static mission => mission.ID == EID.DROP_RELIC3) is not { } mission)
        {
            return rolled is null or { ID: EID.DROP_RELIC3 } ? draw : rolled;
        }

        var made = rolled is null || InPlay.Rules.IsMissionClear(EID.DROP_RELIC3) ? draw : rolled;
        var isCrowded = InPlay.Blocks.GetBlocksToUseID(EID.DROP_RELIC3).Count >= Math.Max(1, mission.count / 2);
        if (isCrowded || made.ID == EID.DROP_RELIC3)
        {
            GetDropRelicCount = 0;
        }

        return isCrowded && made.ID == EID.DROP_RELIC3 ? draw : made;
    }

    /// <summary>The table's pick, or null when the roll falls past its entries or the stage is already won.</summary>
    private BlockInfo? Roll(List<SpecialItemStatus> table, EColor stageColor, bool favoursRelics)
    {
        if (InPlay.Rules.IsStageClear())
        {
            return null;
        }

        var roll = Dice.Rules.Range(0, Certain);
        foreach (var entry in table)
        {
            var info = entry.blockInfo;
            roll -= favoursRelics && info.ID == EID.DROP_RELIC3 ? RelicChance(entry.persent) : entry.persent;
            if (roll < 0)
            {
                var isColourless = info.color != EColor.NONE || info.ID is EID.COLOR_BOMB or EID.SHIELD || info.ID.IsRelic();
                return new(info.ID, isColourless ? EColor.NONE : stageColor, info.HP, info.ETC);
            }
        }

        return null;
    }

    private int RelicChance(int percent) =>
        (uint)GetDropRelicCount < RelicChanceBonus.Length ? percent + RelicChanceBonus[GetDropRelicCount] : Certain;
}
