/*
 * Lays obstacles out on real boards and photographs them at rest and just after a hit. Blockers,
 * Colours and Layers list their pieces through EveryHp and EveryColour and let Fill deal them onto
 * cells, while Movers places each part by hand because belts and ropes need chosen paths.
 * ShowSheet takes two shots of each board, and ShowTurn uses a separate board to follow the
 * obstacles' own turn. Cells are written as column, then row.
 */
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Tools;

/// <summary>Every obstacle at every hit point and colour, on real boards at playing size, and how each looks when it is hit.</summary>
public sealed class ObstaclesPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        ShowSheet(studio, "blockers", Blockers());
        ShowSheet(studio, "colours", Colours());
        ShowSheet(studio, "layers", Layers());
        ShowSheet(studio, "movers", Movers());
        ShowTurn(studio);
    }

    private static void ShowSheet(Studio studio, string name, LevelSketch level)
    {
        var play = studio.Use(Stage.From(level));
        play.Run(0.5f);
        studio.Shot($"obstacles-{name}");

        // FindAll builds its own list first, so pieces may leave the board while the loop hits
        // them. Ordinary gems are left out, which keeps the hit shot about the obstacles.
        foreach (var piece in play.Blocks.blockList.FindAll(piece => piece.ID != EID.NORMAL))
        {
            piece.BombPop();
        }

        // Short on purpose: the effects of the hit must still be in the air when the picture is
        // taken.
        play.Run(0.15f);
        studio.Shot($"obstacles-{name}-hit");
    }

    /// <summary>The obstacles' own turn: bombs run out, a charger fires, candles vanish and a ghost steals a move.</summary>
    private static void ShowTurn(Studio studio)
    {
        // Both time bombs start with an etc of 1, the last count before they run out, so a single
        // turn is enough to set them off.
        var play = studio.Use(Stage.From(LevelSketch.Filled()
            .With(EID.TIMEBOMB_ICE, (1, 3), etc: 1).With(EID.TIMEBOMB_LAVA, (7, 3), etc: 1).With(EID.CREATOR_BOMB, (4, 6))
            .With(EID.FACTION, (1, 7)).With(EID.TURN_BOX, (7, 7)).With(EID.CLIMBER, (1, 0), color: EColor.GREEN)));
        play.TileAt(4, 6).BombPop();
        play.TileAt(1, 7).BombPop();
        play.Run(0.35f);
        // Starts the obstacles' turn directly, so no player's move is needed. The two hits above
        // come first and get 0.35 seconds to take effect.
        play.Blocks.ActiveObstacle();
        play.Run(0.15f);
        studio.Shot("obstacles-turn");

        // Read before waiting, because the theft shows only as a drop below this number. The wait
        // then lasts as long as the ghost needs, and the extra 0.2 seconds catch the effect under
        // way.
        var moves = play.Rules.PreMoveCount;
        play.Until(() => play.Rules.PreMoveCount < moves);
        play.Run(0.2f);
        studio.Shot("obstacles-stolen-move");
    }

    /// <summary>
    /// The list holds 43 pieces, dealt in the order written. Adding one in the middle moves all
    /// later pieces on by a cell. The missions name kinds that also lie on the board.
    /// </summary>
    private static LevelSketch Blockers() => Fill(
        LevelSketch.Filled().Mission(EID.CLAM, 3).Mission(EID.ACTINIARIA, 9).Mission(EID.DOUBLE, 2).Mission(EID.COIN_BOX, 3),
        firstRow: 3,
        [
            .. EveryHp(EID.BOX, 3), .. EveryHp(EID.OAK, 2), .. EveryHp(EID.METAL_BOX, 2), .. EveryHp(EID.METAL_OAK, 2),
            .. EveryHp(EID.CLAM, 3), .. EveryHp(EID.COIN_BOX, 3), .. EveryHp(EID.FIZZ, 3),
            .. EveryHp(EID.CREATOR_BOMB, 4), .. EveryHp(EID.LAVA, 2), .. EveryHp(EID.CREATOR_LAVA, 1), .. EveryHp(EID.DOUBLE, 2),
            .. EveryHp(EID.FACTION, 3), .. EveryHp(EID.FACTION, 3, etc: 1), .. EveryHp(EID.FACTION, 3, etc: 2),
            new(EID.TURN_BOX, EColor.RED, 1, 0), .. EveryHp(EID.TURN_BOX, 1), .. EveryHp(EID.SHIELD, 1), .. EveryHp(EID.ACTINIARIA, 1),
            .. EveryHp(EID.DROP_RELIC1, 1), .. EveryHp(EID.DROP_RELIC2, 1), .. EveryHp(EID.DROP_RELIC3, 1),
        ]);

    private static LevelSketch Colours() => Fill(
        LevelSketch.Filled().Mission(EID.GLASS_COLOR, 6).Mission(EID.CHAMELEON, 6).Mission(EID.GIFTBOX, 6).Mission(EID.CLIMBER, 6),
        firstRow: 3,
        [
            .. EveryColour(EID.BOX_COLOR), .. EveryColour(EID.BOX_COLOR, hp: 2), .. EveryColour(EID.GLASS_COLOR),
            .. EveryColour(EID.GIFTBOX), .. EveryColour(EID.CHAMELEON), .. EveryColour(EID.CLIMBER),
            .. EveryColour(EID.TIMEBOMB_ICE, etc: 12), .. EveryColour(EID.TIMEBOMB_LAVA, etc: 4),
        ]);

    /// <summary>
    /// The tablets are added after Fill at fixed cells, so they do not move along when the list of
    /// pieces grows or shrinks; check their places after changing it.
    /// </summary>
    private static LevelSketch Layers() => Fill(
        LevelSketch.Filled().Mission(EID.RELIC_IN_INVISIBLE_BOX, 3).Mission(EID.GOLD, 3).Mission(EID.BANDAGE, 4).Mission(EID.TABLET, 5),
        firstRow: 2,
        [
            .. EveryHp(EID.ICE, 3), .. EveryHp(EID.JAIL, 2), .. EveryHp(EID.BANDAGE, 4),
            .. EveryHp(EID.RELIC_IN_INVISIBLE_BOX, 3), .. EveryHp(EID.INVISIBLE_BOX, 3), .. EveryHp(EID.CLIMBER_NEST, 1),
            .. EveryHp(EID.JAM, 1), .. EveryHp(EID.JAM, 1), .. EveryHp(EID.GOLD, 3), .. EveryHp(EID.TABLET_FLOOR, 3),
        ])
        .Tablet(0, (0, 8)).Tablet(1, (1, 7)).Tablet(2, (2, 7)).Tablet(3, (4, 6)).Tablet(4, (6, 6));

    /// <summary>
    /// Each further belt or rope has its own order number, which keeps it apart from the others of
    /// its kind. The rail covers lie on columns 8 down to 5 of row 0, with 1 to 4 hit points, along
    /// the start of the second belt.
    /// </summary>
    private static LevelSketch Movers() => LevelSketch.Filled()
        .Mission(EID.BIG_SIDE, 1).Mission(EID.BIG_SIDE_COLOR, 10).Mission(EID.CONNECTION, 8)
        .Belt(Loop((0, 1), (3, 3))).Belt(Line((8, 0), EDirection.LEFT, 5), order: 1)
        .With(EID.RAIL_COVER, (8, 0), hp: 1).With(EID.RAIL_COVER, (7, 0), hp: 2).With(EID.RAIL_COVER, (6, 0), hp: 3)
        .With(EID.RAIL_COVER, (5, 0), hp: 4)
        .With(EID.GEAR, (3, 1)).With(EID.GEAR, (6, 1), etc: 1)
        .Rope([(0, 6), (0, 5), (1, 5)], hp: 4).Rope([(2, 5), (3, 5)], hp: 3, order: 1)
        .Rope([(5, 5), (6, 5)], hp: 2, order: 2).Rope(Loop((7, 4), (2, 2)), order: 3)
        .With(EID.BIG_SIDE, (0, 7)).With(EID.BIG_SIDE_COLOR, (2, 7)).With(EID.BIG_SIDE_COLOR, (5, 7), color: EColor.ORANGE)
        .With(EID.BIG_SIDE_DIRECTION, (7, 7));

    /// <summary>
    /// Counts hit points from 1 up to and including most, so a most of 3 gives three pieces with 1,
    /// 2 and 3, all without a colour.
    /// </summary>
    private static IEnumerable<BlockInfo> EveryHp(EID kind, int most, int etc = 0) =>
        Enumerable.Range(1, most).Select(hp => new BlockInfo(kind, EColor.NONE, hp, etc));

    private static IEnumerable<BlockInfo> EveryColour(EID kind, int hp = 1, int etc = 0) =>
        PieceColors.All.Select(color => new BlockInfo(kind, color, hp, etc));

    /// <summary>
    /// Pairs cells with pieces in order and stops at the shorter of the two, so surplus cells keep
    /// what the sketch had and surplus pieces would be dropped without an error. Aggregate passes
    /// on the sketch that each With returns. LevelObject takes etc before colour and hit points,
    /// the reverse of With, so mind the order when editing.
    /// </summary>
    private static LevelSketch Fill(LevelSketch level, int firstRow, BlockInfo[] pieces) =>
        Area((0, firstRow), (TileManager.SectionSize, TileManager.SectionSize))
            .Zip(pieces, (cell, piece) => new LevelObject(cell, piece.ID, piece.ETC, piece.color, piece.HP))
            .Aggregate(level, (sketch, entry) => sketch.With(entry.ID, entry.Cell, entry.Hp, entry.Color, entry.Etc));
}
