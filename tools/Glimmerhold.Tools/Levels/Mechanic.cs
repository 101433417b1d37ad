/*
 * Holds the table of what the campaign teaches, and finds which of it a level contains. Each entry
 * carries its own test, made by Obstacle from the kinds present or by OfBoard from the state of
 * the draft. In gathers a level's kinds once into an Inventory and runs the tests of the table
 * against it, while Named looks up a single entry.
 */
namespace Glimmerhold.Tools;

/// <summary>Something that a player must learn, with the stage that introduces it.</summary>
/// <param name="Kind">The obstacle, or NONE for a way in which the board itself works.</param>
/// <param name="IsIn">Whether a level has it.</param>
public sealed record Mechanic(string Name, int Debut, EID Kind, Func<Mechanic.Inventory, bool> IsIn)
{
    /// <summary>
    /// Entries stand in order of debut, and In keeps that order, so keep it when adding one. A
    /// second kind names a companion that counts as the same mechanic: a level with just
    /// DROP_RELIC2 has the DROP_RELIC1 one. Opposed gears need two different ETC values, so two
    /// gears that both have 1 do not count.
    /// </summary>
    public static IReadOnlyList<Mechanic> All { get; } =
    [
        Obstacle(EID.GOLD, 7), Obstacle(EID.OAK, 11), Obstacle(EID.DROP_RELIC1, 16, EID.DROP_RELIC2), Obstacle(EID.BOX, 21),
        Obstacle(EID.TABLET, 26, EID.TABLET_FLOOR), Obstacle(EID.JAM, 31), Obstacle(EID.SHIELD, 36), Obstacle(EID.GLASS_COLOR, 41),
        OfBoard("walls", 46, level => level.barricadesHorizontal.Count + level.barricadesVertical.Count > 0),
        Obstacle(EID.RELIC_IN_INVISIBLE_BOX, 51, EID.INVISIBLE_BOX),
        OfBoard("gravity", 61, level => level.SolidCells().Any(cell => level[cell].Gravity != EDirection.DOWN)),
        OfBoard("sections", 71, level => level.Sections.Count > 1),
        Obstacle(EID.JAIL, 81), Obstacle(EID.FIZZ, 91), Obstacle(EID.DOUBLE, 101),
        OfBoard("tunnels", 111, level => level.tunnelExits.Count > 0),
        OfBoard("ladders", 111, level => level.Board.Any(cell => level[cell].Kind == ETileKind.LADDER)),
        Obstacle(EID.ACTINIARIA, 121), Obstacle(EID.METAL_BOX, 131),
        OfBoard("belts", 151, level => level.railOnMatrices.Count > 0),
        OfBoard("belt covers", 151, level => BoardMissions.CountObjects(level, EID.RAIL_COVER) > 0),
        Obstacle(EID.COIN_BOX, 166), Obstacle(EID.CLAM, 181), Obstacle(EID.ICE, 201), Obstacle(EID.CREATOR_BOMB, 221),
        Obstacle(EID.GIFTBOX, 241), OfBoard("generators", 261, level => BoardMissions.CountObjects(level, EID.SPECIAL_TILE) > 0),
        Obstacle(EID.DROP_RELIC3, 261), Obstacle(EID.BANDAGE, 271), Obstacle(EID.BIG_SIDE, 301), Obstacle(EID.CHAMELEON, 321),
        Obstacle(EID.BOX_COLOR, 341), Obstacle(EID.LAVA, 361), Obstacle(EID.TIMEBOMB_ICE, 401), Obstacle(EID.TIMEBOMB_LAVA, 421),
        Obstacle(EID.BIG_SIDE_COLOR, 441), Obstacle(EID.TURN_BOX, 471), Obstacle(EID.GEAR, 501),
        OfBoard("opposed gears", 561, level => level.bigObjMatrixDictionary.Values.Where(big => big.ID == EID.GEAR)
            .DistinctBy(gear => gear.ETC).Count() > 1),
        Obstacle(EID.CONNECTION, 641), Obstacle(EID.FACTION, 701), Obstacle(EID.CLIMBER, 801), Obstacle(EID.BIG_SIDE_DIRECTION, 901),
        Obstacle(EID.CREATOR_LAVA, 1001), Obstacle(EID.METAL_OAK, 1101), Obstacle(EID.CLIMBER_NEST, 1201),
    ];

    /// <summary>
    /// The match is exact, case included: an obstacle goes by the name of its enum member, such as
    /// GOLD, and a board feature by its text in the table. An unknown name throws
    /// ArgumentException, which LevelsVerb does not turn into a CannotStartException as it does a
    /// FormatException.
    /// </summary>
    public static Mechanic Named(string name) =>
        All.FirstOrDefault(mechanic => mechanic.Name == name) ?? throw new ArgumentException($"There is no mechanic called {name}.");

    /// <summary>
    /// Kinds that merely arrive during play are joined to those on the board, so an obstacle counts
    /// even if the board starts without it.
    /// </summary>
    public static List<Mechanic> In(LevelDraft level)
    {
        var inventory = new Inventory(level, [.. level.Objects.Select(entry => entry.Info.ID), .. level.Arrivals()]);
        return [.. All.Where(mechanic => mechanic.IsIn(inventory))];
    }

    /// <summary>
    /// Without a companion the second test repeats the first, which changes nothing.
    /// </summary>
    private static Mechanic Obstacle(EID kind, int debut, EID? companion = null) =>
        new(kind.ToString(), debut, kind, inventory => inventory.Kinds.Contains(kind) || inventory.Kinds.Contains(companion ?? kind));

    /// <summary>
    /// These entries share the kind NONE, so tell them apart by Name, not by Kind.
    /// </summary>
    private static Mechanic OfBoard(string name, int debut, Func<LevelDraft, bool> isIn) =>
        new(name, debut, EID.NONE, inventory => isIn(inventory.Level));

    /// <summary>A level, and every kind that it holds or brings in.</summary>
    public sealed record Inventory(LevelDraft Level, HashSet<EID> Kinds);
}
