/*
 * Tries one board, one motif and one cast together, and yields a draft only if they fit. Furnish
 * lays both texts, finds the mouths where pieces enter, sorts the motif's spots by letter, and
 * then places prizes, accents and paving in that order, each step seeing what the earlier ones
 * occupy. Every step writes to the one builder and a failure undoes nothing, so a Room serves for
 * a single call of Furnish. The dice are shared with the caller, so adding or reordering draws
 * changes what a seed gives.
 */
namespace Glimmerhold.Tools;

/// <summary>One section of a generated level: stands a cast on a board, where a motif says.</summary>
public sealed class Room(Cast cast, Heat heat, RandomStream dice)
{
    /// <summary>A motif that loses more than this to the board's edges and holes no longer reads as a figure.</summary>
    private const float LeastFit = 0.85f;

    private const int LeastLooseGems = 28, LeastFurniture = 11, LeastFloor = 10, LeastPrizes = 3;

    /// <summary>Climbers that start above this row reach the top before the player can answer.</summary>
    private const int HighestClimberRow = 5;

    private const int Middle = TileManager.SectionSize / 2;

    private readonly LevelBuilder builder = new();
    /// <summary>
    /// Drawn once for the room, so that all its pieces follow the same bands of colour.
    /// </summary>
    private readonly int firstColor = dice.Range(0, (int)EColor.NONE);
    private readonly bool bandsAreRows = dice.Chance(0.5f);
    private HashSet<Point> mouths = [];

    private LevelDraft Level => builder.Level;

    /// <returns>Null when the three do not suit one another.</returns>
    public LevelDraft? Furnish(Pattern board, Pattern motif)
    {
        StageText.AddTo(builder, board.Text, default);
        StageText.AddTo(builder, motif.Text, default);
        builder.MarkEnds();
        var starts = Level.SolidCells().Where(cell => Level[cell].Kind == ETileKind.START).ToList();
        mouths = [.. starts, .. starts.Select(Level.Downstream).OfType<Point>()];

        // A capital letter marks a strong spot, which gets more of the heat's extra hit points. A
        // letter that the motif lacks gives an empty list.
        var roles = motif.Roles
            .ToLookup(entry => char.ToLowerInvariant(entry.Role), entry => new Spot(entry.Cell, char.IsUpper(entry.Role)));
        var (prizes, guards, accents) = (roles['a'].ToList(), roles['b'].ToList(), roles['c'].ToList());
        var isFurnished = PlacePrizes(prizes, guards, accents) && PlaceAccents(accents)
            && (!cast.IsPaved
                || Place(Actor.Of(EID.GOLD), [.. prizes.Concat(guards).Select(spot => spot with { IsStrong = false })], LeastFloor));
        // Counted last, because every piece placed takes a cell from the loose gems and adds to
        // the furniture.
        var looseGems = Level.SolidCells().Count(cell => Level.HoldsLoosePiece(cell) && Level.At(cell) is null);
        var furniture = Level.Covered().Count() + Level.railOnMatrices.Count;
        return isFurnished && looseGems >= LeastLooseGems && furniture >= LeastFurniture ? Level : null;
    }

    private bool PlacePrizes(List<Spot> prizes, List<Spot> guards, List<Spot> accents)
    {
        var prize = cast.Prize;
        if (cast.HasLamps && !PlaceBig(EID.BIG_SIDE_DIRECTION, prizes))
        {
            return false;
        }

        switch (prize.Kind)
        {
            case EID.TABLET:
                // Floor goes under every cell of the tablets that the texts laid. UnionBy keeps
                // the first of two spots on a cell, so a buried one stays strong even where the
                // motif marks a weak prize.
                var buried = Level.Covered().Where(entry => entry.Info.ID == EID.TABLET)
                    .Select(entry => new Spot(entry.Cell, IsStrong: true));
                return Place(prize, [.. buried.UnionBy(prizes, spot => spot.Cell)]) && Place(cast.Guard, guards);
            case EID.GOLD:
                var spreadsUnderGuards = cast.Guard is null || prizes.Count < LeastFloor || cast.HasLamps || dice.Chance(0.6f);
                return Place(prize, spreadsUnderGuards ? [.. prizes, .. guards] : prizes, LeastFloor) && Place(cast.Guard, guards);
            case EID.BIG_SIDE or EID.BIG_SIDE_COLOR:
                return PlaceBig(prize.Kind, prizes) && Place(cast.Guard, guards);
            case EID.JAM or EID.DROP_RELIC1 or EID.DROP_RELIC3:
                // Jam starts on each accent spot and on the cell above it: (4, 6) gives (4, 6) and
                // (4, 5). The relics get no piece here; for them only the guard is placed, on the
                // prize spots too if it may be that many.
                var seeds = accents.SelectMany(spot => new[] { spot, spot with { Cell = spot.Cell - (0, 1) } });
                return (prize.Kind != EID.JAM || Place(prize, [.. seeds], least: 2))
                    && Place(cast.Guard, cast.HasLamps ? guards : Fill(cast.Guard, prizes, guards));
            default:
                return Place(prize, cast.Guard is null ? Fill(prize, prizes, guards) : prizes, prize.IsPermanent ? 2 : LeastPrizes)
                    && Place(cast.Guard, guards);
        }
    }

    /// <summary>A kind that has the motif to itself takes all of it, unless that would be too many.</summary>
    private static List<Spot> Fill(Actor? actor, List<Spot> inner, List<Spot> outer) =>
        inner.Count + outer.Count <= actor?.Most ? [.. inner, .. outer] : inner;

    private bool PlaceAccents(List<Spot> spots) =>
        (cast.Accent?.Kind is not (EID.CLIMBER or EID.CLIMBER_NEST) || spots.TrueForAll(spot => spot.Cell.Y >= HighestClimberRow))
        && Place(cast.Accent, spots);

    /// <summary>
    /// Stricter than Place, which forgives a few lost spots: one spot on a hole or a mouth fails
    /// the room.
    /// </summary>
    private bool PlaceBig(EID kind, List<Spot> spots)
    {
        // The test runs cell by cell, so the cells of an object just placed are passed over.
        foreach (var spot in spots.Where(spot => Level.At(spot.Cell) is null))
        {
            Level.TryAdd(spot.Cell, PieceText.Plain(kind));
        }

        return spots.TrueForAll(spot => Level.IsSolid(spot.Cell) && !mouths.Contains(spot.Cell));
    }

    private bool Place(Actor? actor, List<Spot> spots, int least = 1)
    {
        // A cast without this actor is no failure.
        if (actor is null)
        {
            return true;
        }

        var kind = actor.Kind == EID.TABLET ? EID.TABLET_FLOOR : actor.Kind;
        var free = spots.FindAll(spot => HasRoom(kind, spot.Cell));
        var lost = spots.Except(free).Select(spot => spot.Cell).ToHashSet();
        // Losses must come in mirrored pairs about the middle column, or the figure would look
        // broken on one side. A lost cell in that column is its own mirror image.
        var isLopsided = lost.Any(cell => !lost.Contains((2 * Middle - cell.X, cell.Y)));
        // Of 12 spots, 0.85 asks for 10.2, so 11 must be free. As least is 1 or more, an actor
        // whose letter the motif lacks fails here.
        if (isLopsided || free.Count < Math.Max(least, LeastFit * spots.Count) || free.Count > actor.Most)
        {
            return false;
        }

        var decoys = kind == EID.RELIC_IN_INVISIBLE_BOX ? Decoys(free) : [];
        foreach (var spot in free)
        {
            var piece = PieceText.Plain(decoys.Contains(spot) ? EID.INVISIBLE_BOX : kind);
            piece.HP = heat.HitPoints(actor, spot.IsStrong);
            Level.TryAdd(spot.Cell, Dressed(piece, spot.Cell));
        }

        return true;
    }

    private bool HasRoom(EID kind, Point cell)
    {
        var depth = Level.DepthOf(kind);
        if (!Level.IsSolid(cell) || Level.At(cell, depth) is not null)
        {
            return false;
        }

        // Floor may lie under other pieces and at the mouths, but not beneath a belt. Anything
        // else needs a cell with nothing in it or on top, clear of the mouths.
        return depth == EDepth.FLOOR
            ? !Level.IsOnBelt(cell)
            : !mouths.Contains(cell) && Level.At(cell) is null && Level.At(cell, EDepth.TOP) is null;
    }

    private HashSet<Spot> Decoys(List<Spot> hats)
    {
        List<Spot> shuffled = [.. hats];
        dice.Shuffle(shuffled);
        // The spots skipped keep the real relic, half of them but at least 3: 8 hats give 4
        // decoys, 5 give 2, and 3 give none.
        return [.. shuffled.Skip(Math.Max(LeastPrizes, hats.Count / 2))];
    }

    /// <summary>Gives a piece its colour, group or countdown, in bands that keep the board symmetric.</summary>
    private BlockInfo Dressed(BlockInfo piece, Point cell)
    {
        // Rows, or distance from the middle column, so cells that mirror each other share a band.
        var band = bandsAreRows ? cell.Y : Math.Abs(cell.X - Middle);
        switch (piece.ID)
        {
            case EID.BOX_COLOR or EID.GLASS_COLOR or EID.CLIMBER:
                // The remainder keeps to the colours in play: first colour 3 in band 4 with 5
                // colours gives 7 % 5 = 2.
                piece.color = (EColor)((firstColor + band) % heat.Colors);
                break;
            case EID.TURN_BOX:
                piece.color = band % 2 == 0 ? EColor.RED : EColor.NONE;
                break;
            case EID.FACTION:
                // Three groups either way: rows in turn, or left 0, middle column 1 and right 2.
                piece.ETC = bandsAreRows ? cell.Y % 3 : Math.Sign(cell.X - Middle) + 1;
                break;
            case EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA:
                // Tougher heats leave less time, from 9 down to 7.
                piece.ETC = 9 - heat.Toughness;
                break;
        }

        return piece;
    }

    private readonly record struct Spot(Point Cell, bool IsStrong);
}
