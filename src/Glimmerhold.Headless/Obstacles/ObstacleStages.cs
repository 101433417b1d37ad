/*
 * Builds a small test level for a requested obstacle kind. For makes a fresh seven by seven sketch
 * with four colours and 50 moves, then passes it through the function that Recipes holds for the
 * kind, which adds pieces and a goal. Recipes that differ only in kind and numbers come from
 * Clearing, Spawned and Generated; the others are written out, some of them wrapping Clearing to
 * add a belt, a gear or a cover.
 */
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Headless;

/// <summary>For each kind of obstacle, a small stage whose goal is that kind, or something that it makes or carries.</summary>
public static class ObstacleStages
{
    private const int Side = 7;

    /// <summary>
    /// The goal in Clearing counts these cells, so adding one raises it too. Some recipes index the
    /// first or second cell directly and need both to exist.
    /// </summary>
    private static readonly Point[] Pair = [(2, 4), (4, 3)];

    /// <summary>
    /// Each value is a function, so nothing is placed until For runs it on a new sketch. The
    /// dictionary keeps the written order, which is also the order of Kinds.
    /// </summary>
    private static readonly OrderedDictionary<EID, Func<LevelSketch, LevelSketch>> Recipes = new()
    {
        [EID.BOX] = Clearing(EID.BOX, hp: 3),
        [EID.OAK] = Clearing(EID.OAK, hp: 2),
        [EID.GOLD] = Clearing(EID.GOLD, hp: 3),
        [EID.JAM] = level => level.With(EID.JAM, Pair[0]).With(EID.JAM, Pair[1]).Mission(EID.JAM, 30),
        [EID.ICE] = Clearing(EID.ICE, hp: 3),
        [EID.BOX_COLOR] = Clearing(EID.BOX_COLOR, hp: 2, EColor.BLUE),
        [EID.GLASS_COLOR] = Spawned(EID.GLASS_COLOR),
        [EID.BIG_SIDE] = level => level.With(EID.BIG_SIDE, (2, 4)).Mission(EID.BIG_SIDE, 1),
        [EID.BIG_SIDE_COLOR] = level => level.With(EID.BIG_SIDE_COLOR, (2, 4)).Mission(EID.BIG_SIDE_COLOR, 5),
        [EID.BIG_SIDE_DIRECTION] = level => level.With(EID.BIG_SIDE_DIRECTION, (2, 3)).With(EID.GOLD, (2, 3)).Mission(EID.GOLD, 1),
        [EID.LAVA] = Clearing(EID.LAVA, hp: 2),
        [EID.JAIL] = Clearing(EID.JAIL, hp: 2),
        [EID.TIMEBOMB_ICE] = level => level.With(EID.TIMEBOMB_ICE, (0, 6), color: EColor.ORANGE, etc: 2).Mission(EID.ICE, 2),
        [EID.TIMEBOMB_LAVA] = level => level.With(EID.TIMEBOMB_LAVA, (0, 6), color: EColor.ORANGE, etc: 2).Mission(EID.LAVA, 2),
        [EID.BANDAGE] = Clearing(EID.BANDAGE, hp: 4),
        [EID.GIFTBOX] = Spawned(EID.GIFTBOX),
        [EID.DROP_RELIC1] = level => level.Mission(EID.DROP_RELIC1, 2),
        [EID.DROP_RELIC2] = level => level.Mission(EID.DROP_RELIC2, 2),
        [EID.DROP_RELIC3] = Generated(EID.DROP_RELIC3, table: 2),
        [EID.TABLET] = level => level.BuriedTablet(2, (2, 3)).BuriedTablet(1, (5, 2)).Mission(EID.TABLET, 2),
        [EID.TABLET_FLOOR] = Clearing(EID.TABLET_FLOOR, hp: 3),
        [EID.CHAMELEON] = Spawned(EID.CHAMELEON),
        [EID.RAIL] = level => Clearing(EID.BOX)(level).Belt(Line((0, 4), EDirection.RIGHT, Side)),
        [EID.RAIL_COVER] = level => Clearing(EID.ICE)(level).Belt(Line((0, 4), EDirection.RIGHT, Side)).With(EID.RAIL_COVER, (0, 4), hp: 4),
        [EID.SHIELD] = Generated(EID.SHIELD, table: 3),
        [EID.RELIC_IN_INVISIBLE_BOX] = level => Clearing(EID.RELIC_IN_INVISIBLE_BOX, hp: 3)(level).With(EID.INVISIBLE_BOX, (6, 6), hp: 3),
        [EID.INVISIBLE_BOX] = Clearing(EID.INVISIBLE_BOX, hp: 2),
        [EID.GEAR] = level => Clearing(EID.BOX, hp: 2)(level).With(EID.GEAR, (2, 3)),
        [EID.ACTINIARIA] = level => level.With(EID.ACTINIARIA, Pair[0]).Mission(EID.ACTINIARIA, 8),
        [EID.CLAM] = Clearing(EID.CLAM, hp: 3),
        [EID.METAL_BOX] = Clearing(EID.METAL_BOX, hp: 2),
        [EID.TURN_BOX] = Clearing(EID.TURN_BOX),
        [EID.FIZZ] = Clearing(EID.FIZZ, hp: 3),
        [EID.DOUBLE] = Clearing(EID.DOUBLE, hp: 2),
        [EID.CONNECTION] = level => level.Rope([(1, 6), (1, 5), (2, 5), (3, 5)], hp: 4).Mission(EID.CONNECTION, 4),
        [EID.CREATOR_LAVA] = level => level.With(EID.CREATOR_LAVA, (0, 6)).Mission(EID.LAVA, 2),
        [EID.CREATOR_BOMB] = level => level.With(EID.CREATOR_BOMB, Pair[0], hp: 4).Mission(EID.VERTICAL, 6),
        [EID.METAL_OAK] = Generated(EID.METAL_OAK, table: 5),
        [EID.FACTION] = Clearing(EID.FACTION, hp: 3),
        [EID.COIN_BOX] = Clearing(EID.COIN_BOX, hp: 3),
        [EID.CLIMBER_NEST] = level => level.With(EID.CLIMBER_NEST, (3, 6)).Mission(EID.CLIMBER, 2),
        [EID.CLIMBER] = level => level.With(EID.CLIMBER, (2, 6), color: EColor.RED).With(EID.CLIMBER, (4, 6), color: EColor.BLUE)
            .Mission(EID.CLIMBER, 1),
    };

    public static IEnumerable<EID> Kinds => Recipes.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no recipe; Kinds yields exactly those that
    /// have one.
    /// </summary>
    public static LevelSketch For(EID kind) => Recipes[kind](LevelSketch.Filled(Side, Side).Colors(4).Moves(50));

    /// <summary>
    /// Folds the sketch over Pair, one piece a cell, then asks for as many as were placed: BOX with
    /// hp 3 gives two boxes of 3 at (2, 4) and (4, 3) and a goal of 2.
    /// </summary>
    private static Func<LevelSketch, LevelSketch> Clearing(EID kind, int hp = 1, EColor color = EColor.NONE) =>
        level => Pair.Aggregate(level, (sketch, cell) => sketch.With(kind, cell, hp, color)).Mission(kind, Pair.Length);

    private static Func<LevelSketch, LevelSketch> Spawned(EID kind) => level => level.Spawning(kind, 3).Mission(kind, 4);

    /// <summary>
    /// The table number is passed twice, as etc and, one higher, as hp: table 2 gives etc 2 and hp
    /// 3. RandomMix writes its generators in the same way, so change both together.
    /// </summary>
    private static Func<LevelSketch, LevelSketch> Generated(EID kind, int table) =>
        level => level.With(EID.SPECIAL_TILE, (3, 0), hp: table + 1, etc: table).Mission(kind, 2);
}
