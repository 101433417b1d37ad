/*
 * Defines the palette as one table, from which the buttons, names, hints and pictures of the tools
 * are drawn. A tool is a pair of Kind and Value: Value is the number of a cell kind, a direction
 * or an object id, and Kind tells which of these enums to cast it to. EditorObjectIdListController
 * makes the tabs and buttons from Categories, EditorToggleManager finds the tool in hand again
 * with Find, and MapEditor words its notices with NameOf. The table is static and is only read
 * here, so the selection itself lives in EditorToggleManager.
 */
namespace Glimmerhold.Game;

/// <summary>One tool of the palette, with what a designer needs to know of it.</summary>
public sealed record EditorTool(ToggleStatus.StatusKinds Kind, int Value, string Name, string Hint)
{
    /// <summary>
    /// Added to the end of a hint that already closes with a full stop, hence the space in front.
    /// It belongs on tools for objects of several cells, where BeginStroke calls TileMouseDown
    /// instead of painting the one cell.
    /// </summary>
    private const string Large = " Click its left-top cell; a click where it does not fit removes what is in the way.";

    /// <summary>
    /// The order counts. Categories become tabs from first to last, three to a row, so six of them
    /// fill two rows; the first is open at the start, and the first tool of each is taken up when
    /// its tab is clicked. A tool added here gets its button, name and picture without further code
    /// in this record, but an object also needs at least one colour from ToolVariants.Colors, since
    /// Picture takes the first. Keep each pair of kind and value unique, as Find stops at the first
    /// match.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, EditorTool[] Tools)> Categories =
    [
        ("Board",
        [
            Cell(ETileKind.NORMAL, "Cell", "A plain cell. It gets a random gem unless you put something on it."),
            Cell(ETileKind.VOID, "Hole", "No cell at all. It also wipes what lay there; pieces never fall across it."),
            Cell(ETileKind.START, "Start", "New pieces enter here. Every line of fall needs one at its head."),
            Cell(ETileKind.END, "End", "Where a line of fall ends. Relics leave here, unless you mark their exits."),
            Cell(ETileKind.LADDER, "Ladder", "Carries pieces across a gap; none rests on it."),
            new(ToggleStatus.StatusKinds.EDirection, (int)EDirection.DOWN, "Gravity", "Sets the way in which pieces leave a cell."),
            Of(EID.BLANK, "Empty", "The cell starts without a piece."),
            Of(EID.BARRICADE, "Wall", "Stops swaps and falls across one edge of a cell. Paint it again to remove it."),
            Of(EID.SPECIAL_TILE, "Generator", "On a start cell: mixes the things of its table into the new pieces."),
            Of(EID.TARGET_RELIC, "Relic exit", "Relics are collected on this cell."),
        ]),
        ("Gems",
        [
            Of(EID.NORMAL, "Gem", "A gem of a fixed colour. Paint any object again to remove it."),
            Of(EID.HORIZONTAL, "Row bomb", "Clears its row."),
            Of(EID.VERTICAL, "Col. bomb", "Clears its column."),
            Of(EID.RHOMBUS, "Diamond", "Clears a diamond around itself."),
            Of(EID.X, "X bomb", "Clears both its diagonals."),
            Of(EID.COLOR_BOMB, "Colour bomb", "Clears every gem of one colour."),
            Of(EID.FISH, "Butterfly", "A homing bomb: flies to something that the goals need."),
            Of(EID.GIFTBOX, "Gift", "Matches like a gem, and leaves a random special piece."),
            Of(EID.CHAMELEON, "Chameleon", "Changes colour after every move."),
            Of(EID.TIMEBOMB_ICE, "Ice bomb", "Counts the moves down, then ices the cells around it."),
            Of(EID.TIMEBOMB_LAVA, "Lava bomb", "Counts the moves down, then spills lava."),
            Of(EID.CLIMBER, "Climber", "Climbs a cell each move, and steals a move at a start cell."),
        ]),
        ("Blockers",
        [
            Of(EID.BOX, "Crate", "Stays put; loses a layer to each match beside it and to each blast."),
            Of(EID.OAK, "Barrel", "A crate that falls."),
            Of(EID.BOX_COLOR, "Colour box", "Broken by a match of its own colour beside it, or by a blast."),
            Of(EID.METAL_BOX, "Iron box", "Stays put; only blasts break it."),
            Of(EID.METAL_OAK, "Iron drum", "Falls; only blasts break it."),
            Of(EID.COIN_BOX, "Coin box", "A crate that homing bombs prefer when it is a goal."),
            Of(EID.TURN_BOX, "Turn box", "Opens and shuts with every move. Red matches break it while it is open, blasts always."),
            Of(EID.FIZZ, "Keg", "Its last hit sets it off, and it blasts its eight neighbours."),
            Of(EID.SHIELD, "Shield", "Falls, and stops the rays of blasts."),
            Of(EID.LAVA, "Lava", "Eats a neighbour in every move that hits no lava."),
            Of(EID.CREATOR_LAVA, "Volcano", "Makes lava whenever the board has none."),
            Of(EID.CREATOR_BOMB, "Charger", "Every fourth hit turns a few gems into line bombs."),
        ]),
        ("Layers",
        [
            Of(EID.GOLD, "Stone", "A floor that loses a layer to each piece broken on it. Its goal follows the board."),
            Of(EID.JAM, "Grass", "A floor that matches spread. The goal is to cover every cell."),
            Of(EID.TABLET_FLOOR, "Sand", "The floor that hides tablets. Put it on every cell of one."),
            Of(EID.TABLET, "Tablet", "Collected once no sand covers it." + Large),
            Of(EID.ICE, "Ice", "Freezes the piece under it until it is chipped away."),
            Of(EID.JAIL, "Cage", "The piece inside matches but cannot move."),
            Of(EID.BANDAGE, "Seaweed", "Creeps over one more piece in every move that hits none of it."),
            Of(EID.RELIC_IN_INVISIBLE_BOX, "Rabbit hat", "A hat with a rabbit under it. Its goal follows the board."),
            Of(EID.INVISIBLE_BOX, "Decoy hat", "In the game it looks just like a rabbit's hat, but hides a gem."),
            Of(EID.CLIMBER_NEST, "Nest", "Turns the gem on it into a climber every second move."),
        ]),
        ("Prizes",
        [
            Of(EID.DROP_RELIC1, "Relic", "To be brought down to an exit. Add it as a goal, and more drop in; keys come from generators."),
            Of(EID.GLASS_COLOR, "Nautilus", "Falls and swaps; broken by a match of its colour beside it."),
            Of(EID.CLAM, "Clam", "Opens at its last hit point, and gives up its pearl at the next hit."),
            Of(EID.ACTINIARIA, "Anemone", "Gives a clownfish for every hit. Add it as a goal, and set the count."),
            Of(EID.DOUBLE, "Jellyfish", "Needs two hits, and heals after a move without one."),
            Of(EID.FACTION, "Candles", "They go only when every flame of their group is out."),
            Of(EID.BIG_SIDE, "Lemons", "A 2 x 2 crate of lemons." + Large),
            Of(EID.BIG_SIDE_COLOR, "Potions", "A 2 x 2 rack of five potions." + Large),
            Of(EID.BIG_SIDE_DIRECTION, "Lamp", "2 x 2; its last lock floods the section." + Large),
        ]),
        ("Movers",
        [
            Of(EID.TUNNEL_ENTRANCE, "Tunnel in", "Pieces that leave this cell come out at the exit with the same number."),
            Of(EID.TUNNEL_EXIT, "Tunnel out", "Pairs with the first entrance that has no exit. An entrance without one is not saved."),
            Of(EID.RAIL, "Rail", "Rails with one number make a belt, which carries its pieces on after every move."),
            Of(EID.GEAR, "Gear", "3 x 3; turns its ring after every move." + Large),
            Of(EID.CONNECTION, "Rope", "Posts with one number make a rope, which burns whole when one of them is fully lit."),
        ]),
    ];

    /// <summary>
    /// Goes through the categories in order and returns the first match, or null when no tool has
    /// that pair. The kind is compared too, because the numbers of different enums can coincide.
    /// For a direction the value is ignored: the table has a single gravity tool, stored with DOWN,
    /// so a search for LEFT must find it as well. NameOf uses the null to fall back on the id's own
    /// name.
    /// </summary>
    public static EditorTool? Find(ToggleStatus.StatusKinds kind, int value) =>
        Categories.SelectMany(category => category.Tools)
            .FirstOrDefault(tool => tool.Kind == kind && (tool.Value == value || kind == ToggleStatus.StatusKinds.EDirection));

    /// <summary>A kind's name as the palette shows it; a kind that no tool paints goes by its own.</summary>
    public static string NameOf(EID id) => Find(ToggleStatus.StatusKinds.EID, (int)id)?.Name ?? $"{id}";

    /// <summary>
    /// Casts Value by Kind, so ShownHp, which reads it as an object id, is used only in the last
    /// arm. An object is drawn in its first colour with no extra value: ice at 3 hit points, a clam
    /// at 2, a crate at 1. Those numbers serve the picture alone; the brush takes its hit points
    /// from the choice in the row below the tools. Gravity shows the same downward picture whatever
    /// direction is chosen.
    /// </summary>
    public INodeHolder Picture(SpriteContainer sprites) => Kind switch
    {
        ToggleStatus.StatusKinds.ETileKind => Sprite.Of(EditSprites.Of((ETileKind)Value), 76),
        ToggleStatus.StatusKinds.EDirection => Sprite.Of("board/gravity_down", 72),
        _ => new EditFieldObject(new BlockInfo((EID)Value, ToolVariants.Colors((EID)Value, sprites)[0], ShownHp, 0), sprites),
    };

    /// <summary>The hit points at which the kind is easiest to recognise.</summary>
    private int ShownHp => (EID)Value switch
    {
        EID.CLAM or EID.DOUBLE or EID.RAIL => 2,
        EID.ICE or EID.BANDAGE or EID.FIZZ or EID.FACTION => 3,
        _ => 1,
    };

    /// <summary>
    /// Marks the number as a cell kind, which ChangeToggleObjectValue turns into the IDTILE
    /// exception with no object selected.
    /// </summary>
    private static EditorTool Cell(ETileKind kind, string name, string hint) =>
        new(ToggleStatus.StatusKinds.ETileKind, (int)kind, name, hint);

    /// <summary>
    /// Marks the number as an object id, which ChangeToggleObjectValue hands to SetObjectID, so
    /// that the option rows are filled for that kind.
    /// </summary>
    private static EditorTool Of(EID id, string name, string hint) => new(ToggleStatus.StatusKinds.EID, (int)id, name, hint);
}
