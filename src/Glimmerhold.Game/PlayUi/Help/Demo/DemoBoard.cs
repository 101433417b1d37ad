namespace Glimmerhold.Game;

/// <summary>
/// The puppet stage of a help page. It knows no rules but falling: a script says what matches and what breaks. Gems that have
/// no part in the play are drawn in shade.
/// </summary>
public sealed partial class DemoBoard : Component
{
    public const float CellSize = 80;

    private const string GemSymbols = "RYGBPO";
    private const char Extra = '.', Reserved = '#', Hole = ' ';
    private const float StepTime = 0.1f;

    private static readonly Color ExtraShade = new(0.52f, 0.5f, 0.66f);

    private readonly HelpPage page;
    private readonly Dictionary<char, DemoPart> parts = new() { [Reserved] = new(Reserved, DemoRole.Fixed, null) };
    private readonly List<DemoActor> actors = [];
    private readonly Node[] layers = [.. Enum.GetNames<DemoRole>().Select(role => new Node(role))];
    private readonly Dictionary<Vector2, Vector2> tunnelEntrances;
    private readonly Vector2[] cells;
    private readonly Vector2 gravity;
    private readonly EColor[] extraColors;

    /// <summary>How many gems have fallen in from each place.</summary>
    private readonly Dictionary<Vector2, int> refills = [];

    public DemoBoard(HelpPage page)
    {
        this.page = page;
        var gems = GemSymbols.Zip(PieceColors.All, (symbol, color) => new DemoPart(symbol, DemoRole.Piece, PieceArt.Gem(color)));
        foreach (var part in gems.Concat(page.cast.Select(DemoPart.Parse)))
        {
            parts[part.Symbol] = part;
        }

        var offset = Enum.Parse<EDirection>(page.gravity).Offset();
        gravity = new(offset.X, offset.Y);
        tunnelEntrances = page.tunnels.Select(pair => pair.Split(' '))
            .ToDictionary(ends => DemoPart.Pair(ends[1]), ends => DemoPart.Pair(ends[0]));
        extraColors = [.. PieceColors.All.Where(color => !page.board.Any(row => row.Contains(GemSymbols[(int)color])))];
        cells = [.. page.board.SelectMany((row, y) => row.Select((_, x) => new Vector2(x, y))).Where(cell => SymbolAt(cell) != Hole)];
        this.Sized(page.board[0].Length * CellSize, page.board.Length * CellSize).With(cells.Select(Ground)).With(layers).With(Effects);
    }

    /// <summary>Above the actors, in their space.</summary>
    public Node Effects { get; } = new("Effects");

    /// <summary>Sets the opening scene.</summary>
    public void Reset()
    {
        actors.ToList().ForEach(Remove);
        refills.Clear();
        foreach (var cell in cells)
        {
            Spawn(SymbolAt(cell) == Extra ? ExtraAt(cell) : parts[SymbolAt(cell)], cell);
        }

        foreach (var part in parts.Values)
        {
            Array.ForEach(part.Places, place => Spawn(part, place));
        }
    }

    public Vector2 PositionOf(Vector2 place) => new Vector2(1, -1) * ((place + new Vector2(0.5f)) * CellSize - Node.Size / 2);

    public DemoActor? PieceAt(Vector2 cell) => actors.Find(actor => actor.Part.FillsCell && actor.Place == cell);

    /// <summary>All who bear a symbol, or the piece on a cell.</summary>
    /// <exception cref="InvalidDataException">There is none: the script has lost track of its board.</exception>
    public List<DemoActor> Select(string word) =>
        actors.FindAll(actor => word is [var symbol] ? actor.Part.Symbol == symbol : actor == PieceAt(DemoPart.Pair(word))) is [_, ..] found
            ? found
            : throw new InvalidDataException($"The help page {page.term} has nothing at \"{word}\".");

    /// <summary>Plays one step of gravity and refill.</summary>
    /// <returns>How long it takes; 0 when all is at rest.</returns>
    public float FallStep()
    {
        HashSet<DemoActor> moved = [];
        for (var before = -1; moved.Count > before;)
        {
            before = moved.Count;
            foreach (var cell in cells.Where(cell => PieceAt(cell) == null))
            {
                var source = tunnelEntrances.GetValueOrDefault(cell, cell - gravity);
                if ((cells.Contains(source) ? PieceAt(source) : Refill(source)) is { Part.Role: DemoRole.Piece } piece && moved.Add(piece))
                {
                    Slide(piece, cell, StepTime).Eased(Ease.Linear);
                }
            }
        }

        return moved.Count > 0 ? StepTime : 0;
    }

    private Sprite Ground(Vector2 cell) =>
        Sprite.Of((cell.X + cell.Y) % 2 == 0 ? "board/cell_light" : "board/cell_dark", CellSize + 1).At(PositionOf(cell));

    private DemoActor Refill(Vector2 source)
    {
        refills[source] = refills.GetValueOrDefault(source) + 1;
        var gem = Spawn(ExtraAt(source - gravity * (refills[source] - 1)), source);
        gem.Faded(0).FadeTo(1, StepTime);
        return gem;
    }

    /// <summary>A pattern in which no three gems line up, also where it is continued off the board.</summary>
    private DemoPart ExtraAt(Vector2 cell)
    {
        var (along, across) = gravity.X == 0 ? (cell.Y, cell.X) : (cell.X, cell.Y);
        var index = (int)(along + 2 * across) % extraColors.Length;
        return new(Extra, DemoRole.Piece, PieceArt.Gem(extraColors[(index + extraColors.Length) % extraColors.Length]));
    }

    private char SymbolAt(Vector2 cell) => page.board[(int)cell.Y][(int)cell.X];

    private DemoActor Spawn(DemoPart part, Vector2 place)
    {
        var actor = new DemoActor(part, place).Sized(part.Size.X * CellSize, part.Size.Y * CellSize).At(PositionOf(place));
        actors.Add(actor);
        return layers[(int)part.Role].Add(actor.Tinted(part.Symbol == Extra ? ExtraShade : Color.White));
    }

    private void Remove(DemoActor actor)
    {
        actors.Remove(actor);
        actor.Node.Destroy();
    }
}
