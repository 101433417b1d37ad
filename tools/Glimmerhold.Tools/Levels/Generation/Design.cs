namespace Glimmerhold.Tools;

/// <summary>A level but for its heat: a cast, and a board and a motif for each section.</summary>
public sealed record Design(StagePlan Plan, Cast Cast, List<(Pattern Board, Pattern Motif)> Rooms, ulong Seed)
{
    private const int TriesPerRoom = 12;

    /// <summary>With four colours a larger board plays itself, in cascades that can last a minute.</summary>
    private const int LargestBoardOfFourColors = 63;

    private static readonly Point[][] TwoSections = [[(0, 0), (1, 0)], [(0, 0), (0, 1)], [(0, 1), (0, 0)], [(1, 0), (0, 0)]];

    private static readonly Point[][] ThreeSections =
        [[(0, 0), (1, 0), (2, 0)], [(0, 0), (1, 0), (1, 1)], [(0, 2), (0, 1), (0, 0)], [(0, 0), (0, 1), (1, 1)]];

    /// <returns>Null when the draw found nothing that fits together.</returns>
    public static Design? Draw(StagePlan plan, RandomStream dice)
    {
        if (Cast.Draw(plan, dice) is not { } cast)
        {
            return null;
        }

        var boards = Pattern.Boards[cast.BoardFamily].ToList();
        var design = new Design(plan, cast, [], dice.NextSeed());
        while (design.Rooms.Count < cast.Sections && DrawRoom(cast, boards, dice) is { } room)
        {
            design.Rooms.Add(room);
            boards = [.. Pattern.Boards[Pattern.Plain].Where(board => board != room.Board)];
        }

        return design.Rooms.Count == cast.Sections ? design : null;
    }

    /// <summary>The heats that suit the design, from easy to hard.</summary>
    public List<Heat> Heats => [.. Heat.Steps.Where(heat => heat.Colors switch
    {
        4 => Rooms.TrueForAll(room => room.Board.Area <= LargestBoardOfFourColors) && Cast.Accent?.Kind != EID.GIFTBOX,
        6 => Plan.Id.Stage > Difficulty.LastEarlyStage,
        _ => true,
    })];

    /// <returns>Null when the level would break a rule.</returns>
    public LevelDraft? Build(Heat heat)
    {
        var dice = new RandomStream(Seed);
        var builder = new LevelBuilder { Colors = heat.Colors };
        builder.Level.Sections.AddRange(Rooms.Count == 1 ? [default] : dice.Pick(Rooms.Count == 2 ? TwoSections : ThreeSections));
        foreach (var ((board, motif), section) in Rooms.Zip(builder.Level.Sections))
        {
            if (new Room(Cast, heat, dice).Furnish(board, motif) is not { } room)
            {
                return null;
            }

            new Orientation(dice.Chance(0.5f), Cast.IsTurned ? dice.Range(1, 4) : 0).Copy(room, builder, section);
        }

        builder.MarkEnds();
        var level = new Trimmings(this, builder, heat, dice).Add() ? builder.Finish() : null;
        return level is not null && !LevelCheck.Defects(level, Plan.Id).Any() && Mechanic.In(level).Contains(Plan.Feature) ? level : null;
    }

    /// <summary>
    /// Holds on to either the board or the motif and looks for a partner. Drawing both anew would favour the big plain boards and the
    /// small motifs, which fit anything.
    /// </summary>
    private static (Pattern Board, Pattern Motif)? DrawRoom(Cast cast, List<Pattern> boards, RandomStream dice)
    {
        List<Pattern> motifs = [.. Pattern.Motifs[cast.MotifFamily]];
        var (board, motif, keepsBoard) = (dice.Pick(boards), dice.Pick(motifs), dice.Chance(0.7f));
        for (var tries = 0; tries < TriesPerRoom; tries++)
        {
            var usesOwnRoles = board.Roles.Count > 0 && cast.MotifFamily == Pattern.Plain && dice.Chance(0.6f);
            Pattern[] choices = usesOwnRoles ? [board.OwnMotif()] : [motif, motif.Raised()];
            if (Array.Find(choices, choice => new Room(cast, Heat.Usual, dice).Furnish(board, choice) is not null) is { } fitting)
            {
                return (board, fitting);
            }

            (board, motif) = keepsBoard ? (board, dice.Pick(motifs)) : (dice.Pick(boards), motif);
        }

        return null;
    }
}
