using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Tests.Obstacles;

/// <summary>
/// The ways in which a move can reach an object: from beside it, on its cell, from afar, by its colour, and by a square of its colour
/// that the move's cascade completes beside it, which no piece of the swap takes part in. Or the object is no piece of the board but
/// an entry of the spawn table, and the refills bring it in.
/// </summary>
public enum Reach
{
    MatchBeside,
    SpecialOnItsCell,
    BlastFromAfar,
    ColorBombOfItsColor,
    SquareByCascade,
    DropsIn,
}

/// <summary>
/// One level object with whatever values a damaged level file may give it, in the company that levels give its kind, on a small
/// board that is set for one move to reach it.
/// </summary>
public sealed record OddObject(EID Kind, int Color, int Hp, int Etc, Reach Reach)
{
    public const int Beyond = 7;
    public const int EtcOutOfRange = 999;

    private const int Side = 7;

    /// <summary>A spawn entry's weight beside the six gems' 10 each: a quarter of what falls in.</summary>
    private const int SpawnWeight = 20;

    /// <summary>The moves made on a board whose spawn table holds the object; the rows above its gems start empty.</summary>
    private const int SpawnMoves = 2;
    private const int EmptyRows = 3;
    private static readonly Point Cell = (3, 3);
    private static readonly SpriteContainer Pictures = new();

    /// <summary>
    /// Every value of a kind that the table tries, and every way to reach it. A spawn entry holds a colour but no hit points or
    /// extra value.
    /// </summary>
    public static IEnumerable<OddObject> AllOf(EID kind) =>
        (from color in Enumerable.Range(0, Beyond + 1)
         from hp in new[] { 0, 1, MostHp(kind), 99 }.Distinct()
         from etc in new[] { 0, EtcOutOfRange }
         from reach in Enum.GetValues<Reach>().Where(reach => reach != Reach.DropsIn)
         select new OddObject(kind, color, hp, etc, reach))
        .Concat(Enumerable.Range(0, Beyond + 1).Select(color => new OddObject(kind, color, 1, 0, Reach.DropsIn)));

    /// <summary>The colour that the move brings: the object's own, when it has one that a gem can have.</summary>
    private EColor MoveColor => Color < PieceColors.All.Count ? (EColor)Color : EColor.RED;

    public StageMapData ToRecord() => ToSketch().ToRecord();

    public LevelSketch ToSketch()
    {
        if (Reach == Reach.DropsIn)
        {
            var rows = Enumerable.Range(0, Side).Select(y => y < EmptyRows ? new string('_', Side) : Row(y));
            return new LevelSketch([.. rows]).Colors(PieceColors.All.Count).Spawning(Kind, SpawnWeight, (EColor)Color);
        }

        var level = new LevelSketch([.. Enumerable.Range(0, Side).Select(Row)]).Colors(PieceColors.All.Count);
        Company(level);
        Move(level);
        return level;
    }

    /// <summary>Lets the move go, and returns once the board rests again. Where the refills bring the object, every rest is audited.</summary>
    public void Play(Stage play)
    {
        if (Reach == Reach.DropsIn)
        {
            BoardAudit.Check();
            for (var move = 0; move < SpawnMoves; move++)
            {
                play.PlayHint().UntilRest();
                BoardAudit.Check();
            }

            return;
        }

        var (cell, direction) = Reach switch
        {
            Reach.MatchBeside => ((3, 1), EDirection.DOWN),
            Reach.SpecialOnItsCell => (SpecialCell - (1, 1), EDirection.DOWN),
            Reach.BlastFromAfar => ((2, 1), EDirection.UP),
            Reach.ColorBombOfItsColor => (new Point(0, Side - 1), EDirection.RIGHT),
            _ => (Cell + (3, -1), EDirection.DOWN),
        };
        play.UntilPlayable().Drag(cell, direction).UntilRest();
    }

    public override string ToString() => Reach == Reach.DropsIn
        ? $"{Kind} of colour {Color} in the spawn table"
        : $"{Kind} of colour {Color}, {Hp} hit points and extra value {Etc}, {Reach}";

    /// <summary>The most hit points that the editor offers the kind, or its largest other number where hit points stand for one.</summary>
    private static int MostHp(EID kind) => kind switch
    {
        EID.TABLET => TabletContainer.KindCount - 1,
        EID.RAIL or EID.CONNECTION => Enum.GetValues<EOneWay>().Max(shape => (int)shape),
        _ => Math.Max(1, Pictures.list.FirstOrDefault(row => row.id == kind)?.colors.Max(pictures => pictures.hp.Count) ?? 0),
    };

    private Point SpecialCell => LevelSketch.KeepsGem(Kind) ? Cell : Cell - (1, 0);

    /// <summary>Gems of five colours, none of them the move's, in a pattern that holds no match.</summary>
    private string Row(int y) => string.Concat(Enumerable.Range(0, Side).Select(x => "RYGBPO"[(int)Others[(x + (2 * y)) % Others.Count]]));

    private List<EColor> Others => [.. PieceColors.All.Where(color => color != MoveColor)];

    private void Company(LevelSketch level)
    {
        var color = (EColor)Color;
        switch (Kind)
        {
            case EID.TABLET:
                var size = new TabletContainer().Has(Hp) ? new TabletContainer().GetSize(Hp) : (1, 1);
                var cells = Area(Cell, Etc is 1 or 2 ? (size.Y, size.X) : size);
                cells.Aggregate(level.With(EID.TABLET, Cell, Hp, color, Etc), (sketch, sand) => sketch.With(EID.TABLET_FLOOR, sand));
                break;
            case EID.TABLET_FLOOR:
                level.With(EID.TABLET_FLOOR, Cell, Hp, color, Etc).With(EID.TABLET, Cell, 0, etc: 3);
                break;
            case EID.RAIL or EID.RAIL_COVER:
                // A belt of power 1 along the row; the rail under test takes the object's cell.
                foreach (var (rail, shape) in Shapes(Line((0, Cell.Y), EDirection.RIGHT, Side)))
                {
                    var isOdd = Kind == EID.RAIL && rail == Cell;
                    level.With(EID.RAIL, rail, isOdd ? Hp : (int)shape, isOdd ? color : (EColor)1, isOdd ? Etc : 0);
                }

                if (Kind == EID.RAIL_COVER)
                {
                    level.With(EID.RAIL_COVER, Cell, Hp, color, Etc);
                }

                break;
            case EID.CONNECTION:
                level.With(EID.CONNECTION, Cell, Hp, color, Etc).Rope([Cell + (1, 0), Cell + (2, 0), Cell + (2, 1)]);
                break;
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                var partner = Cell + (0, 2);
                var other = Kind == EID.TUNNEL_ENTRANCE ? EID.TUNNEL_EXIT : EID.TUNNEL_ENTRANCE;
                level.With(Kind, Cell, Hp, color, Etc).With(other, partner, etc: (Cell.X * 100) + Cell.Y).Cell(Cell + (0, 1), ETileKind.VOID);
                break;
            case EID.SPECIAL_TILE:
                level.With(Kind, Cell, Hp, color, Etc).Cell(Cell, ETileKind.START);
                break;
            case EID.RELIC_IN_INVISIBLE_BOX:
                level.With(Kind, Cell, Hp, color, Etc).With(EID.BLANK, Cell);
                break;
            default:
                level.With(Kind, Cell, Hp, color, Etc);
                break;
        }
    }

    /// <summary>Lays the gems and the special pieces of the move. Nothing of it lies within the object's reach but what the move hits.</summary>
    private void Move(LevelSketch level)
    {
        var color = MoveColor;
        Point[] gems = Reach switch
        {
            Reach.MatchBeside => [(1, 2), (2, 2), (3, 1)],
            Reach.SpecialOnItsCell => [SpecialCell - (2, 0), SpecialCell - (1, 1)],
            Reach.BlastFromAfar => [(1, 0), (2, 1)],
            Reach.ColorBombOfItsColor => [(1, Side - 1)],
            _ => [Cell + (0, 1), Cell + (1, 1), Cell + (1, -1)],
        };
        foreach (var gem in gems)
        {
            level.With(EID.NORMAL, gem, color: color);
        }

        switch (Reach)
        {
            case Reach.SpecialOnItsCell:
                level.With(EID.HORIZONTAL, SpecialCell, color: color);
                break;
            case Reach.BlastFromAfar:
                level.With(EID.VERTICAL, (3, 0), color: color);
                break;
            case Reach.ColorBombOfItsColor:
                level.With(EID.COLOR_BOMB, (0, Side - 1));
                break;
            case Reach.SquareByCascade:
                // A line of another colour takes the piece right of the object; the gem above it falls in and completes the square.
                var other = Others[0];
                Array.ForEach([Cell + (1, 0), Cell + (2, 0), Cell + (3, -1)], gem => level.With(EID.NORMAL, gem, color: other));
                break;
        }
    }
}
