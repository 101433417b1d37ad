using System.Collections.Concurrent;
using static Glimmerhold.Game.EDirection;

namespace Glimmerhold.Tests.Turn;

/// <summary>
/// However a board is painted to fall and however few colours drop in, every move comes back to the player. A cell that no fall
/// reaches may stay empty, so none of these asks for a full board. The stage's waits fail at once when the turn goes round with
/// nothing changing; see <see cref="TurnWatch"/>.
/// </summary>
public sealed class TurnEndTests
{
    private const int Side = 7;
    private const int MovesPlayed = 3;
    private static readonly ulong[] FixtureSeeds = [.. Enumerable.Range(1, 12).Select(seed => (ulong)seed)];
    private static readonly ulong[] TableSeeds = [1, 2];

    private static readonly Dictionary<string, Func<LevelSketch>> Fixtures = new()
    {
        // The right column falls up toward (2, 1), which nothing feeds, so the match there leaves it empty for good. The START
        // below the hole in the middle column slides up and right into the column that no chain holds. The corner to the right
        // holds a move, so that the gems are never shuffled apart.
        ["a slide into a column that lies on no chain"] = () =>
            new LevelSketch(".   PPO", "YYY OOP", "...", ". .", "...").Colors(5)
                .Cell((2, 1), ETileKind.NORMAL).Falling(UP, (2, 2), (2, 3)).Cell((1, 4), ETileKind.START, UP),

        // Everything falls left. The top row's stream ends at (2, 0), beyond which a gem lies on no chain with room in front of
        // it; below, a board of three colours that is fed from the right.
        ["an end that points at a piece on no chain"] = () =>
            new LevelSketch("_RYR", "", "PPOY", "OOPR").Colors(3).Falling(LEFT)
                .Cell((0, 0), ETileKind.NORMAL, LEFT).Cell((2, 0), ETileKind.END, LEFT),
    };

    private static readonly (string Name, Func<Point, EDirection> Gravity)[] Layouts =
    [
        ("up", _ => UP),
        ("left", _ => LEFT),
        ("right", _ => RIGHT),
        ("down", _ => DOWN),
        ("rows left and right in turn", cell => cell.Y % 2 == 0 ? LEFT : RIGHT),
        ("down over up", cell => cell.Y < Side / 2 ? DOWN : UP),
        ("rows down, left, up and right", cell => new[] { DOWN, LEFT, UP, RIGHT }[cell.Y % 4]),
        ("down with one column up", cell => cell.X == Side - 2 ? UP : DOWN),
    ];

    /// <summary>Where three yellow gems lie in a row, from their left end.</summary>
    private static readonly Point[] Placings = [(0, 1), (2, 3), (Side - 3, Side - 1)];

    public static TheoryData<string> FixtureNames => [.. Fixtures.Keys];

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void A_board_with_cells_that_no_fall_reaches_comes_to_rest_and_takes_moves(string fixture)
    {
        var record = Fixtures[fixture]().ToRecord();
        var faults = Play(FixtureSeeds.Select(seed => (fixture, $"seed {seed}", record, seed)));
        var texts = string.Join('\n', faults.Select(fault => fault.Text));

        Assert.True(faults.Count == 0, $"{faults.Count} of {FixtureSeeds.Length} seeds failed:\n{texts}");
    }

    [Fact]
    public void Every_gravity_with_any_number_of_colours_and_gems_placed_in_a_row_comes_to_rest_and_takes_moves()
    {
        var cases = (
            from layout in Layouts
            from kindsFollow in new[] { true, false }
            where kindsFollow || layout.Name != "down"
            from colors in Enumerable.Range(2, 5)
            from placing in Placings
            from seed in TableSeeds
            let board = Board(layout.Gravity, kindsFollow, colors, placing)
            let kinds = kindsFollow ? "fed from behind" : "painted over a board that falls down"
            select ($"{layout.Name}, {kinds}", $"{colors} colours, gems from {placing}, seed {seed}", board, seed)).ToList();
        var faults = Play(cases);
        var byBoard = string.Join("; ", faults.CountBy(fault => fault.Board).Select(count => $"{count.Key}: {count.Value}"));

        var first = string.Join('\n', faults.Take(20).Select(fault => fault.Text));

        Assert.True(faults.Count == 0, $"{faults.Count} of {cases.Count} cases failed ({byBoard}):\n{first}");
    }

    /// <summary>
    /// A square board. Its START and END cells either follow the gravity, or stay where a board that falls down has them, as when
    /// a designer paints arrows over one.
    /// </summary>
    private static StageMapData Board(Func<Point, EDirection> gravity, bool kindsFollow, int colors, Point placing)
    {
        var rows = Enumerable.Range(0, Side)
            .Select(y => y == placing.Y ? new string('.', Side).Remove(placing.X, 3).Insert(placing.X, "YYY") : new string('.', Side));
        var level = new LevelSketch([.. rows]).Colors(colors);
        foreach (var way in new[] { UP, LEFT, RIGHT, DOWN })
        {
            var cells = Enumerable.Range(0, Side * Side).Select(i => new Point(i % Side, i / Side)).Where(cell => gravity(cell) == way);
            level = kindsFollow ? level.Falling(way, cells) : level.Painted(way, cells);
        }

        return level.ToRecord();
    }

    /// <summary>Plays each case by the hint in parallel, auditing the board at every rest, and gathers what went wrong.</summary>
    private static List<(string Board, string Text)> Play(IEnumerable<(string Board, string Case, StageMapData Record, ulong Seed)> cases)
    {
        var faults = new ConcurrentBag<(string Board, string Text)>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 8 }, entry =>
        {
            try
            {
                PlayByHint(entry.Record, entry.Seed);
            }
            catch (Exception exception)
            {
                faults.Add((entry.Board, $"{entry.Board}, {entry.Case}: {exception.GetType().Name}: {exception.Message}"));
            }
        });

        return [.. faults.OrderBy(fault => fault.Text, StringComparer.Ordinal)];
    }

    private static void PlayByHint(StageMapData record, ulong seed)
    {
        using var play = Stage.From(record, seed);
        if (CurrentLevel.FindDefect(record) is not null)
        {
            Assert.Contains(play.Logged.Errors, error => error.Contains("the base level is played instead"));
            return;
        }

        for (var move = 0; move < MovesPlayed; move++)
        {
            BoardAudit.Check();
            play.PlayHint().UntilRest();
        }

        BoardAudit.Check();
    }
}
