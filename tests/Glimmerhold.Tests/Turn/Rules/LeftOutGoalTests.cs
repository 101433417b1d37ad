/*
 * Tests that a stage lowers its goals by the things its level lists but the board leaves out, and
 * that such a stage can still be won. Cases pairs each named level with the count its first goal
 * should start at. The other tests follow the lowered goals further: to the HUD and a full game by
 * AutoPlayer, and to a stage whose only goal falls to 0. Most levels come from Holed, whose gap at
 * (4, 4) keeps out whatever is placed on it.
 */
namespace Glimmerhold.Tests;

/// <summary>A level written by hand, whose goals count things that the board cannot place.</summary>
public sealed class LeftOutGoalTests
{
    /// <summary>
    /// Each level's first goal counts what the board leaves out, and the count that is left of it. A thing counts once, whatever
    /// its hit points; a rack gives five potions; a gem counts only for its own colour; grass, fish, lava, climbers and keys keep
    /// coming from what makes them, until none of that is on the board.
    /// </summary>
    private static readonly Dictionary<string, (LevelSketch Level, int Left)> Cases = new()
    {
        ["lemons over a hole"] = (Holed().With(EID.BIG_SIDE, (3, 3)).Mission(EID.BIG_SIDE, 1), 0),
        ["potions over a hole, beside a rack on the board"] =
            (Holed().With(EID.BIG_SIDE_COLOR, (0, 0)).With(EID.BIG_SIDE_COLOR, (3, 3)).Mission(EID.BIG_SIDE_COLOR, 10), 5),
        ["stone of three hits on a hole, beside one on the board"] =
            (Holed().With(EID.GOLD, (4, 4), hp: 3).With(EID.GOLD, (1, 1)).Mission(EID.GOLD, 2), 1),
        ["a tablet of no known shape"] =
            (LevelSketch.Filled().With(EID.TABLET, (2, 2), hp: 9).With(EID.TABLET_FLOOR, (2, 2)).Mission(EID.TABLET, 1), 0),
        ["a clam on a ladder"] = (LevelSketch.Filled().Cell((4, 4), ETileKind.LADDER).With(EID.CLAM, (4, 4), hp: 2).Mission(EID.CLAM, 1), 0),
        ["a rabbit hat off the board"] =
            (LevelSketch.Filled().With(EID.RELIC_IN_INVISIBLE_BOX, (9, 2)).Mission(EID.RELIC_IN_INVISIBLE_BOX, 1), 0),
        ["a nautilus on a hole"] = (Holed().With(EID.GLASS_COLOR, (4, 4), color: EColor.BLUE).Mission(EID.GLASS_COLOR, 1), 0),
        ["a turn box on a hole"] = (Holed().With(EID.TURN_BOX, (4, 4), hp: 2).Mission(EID.TURN_BOX, 1), 0),
        ["a jellyfish where a barrel is"] =
            (LevelSketch.Filled().With(EID.OAK, (5, 5)).With(EID.DOUBLE, (5, 5), hp: 2).Mission(EID.DOUBLE, 1), 0),
        ["a red gem, for the red goal"] = (Holed().With(EID.NORMAL, (4, 4), color: EColor.RED).Mission(EColor.RED, 5), 4),
        ["a blue gem, not for the red goal"] = (Holed().With(EID.NORMAL, (4, 4), color: EColor.BLUE).Mission(EColor.RED, 5), 5),
        ["the only grass"] = (Holed().With(EID.JAM, (4, 4)).Mission(EID.JAM, 79), 0),
        ["grass, while other grass spreads"] = (Holed().With(EID.JAM, (4, 4)).With(EID.JAM, (1, 1)).Mission(EID.JAM, 79), 79),
        ["the only anemone"] = (Holed().With(EID.ACTINIARIA, (4, 4)).Mission(EID.ACTINIARIA, 12), 0),
        ["lava, while a volcano makes more"] =
            (Holed().With(EID.LAVA, (4, 4)).With(EID.CREATOR_LAVA, (1, 1)).Mission(EID.LAVA, 6), 5),
        ["the only nest, beside one climber"] =
            (Holed().With(EID.CLIMBER_NEST, (4, 4)).With(EID.CLIMBER, (2, 6), color: EColor.RED).Mission(EID.CLIMBER, 6), 1),
        ["the only generator of keys, off the board, beside one key"] =
            (LevelSketch.Filled().With(EID.SPECIAL_TILE, (9, 0), etc: 1).With(EID.DROP_RELIC3, (4, 2)).Mission(EID.DROP_RELIC3, 4), 1),
    };

    /// <summary>
    /// The theory receives names only and looks the level up in Cases. In the first case BIG_SIDE
    /// stands at (3, 3), a whole cell, but it also reaches over the hole at (4, 4), so it is left
    /// out and the goal of 1 falls to 0.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AGoalIsLoweredByWhatTheBoardLeavesOutOfIt(string name)
    {
        var (level, left) = Cases[name];
        var record = level.ToRecord();
        // The goal is taken from the record before the stage is built, so count is the number as
        // the level gives it.
        var (kind, color, count) = LevelAmount.AllOf(record.missions).Select(goal => (goal.ID, goal.Color, goal.Amount)).First();

        using var play = Stage.From(record);

        // The rules and the HUD keep their own numbers, and both must start from the lowered one.
        Assert.Equal((left, left), (play.Rules.preMissions[0].count, play.Rules.uiMissionCounts[0]));
        var goal = kind == EID.NORMAL ? $"{color} gems" : $"{kind}";
        var lowered = play.Logged.Errors.Where(line => line.Contains("the goal of")).ToList();
        // A goal of 10 with 5 left expects "lowered by 5 to 5"; a goal that keeps its count
        // expects no line at all. Each logged line is cut at its first comma, which drops the
        // reason that follows.
        Assert.Equal(left < count ? [$"Stage 1: the goal of {goal} is lowered by {count - left} to {left}"] : [],
            lowered.Select(line => line[..line.IndexOf(',')]));
    }

    [Fact]
    public void AStageWhoseGoalsCountedWhatWasLeftOutIsWon()
    {
        // One of the three GOLD pieces is on the hole, so that goal falls from 3 to 2, while the
        // goal for BIG_SIDE falls from 1 to 0.
        var level = Holed().With(EID.BIG_SIDE, (3, 3)).With(EID.GOLD, (4, 4)).With(EID.GOLD, (1, 1)).With(EID.GOLD, (7, 7))
            .Mission(EID.BIG_SIDE, 1).Mission(EID.GOLD, 3).Moves(30);

        using (var play = Stage.From(level).UntilPlayable())
        {
            var hud = play.Rules.gameUI!;
            Assert.Contains("Stage 1: the goal of BIG_SIDE is lowered by 1 to 0, as what it counts was left out", play.Logged.Errors);
            // The goal at 0 is ticked from the start, while the other is still open and shows 2.
            Assert.Equal((true, false, "2"), (hud.missionChecks[0].IsActive, hud.missionChecks[1].IsActive, hud.missionCounts[1].Shown));
        }

        // The stage above was only looked at, so the level is played through here in a game of its
        // own.
        Assert.True(new AutoPlayer().Play(level.ToRecord(), seed: 0).Won);
    }

    [Fact]
    public void AStageWithEveryGoalLeftOutIsWonAtOnce()
    {
        // The single rack over the hole accounts for all five potions, so the only goal falls from
        // 5 to 0.
        using var play = Stage.From(Holed().With(EID.BIG_SIDE_COLOR, (3, 3)).Mission(EID.BIG_SIDE_COLOR, 5).Moves(12));

        play.Until(() => play.Rules.VictoryLogicShow, within: 2);

        // All 12 moves are left at the win, so none was needed to trigger it.
        Assert.Equal(12, play.Rules.ClearMoveCount);
    }

    /// <summary>A full board with a hole at (4, 4).</summary>
    private static LevelSketch Holed() =>
        new([.. Enumerable.Range(0, TileManager.SectionSize).Select(row => row == 4 ? ".... ...." : ".........")]);
}
