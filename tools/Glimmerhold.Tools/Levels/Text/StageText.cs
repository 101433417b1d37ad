/*
 * Compiles paragraphs into a LevelBuilder. AddTo first collects the keys, which map one symbol to
 * a list of things, and then applies the other paragraphs in the order of the text. Apply chooses
 * by the first word: settings go straight to the builder, while pictures are walked cell by cell,
 * shifted by the origin, and their symbols looked up among the keys. Each paragraph works on what
 * earlier ones left in the same builder, so their order matters, and an error leaves the earlier
 * changes in place.
 */
namespace Glimmerhold.Tools;

/// <summary>Compiles the text of a hand-made stage, or of a board for the generator. docs/levels.md describes the format.</summary>
public sealed class StageText
{
    private const char Hole = '-', Gem = '.', Ladder = '=';

    private readonly LevelBuilder builder;
    private readonly Point origin;
    private readonly Dictionary<char, Paragraph> keys = [];

    private StageText(LevelBuilder builder, Point origin) => (this.builder, this.origin) = (builder, origin);

    private static List<Paragraph> StandardKeys { get; } =
        Paragraph.Read("R = red\nY = yellow\nG = green\nB = blue\nP = purple\nO = orange\n_ = BLANK", "the standard keys");

    private LevelDraft Level => builder.Level;

    /// <exception cref="FormatException">The text is wrong; the message names its line.</exception>
    public static LevelBuilder Compile(List<Paragraph> text) => AddTo(new LevelBuilder(), text, default);

    /// <summary>Adds a text's pictures to a level, with their left-top at a cell of it.</summary>
    public static LevelBuilder AddTo(LevelBuilder builder, List<Paragraph> text, Point origin)
    {
        var compiler = new StageText(builder, origin);
        // The standard keys come first, so a text that defines `R` itself replaces the standard
        // meaning. Since all keys are gathered before a picture is drawn, a key may stand below
        // the picture that uses it.
        foreach (var key in StandardKeys.Concat(text).Where(IsKey))
        {
            compiler.keys[key.Words[0][0]] = key;
        }

        text.FindAll(paragraph => !IsKey(paragraph)).ForEach(compiler.Apply);
        return builder;
    }

    /// <summary>
    /// A key is a single character, an equals sign and at least one more word, as in `R = red`.
    /// </summary>
    private static bool IsKey(Paragraph paragraph) => paragraph.Words is [[_], "=", _, ..];

    private static Point Pair(string word, Paragraph source) =>
        word.Split(',') is [var x, var y] ? new(source.Number(x), source.Number(y)) : throw source.Error($"'{word}' is not like 1,0");

    private void Apply(Paragraph line)
    {
        // The whole picture is checked with the origin added before the paragraph changes
        // anything, so a small picture can fail too when its origin lies near the edge.
        if (line.Cells.Any(entry => !LevelDraft.Has(origin + entry.Cell)))
        {
            throw line.Error($"a picture has at most {LevelDraft.Side} rows and columns");
        }

        // The patterns also count the words, so `moves` without a number matches no case and ends
        // in the error at the bottom.
        switch (line.Words)
        {
            case ["moves", var count]:
                builder.Moves = line.Number(count);
                break;
            case ["colors", var count]:
                builder.Colors = line.Number(count);
                break;
            case ["goal", _, ..]:
                line.Items().ToList().ForEach(goal => AddGoal(goal, line));
                break;
            case ["spawn", var kind, var percent]:
                builder.Spawn(PieceText.KindOf(kind, line), line.Number(percent));
                break;
            case ["sections", _, ..]:
                Level.Sections.AddRange(line.Words[1..].Select(word => Pair(word, line)));
                break;
            case ["joined"]:
                builder.JoinsSections = true;
                break;
            case ["board" or "layer"]:
                Draw(line);
                break;
            case ["gravity", ..]:
                SetGravity(line);
                break;
            case ["tunnels"]:
                AddTunnels(line);
                break;
            case ["belt" or "rope", ..]:
                AddChains(line);
                break;
            default:
                throw line.Error($"'{string.Join(' ', line.Words)}' means nothing");
        }
    }

    private void AddGoal(string[] words, Paragraph line)
    {
        // A colour is tried before a kind. `red 20` becomes a goal for 20 NORMAL pieces in red,
        // `BOX` one for that kind with no colour and a null count.
        var color = words is [_] or [_, _] ? Paragraph.Named<EColor>(words[0])
            : throw line.Error("a goal is a colour or a kind, and a count");
        var kind = color is null ? PieceText.KindOf(words[0], line) : EID.NORMAL;
        builder.Goal(kind, words is [_, var count] ? line.Number(count) : null, color ?? EColor.NONE);
    }

    private void Draw(Paragraph picture)
    {
        // A hole is passed over entirely, so a layer leaves whatever is already in that cell.
        foreach (var (at, symbol) in picture.Cells.Where(entry => entry.Symbol != Hole))
        {
            var cell = origin + at;
            // Only `board` sets the kind of a tile; a `layer` just puts things on cells and leaves
            // their kind alone.
            if (picture.Words[0] == "board")
            {
                Level[cell].Kind = symbol == Ladder ? ETileKind.LADDER : ETileKind.NORMAL;
            }

            if (symbol is not (Gem or Ladder))
            {
                var key = keys.GetValueOrDefault(symbol) ?? throw picture.Error($"'{symbol}' at {at} has no key");
                // The first two words are the symbol and the equals sign. The rest is split at
                // each plus, so `X = BOX 2 + WALL up` makes two calls of Put for the same cell.
                Paragraph.Split(key.Words[2..], '+').ToList().ForEach(thing => Put(thing, cell, key));
            }
        }
    }

    private void Put(string[] words, Point cell, Paragraph key)
    {
        switch (words)
        {
            case []:
                throw key.Error("something is missing beside a '+'");
            case ["WALL", _, ..]:
                Array.ForEach(words[1..], side => builder.Wall(cell, Direction(side, key)));
                break;
            case ["START" or "END" or "PLAIN"]:
                // A word that names no ETileKind falls back to NORMAL.
                builder.FixKind(cell, Paragraph.Named<ETileKind>(words[0]) ?? ETileKind.NORMAL);
                break;
            default:
                // A large object is drawn on all of its cells, and placed by the first of them.
                var piece = PieceText.Read(words, key);
                // The test compares the ID at the depth where this kind lies. For a 2x2 object the
                // first cell places it, and the other three find it there and add nothing. Pieces
                // of one cell skip the test, so TryAdd alone decides about them.
                var isPlaced = ObjectSizes.IsMultiCell(piece.ID) && Level.At(cell, Level.DepthOf(piece.ID))?.ID == piece.ID;
                if (!isPlaced && !Level.TryAdd(cell, piece))
                {
                    throw key.Error($"there is no room for {piece.ID} at {cell}");
                }

                break;
        }
    }

    /// <summary>
    /// Directions that are not straight are refused as well, even though EDirection has a name for
    /// them.
    /// </summary>
    private static EDirection Direction(string word, Paragraph source) => Paragraph.Named<EDirection>(word) is { } way && way.IsStraight()
        ? way
        : throw source.Error($"'{word}' is none of up, down, left and right");

    private void SetGravity(Paragraph line)
    {
        if (line.Words is [_, var word])
        {
            // The single word reaches the cells that are not VOID at this moment, so the board has
            // to be drawn earlier in the text.
            foreach (var cell in Drafts.AllCells.Where(cell => Level[cell].Kind != ETileKind.VOID))
            {
                Level[cell].Gravity = Direction(word, line);
            }
        }

        // Arrows come after the word for the whole level, so they override it on their own cells.
        foreach (var (at, way) in Arrows.In(line))
        {
            Level[origin + at].Gravity = way;
        }
    }

    private void AddTunnels(Paragraph picture)
    {
        var letters = picture.Cells.Where(entry => char.IsLetter(entry.Symbol));
        // Both cases of a letter fall into one group, so `a` and `A` are the two ends of one
        // tunnel.
        foreach (var ends in letters.GroupBy(entry => char.ToLowerInvariant(entry.Symbol)))
        {
            // False sorts before true, which puts the small letter first as the entrance. The list
            // must hold exactly two ends, and comparing the symbols turns down `aa` and `AA`,
            // which would pass by count alone.
            if (ends.OrderBy(end => char.IsUpper(end.Symbol)).ToList() is not [var entrance, var exit] || entrance.Symbol == exit.Symbol)
            {
                throw picture.Error($"tunnel '{ends.Key}' needs one small letter, its entrance, and one capital, its exit");
            }

            builder.Tunnel(origin + entrance.Cell, origin + exit.Cell);
        }
    }

    private void AddChains(Paragraph picture)
    {
        var strength = picture.Words is [_, var word] ? picture.Number(word) : 1;
        // Paths are moved to level cells here, so the builder and the error below both use the
        // level's coordinates and not the picture's.
        foreach (var path in Arrows.Paths(picture).Select(path => path.ConvertAll(at => origin + at)))
        {
            if (picture.Words[0] == "belt")
            {
                builder.Belt(path, strength);
            }
            else if (!builder.Rope(path, strength))
            {
                throw picture.Error($"something lies in the way of the rope from {path[0]}");
            }
        }
    }
}
