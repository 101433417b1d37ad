/*
 * Builds one level from one seed by drawing every choice from a single stream of dice. Level
 * creates an instance for the call and Build fills its sketch: goals first, then a random choice
 * of larger features, then blockers, covers and arrivals. Pieces placed on the board from FirstRow
 * down first claim their cells and depths in taken, and a piece whose place is occupied is dropped
 * without another try. Since all steps share the dice and the claims, adding, removing or
 * reordering a draw changes the levels that seeds give.
 */
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Headless;

/// <summary>Makes a sound but arbitrary level from a seed, to try obstacles in company that no author would give them.</summary>
public sealed class RandomMix
{
    private const int Side = TileManager.SectionSize;

    /// <summary>The rows above this one stay free, so that every column is fed.</summary>
    private const int FirstRow = 2;

    /// <summary>The kinds that stand on one cell in a gem's place, with their least and most hit points.</summary>
    private static readonly (EID Kind, int Least, int Most)[] Blockers =
    [
        (EID.BOX, 1, 3), (EID.OAK, 1, 2), (EID.BOX_COLOR, 1, 2), (EID.GLASS_COLOR, 1, 1), (EID.LAVA, 1, 2), (EID.TIMEBOMB_ICE, 1, 1),
        (EID.TIMEBOMB_LAVA, 1, 1), (EID.GIFTBOX, 1, 1), (EID.CHAMELEON, 1, 1), (EID.SHIELD, 1, 1), (EID.ACTINIARIA, 1, 1), (EID.CLAM, 2, 3),
        (EID.METAL_BOX, 1, 2), (EID.TURN_BOX, 1, 1), (EID.FIZZ, 1, 3), (EID.DOUBLE, 2, 2), (EID.CREATOR_LAVA, 1, 1),
        (EID.CREATOR_BOMB, 1, 4), (EID.METAL_OAK, 1, 1), (EID.FACTION, 1, 3), (EID.COIN_BOX, 1, 3), (EID.CLIMBER, 1, 1),
    ];

    private static readonly EID[] Spawns = [EID.OAK, EID.GLASS_COLOR, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.GIFTBOX, EID.CHAMELEON];
    /// <summary>
    /// Most is inclusive, and the least is 1 for each: ICE gets 1 to 3 hit points.
    /// </summary>
    private static readonly (EID Kind, int Most)[] Covers = [(EID.ICE, 3), (EID.JAIL, 2), (EID.BANDAGE, 4)];

    private readonly RandomStream dice;
    private readonly LevelSketch level = LevelSketch.Filled();
    /// <summary>
    /// Keyed by depth as well as cell, so pieces at different depths may share a cell, such as ICE
    /// at TOP over a BOX at NORMAL.
    /// </summary>
    private readonly HashSet<(Point Cell, EDepth Depth)> taken = [];

    /// <summary>Cells of belts, gears, ropes and large objects, no two of which may meet.</summary>
    private readonly HashSet<Point> fixtures = [];

    private readonly int colors;
    /// <summary>
    /// The next order number, shared by belts and ropes, so no two of them get the same one. It
    /// advances only when a path was claimed.
    /// </summary>
    private int chains;

    private RandomMix(ulong seed)
    {
        dice = new RandomStream(seed);

        // With four colours on so open a board, a victory bonus can cascade for over a minute, which counts as a stall.
        colors = dice.Range(5, 7);
    }

    public static LevelSketch Level(ulong seed) => new RandomMix(seed).Build();

    private LevelSketch Build()
    {
        level.Colors(colors).Moves(dice.Range(8, 17)).Mission(EColor.RED, dice.Range(10, 50));
        // An entry listed twice gets two separate chances. The order matters too: what comes
        // earlier has first claim on the cells.
        Action[] features =
            [AddBelt, AddBelt, AddGear, AddGear, AddRope, AddBigObject, AddBigObject, AddFloors, AddNest, AddHats, AddWalls];
        // Where is lazy, so each chance is rolled after the feature before it has made its own
        // draws. Turning this into a list first would change the level of a seed.
        foreach (var add in features.Where(_ => dice.Chance(0.3f)))
        {
            add();
        }

        Repeat(1, 4, AddBlockers);
        Repeat(0, 2, AddCovers);
        AddArrivals();
        return level;
    }

    private void AddBelt()
    {
        if (ClaimPath(EDepth.FLOOR) is { } path)
        {
            level.Belt(path, power: dice.Range(1, 3), order: chains++);
            Put(EID.RAIL_COVER, path[0], dice.Range(1, 5), [EDepth.OVER_RAIL]);
        }
    }

    private void AddRope()
    {
        if (ClaimPath(EDepth.NORMAL) is { } path)
        {
            level.Rope(path, hp: dice.Range(1, 5), order: chains++);
        }
    }

    private void AddGear()
    {
        var corner = CornerFor((3, 3));
        if (ClaimFixture(Area(corner, (3, 3)), EDepth.FLOOR))
        {
            // The result can be ignored: only belts and gears run earlier, and ClaimFixture has
            // just ruled out meeting either, so the centre is still free at both depths.
            Claim([corner + (1, 1)], EDepth.NORMAL, EDepth.TOP);
            level.With(EID.GEAR, corner, etc: dice.Range(0, 2));
        }
    }

    private void AddBigObject()
    {
        var corner = CornerFor((2, 2));
        if (ClaimFixture(Area(corner, (2, 2)), EDepth.NORMAL, EDepth.TOP))
        {
            level.With(dice.Pick([EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.BIG_SIDE_DIRECTION]), corner);
        }
    }

    private void AddFloors()
    {
        var kind = dice.Pick([EID.JAM, EID.GOLD, EID.TABLET_FLOOR]);
        Repeat(4, 14, () => Put(kind, AnyCell(), kind == EID.JAM ? 1 : dice.Range(1, 4), [EDepth.FLOOR]));

        // The tablet and its corner are drawn whatever the kind, but claimed only for
        // TABLET_FLOOR. The floors above have already taken their cells, so the whole area must be
        // clear of them, and of belts and gears.
        var tablet = dice.Range(0, TabletContainer.KindCount);
        var size = new TabletContainer().GetSize(tablet);
        var corner = CornerFor(size);
        if (kind == EID.TABLET_FLOOR && Claim(Area(corner, size), EDepth.FLOOR))
        {
            level.BuriedTablet(tablet, corner).Mission(EID.TABLET, 1);
        }
    }

    private void AddNest() => Repeat(1, 3, () => Put(EID.CLIMBER_NEST, AnyCell(), 1, [EDepth.OVER_RAIL, EDepth.NORMAL, EDepth.TOP]));

    private void AddHats() =>
        Repeat(2, 5, () => Put(dice.Pick([EID.RELIC_IN_INVISIBLE_BOX, EID.INVISIBLE_BOX]), AnyCell(), dice.Range(1, 4),
            [EDepth.TOP, EDepth.NORMAL]));

    private void AddWalls() => Repeat(1, 4, () => Put(EID.BARRICADE, AnyCell(), 1, [EDepth.BARRICADE], etc: dice.Range(0, 2)));

    /// <summary>
    /// One kind and one colour serve the whole batch, while cell, hit points and etc are drawn anew
    /// for each piece.
    /// </summary>
    private void AddBlockers()
    {
        var (kind, least, most) = dice.Pick(Blockers);
        var color = kind is EID.BOX_COLOR or EID.GLASS_COLOR or EID.CLIMBER ? (EColor)dice.Range(0, colors) : EColor.NONE;
        Repeat(1, 4, () =>
        {
            var etc = kind switch
            {
                EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA => dice.Range(2, 7),
                EID.FACTION => dice.Range(0, 3),
                _ => 0,
            };
            Put(kind, AnyCell(), dice.Range(least, most + 1), [EDepth.NORMAL], color, etc);
        });
    }

    private void AddCovers()
    {
        var (kind, most) = dice.Pick(Covers);
        Repeat(1, 5, () => Put(kind, AnyCell(), dice.Range(1, most + 1), [EDepth.TOP]));
    }

    /// <summary>What comes in from above: spawned obstacles, a generator's pieces and relics.</summary>
    private void AddArrivals()
    {
        foreach (var kind in Spawns.Where(_ => dice.Chance(0.15f)))
        {
            level.Spawning(kind, dice.Range(1, 6));
        }

        if (dice.Chance(0.3f))
        {
            var table = dice.Range(0, SpecialTileItemList.TableCount);
            // Needs no claim, because row 0 lies above FirstRow, where CornerFor puts nothing.
            level.With(EID.SPECIAL_TILE, (dice.Range(0, Side), 0), hp: table + 1, etc: table);
            if (table is 1 or 2)
            {
                level.Mission(EID.DROP_RELIC3, 1);
            }
        }

        if (dice.Chance(0.15f))
        {
            level.Mission(dice.Pick([EID.DROP_RELIC1, EID.DROP_RELIC2]), 1);
        }
    }

    /// <summary>
    /// Returns null when the path meets another fixture or a taken depth. Straight paths have 2 to
    /// 5 cells; loops are 2 to 4 wide and 2 or 3 high. Half of the paths are reversed, which for a
    /// belt moves the cover to the other end.
    /// </summary>
    private Point[]? ClaimPath(EDepth depth)
    {
        var length = dice.Range(2, 6);
        var loop = new Point(dice.Range(2, 5), dice.Range(2, 4));
        var path = dice.Range(0, 3) switch
        {
            0 => Line(CornerFor((length, 1)), EDirection.RIGHT, length),
            1 => Line(CornerFor((1, length)), EDirection.DOWN, length),
            _ => Loop(CornerFor(loop), loop),
        };
        return !ClaimFixture(path, depth) ? null : dice.Chance(0.5f) ? path : [.. Enumerable.Reverse(path)];
    }

    /// <summary>
    /// Fixtures may not share a cell even at different depths, so they are checked apart from
    /// taken. Cells are recorded only once both checks pass, so a refusal leaves no trace.
    /// </summary>
    private bool ClaimFixture(Point[] cells, params EDepth[] depths)
    {
        if (fixtures.Overlaps(cells) || !Claim(cells, depths))
        {
            return false;
        }

        fixtures.UnionWith(cells);
        return true;
    }

    /// <summary>Takes the layers of the cells if every one of them is free.</summary>
    private bool Claim(Point[] cells, params EDepth[] depths)
    {
        // Pairs every cell with every depth: a two by two object at NORMAL and TOP needs eight
        // free places.
        var places = cells.SelectMany(_ => depths, (cell, depth) => (cell, depth)).ToList();
        if (taken.Overlaps(places))
        {
            return false;
        }

        taken.UnionWith(places);
        return true;
    }

    private void Put(EID kind, Point cell, int hp, EDepth[] depths, EColor color = EColor.NONE, int etc = 0)
    {
        if (Claim([cell], depths))
        {
            level.With(kind, cell, hp, color, etc);
        }
    }

    private Point AnyCell() => CornerFor((1, 1));

    /// <summary>
    /// Keeps the whole area on the board: the upper bound of Range is exclusive, so a width of 3
    /// allows columns 0 to Side - 3 and the last cell reaches at most Side - 1.
    /// </summary>
    private Point CornerFor(Point size) => new(dice.Range(0, Side - size.X + 1), dice.Range(FirstRow, Side - size.Y + 1));

    /// <summary>
    /// Both bounds are inclusive, and they count tries, not pieces placed, since Put may find its
    /// place taken.
    /// </summary>
    private void Repeat(int least, int most, Action add)
    {
        for (var left = dice.Range(least, most + 1); left > 0; left--)
        {
            add();
        }
    }
}
