namespace Glimmerhold.Headless;

/// <summary>
/// A level drawn as a small picture, a string to a row, from cell (0, 0). Each unbroken column is fed at its top and ends at its bottom.
/// <code>
/// R Y G B P O  a gem      .  a gem of any colour      _  an empty cell     space  no cell
/// - | row, column bomb    +  diamond    x  diagonal    f  homing    @  colour bomb    #  a crate
/// </code>
/// The game shuffles a board that starts without a move, so leave one in the picture. Cells may be painted to fall another way:
/// a cell is then fed from the cell behind it and ends where the picture ends in front of it.
/// </summary>
public sealed class LevelSketch
{
    private const int Section = TileManager.SectionSize;
    private const string Gems = "RYGBPO";
    private const string Specials = "-|+x@f";

    private readonly string[] rows;
    private readonly List<LevelObject> objects = [];
    private readonly Dictionary<Point, (ETileKind Kind, EDirection Gravity)> cells = [];
    private readonly Dictionary<Point, (EDirection Gravity, bool KindsFollow)> gravities = [];
    private readonly List<int> missions = [];
    private readonly List<int> spawns = [];
    private int[]? order;
    private int colors = Gems.Length;
    private int moves = 20;
    private bool refills = true;
    private EDirection fall = EDirection.DOWN;

    public LevelSketch(params string[] rows) => this.rows = rows;

    /// <summary>A rectangle of gems of any colour.</summary>
    public static LevelSketch Filled(int width = Section, int height = Section) =>
        new([.. Enumerable.Repeat(new string('.', width), height)]);

    /// <summary>Adds any object. One on the gems' layer takes the place of what the picture shows there.</summary>
    public LevelSketch With(EID id, Point cell, int hp = 1, EColor color = EColor.NONE, int etc = 0)
    {
        objects.Add(new(cell, id, etc, color, hp));
        return this;
    }

    /// <summary>Adds a goal. A level without one gets a goal that cannot be reached.</summary>
    public LevelSketch Mission(EID id, int count, EColor color = EColor.NONE)
    {
        missions.Add(Pack(count, id, color));
        return this;
    }

    public LevelSketch Mission(EColor color, int count) => Mission(EID.NORMAL, count, color);

    public LevelSketch Moves(int count)
    {
        moves = count;
        return this;
    }

    /// <summary>New gems come in the first so many colours; all six unless this is said.</summary>
    public LevelSketch Colors(int count)
    {
        colors = count;
        return this;
    }

    /// <summary>Lets another kind fall in too; each colour of gem weighs 10.</summary>
    public LevelSketch Spawning(EID id, int weight, EColor color = EColor.NONE)
    {
        spawns.Add(Pack(weight, id, color));
        return this;
    }

    /// <summary>Nothing falls in, so that a move's outcome owes nothing to chance.</summary>
    public LevelSketch WithoutRefill()
    {
        refills = false;
        return this;
    }

    /// <summary>Overrules the kind and gravity that the picture gives a cell.</summary>
    public LevelSketch Cell(Point cell, ETileKind kind, EDirection gravity = EDirection.DOWN)
    {
        cells[cell] = (kind, gravity);
        return this;
    }

    /// <summary>Makes the whole picture fall that way, fed from the side behind each stream.</summary>
    public LevelSketch Falling(EDirection gravity)
    {
        fall = gravity;
        return this;
    }

    /// <summary>Makes these cells fall that way. Each is fed and ends as its own gravity and the picture say.</summary>
    public LevelSketch Falling(EDirection gravity, params IEnumerable<Point> painted) => Paint(gravity, painted, kindsFollow: true);

    /// <summary>
    /// Paints these cells to fall that way as the editor's arrows do: their kinds stay as the picture gives them for a fall down,
    /// so a stream may start or end where no START or END cell is.
    /// </summary>
    public LevelSketch Painted(EDirection gravity, params IEnumerable<Point> painted) => Paint(gravity, painted, kindsFollow: false);

    /// <summary>The order in which the sections of a large picture are played; by default, as one reads.</summary>
    public LevelSketch Sections(params Point[] sections)
    {
        order = [.. sections.Select(Digits)];
        return this;
    }

    public StageMapData ToRecord()
    {
        var sections = new Point((rows.Max(row => row.Length) + Section - 1) / Section, (rows.Length + Section - 1) / Section);
        var board = Grid(sections * Section);

        // Of two pieces on one layer the board keeps the first.
        List<LevelObject> all = [.. objects, .. board.Where(cell => !IsReplaced(cell)).Select(Drawn).OfType<LevelObject>()];
        return new StageMapData
        {
            stageNum = 1,
            moveCount = moves,
            mapSize = Digits(sections),
            basicBlocks = [.. Enumerable.Range(0, colors).Select(color => Pack(10, EID.NORMAL, (EColor)color)), .. spawns],
            multimapOrder = order ?? [.. Grid(sections).Select(Digits)],
            tiles = [.. board.Select(cell => cells.GetValueOrDefault(cell, (KindOf(cell), GravityOf(cell)))).Select(PackCell)],
            missions = missions.Count > 0 ? [.. missions] : [Pack(9999, EID.NORMAL, EColor.RED)],
            object_XY = [.. all.Select(entry => (entry.Cell.X * 100) + entry.Cell.Y)],
            object_EtcID = [.. all.Select(entry => (int)entry.ID + (1000 * entry.Etc))],
            object_ColorHp = [.. all.Select(entry => ((int)entry.Color * 100) + entry.Hp)],
        };
    }

    /// <summary>The character that draws a piece of the gems' layer; '?' for kinds that have none.</summary>
    public static char SymbolOf(GameBlock? piece) => piece?.id switch
    {
        null => '_',
        EID.NORMAL => Gems[(int)piece.color],
        EID.BOX => '#',
        EID id => id.IsSpecial() ? Specials[id - EID.HORIZONTAL] : '?',
    };

    /// <summary>Whether an object of this kind lies above, below or beside the gem of its cell rather than in its place.</summary>
    public static bool KeepsGem(EID id) =>
        id is EID.GOLD or EID.JAM or EID.ICE or EID.SPECIAL_TILE or EID.JAIL or EID.BANDAGE or EID.TARGET_RELIC or EID.TABLET_FLOOR
            or EID.BARRICADE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT or EID.RAIL or EID.INVISIBLE_BOX or EID.TABLET
            or EID.RAIL_COVER or EID.CLIMBER_NEST;

    private bool IsReplaced(Point cell) => objects.Exists(entry => entry.ID switch
    {
        EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION => cell - entry.Cell is { X: 0 or 1, Y: 0 or 1 },
        EID.GEAR => cell == entry.Cell + (1, 1),
        var id when KeepsGem(id) => false,
        _ => cell == entry.Cell,
    });

    private LevelObject? Drawn(Point cell) => At(cell) switch
    {
        '.' or ' ' => null,
        '_' => new(cell, EID.BLANK, 0, EColor.NONE, 1),
        '#' => new(cell, EID.BOX, 0, EColor.NONE, 1),
        var gem when Gems.Contains(gem) => new(cell, EID.NORMAL, 0, (EColor)Gems.IndexOf(gem), 1),
        '@' => new(cell, EID.COLOR_BOMB, 0, EColor.NONE, 1),
        var bomb when Specials.Contains(bomb) => new(cell, EID.HORIZONTAL + Specials.IndexOf(bomb), 0, EColor.ORANGE, 1),
        var other => throw new ArgumentException($"'{other}' at {cell} stands for nothing."),
    };

    private LevelSketch Paint(EDirection gravity, IEnumerable<Point> painted, bool kindsFollow)
    {
        foreach (var cell in painted)
        {
            gravities[cell] = (gravity, kindsFollow);
        }

        return this;
    }

    private EDirection GravityOf(Point cell) => gravities.TryGetValue(cell, out var painted) ? painted.Gravity : fall;

    // A stream ends where the picture or the section does.
    private ETileKind KindOf(Point cell)
    {
        var step = (gravities.TryGetValue(cell, out var painted) && !painted.KindsFollow ? EDirection.DOWN : GravityOf(cell)).Offset();
        return At(cell) == ' ' ? ETileKind.VOID
            : At(cell + step) == ' ' || SectionOf(cell + step) != SectionOf(cell) ? ETileKind.END
            : refills && (At(cell - step) == ' ' || SectionOf(cell - step) != SectionOf(cell)) ? ETileKind.START
            : ETileKind.NORMAL;
    }

    // One step beyond the picture's top or left edge lies in a section of its own.
    private static Point SectionOf(Point cell) => new((cell.X + Section) / Section, (cell.Y + Section) / Section);

    private char At(Point cell) =>
        cell is { X: >= 0, Y: >= 0 } && cell.Y < rows.Length && cell.X < rows[cell.Y].Length ? rows[cell.Y][cell.X] : ' ';

    private static Point[] Grid(Point size) => [.. Enumerable.Range(0, size.X * size.Y).Select(i => new Point(i % size.X, i / size.X))];

    private static int Digits(Point pair) => (pair.X * 10) + pair.Y;

    private static int Pack(int amount, EID id, EColor color) => (amount * 10000) + ((int)id * 10) + (int)color;

    private static int PackCell((ETileKind Kind, EDirection Gravity) cell) => (int)cell.Kind + (10 * (int)cell.Gravity);
}
