/*
 * Runs the lessons in the shipped table against differently seeded refills, so a script must hold
 * whatever pieces fall. Stages supplies the cases, and Follow checks one chapter before and after
 * Stage.FollowChapter plays it. A second test checks that a lesson about a shape goes on with the
 * very piece that the shape produced. Both repeat for seeds 0 up to Seeds - 1 with a new Stage
 * each time, so no board carries over.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tests;

/// <summary>Plays every lesson that the tables name, so a new one needs no test of its own.</summary>
public sealed class ShippedLessonTests
{
    /// <summary>LESSON_SEEDS tries more refills than a routine run has time for.</summary>
    private static readonly int Seeds = int.TryParse(Environment.GetEnvironmentVariable("LESSON_SEEDS"), out var seeds) ? seeds : 6;

    /// <summary>
    /// The table is read straight from the shipped folder, because xUnit asks for the cases before
    /// a test has started a game.
    /// </summary>
    public static TheoryData<int> Stages()
    {
        var table = File.ReadAllText(Path.Combine(ContentFolder.Shipped.Root, "tables/PracticeTutorialData.json"));
        return [.. Json.Read<TutoDataList>(table).tutoDatas.Select(row => row.stage)];
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void ALessonPlaysThroughWhateverFallsIn(int stage)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            using var play = Stage.Number(stage, (ulong)seed).StartLesson();
            Assert.True(play.Rules.IsTutorialActive(), "It does not start: its script is missing, or a booster's lesson has the stage.");
            // A null Chapter means that the lesson is over. The number serves just to name the
            // chapter in a failure message.
            for (var number = 1; play.Rules.tutorialController!.Chapter is { } chapter; number++)
            {
                Follow(play, chapter, $"Seed {seed}, chapter {number}");
            }

            play.UntilPlayable();
            // A lesson lifts pieces above the others to show them. At its end each must be back
            // below BoardOrder.Lift.
            Assert.All(play.Blocks.blockList, piece => Assert.False(piece.Node.SortingOrder >= BoardOrder.Lift));
        }
    }

    [Theory]
    [InlineData(2, EID.VERTICAL)]
    [InlineData(3, EID.RHOMBUS)]
    [InlineData(4, EID.X)]
    [InlineData(5, EID.COLOR_BOMB)]
    [InlineData(8, EID.FISH)]
    public void AShapeLessonGoesOnWithThePieceThatItsShapeMade(int stage, EID made)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            using var play = Stage.Number(stage, (ulong)seed).StartLesson().FollowChapter();

            // FollowChapter has already played the first chapter, so SwapPosition belongs to the
            // next one and must point at the new piece.
            var (x, y) = play.Rules.tutorialController!.SwapPosition;
            Assert.Equal(made, play.PieceAt(x, y).ID);
        }
    }

    /// <summary>
    /// The move count and the pointed piece are read before the chapter is played, because playing
    /// it can change both.
    /// </summary>
    private static void Follow(Stage play, TutorialChapter chapter, string where)
    {
        var moves = play.Rules.PreMoveCount;
        // The piece under the hand, or null when the chapter shows no hand or the cell has no
        // tile.
        var pointed = chapter.isShowHand ? play.Board.GetTileOrNull(chapter.swapPosition)?.NormalBlock : null;
        // A swap costs a move, and so does a tap on a piece that fires. Turning a page is free: 20
        // moves stay 20, where a swap leaves 19.
        var isMove = chapter.condition == ETutorialCondition.SWAP || pointed?.ID.FiresOnTap() == true;
        Assert.True(chapter.explanation == TutorialChapter.NoText || Localization.Has(chapter.explanation),
            $"{where} has no English text.");
        // A highlighted cell must exist and must not be VOID, or the light would fall on a hole in
        // the board.
        Assert.True(chapter.highlightPosition.TrueForAll(cell => play.Board.GetTileOrNull(cell) is { TileKind: not ETileKind.VOID }),
            $"{where} lights a cell that is not there.");

        play.FollowChapter();

        Assert.True(play.Rules.PreMoveCount == moves - (isMove ? 1 : 0), $"{where}: the move is refused, is not lit, or matches nothing.");
        // A chapter that cleared the stage would cut off the chapters after it.
        Assert.True(play.Machine.CurrentState is not VictoryLogic && !play.Rules.IsStageClear(), $"{where} ends the stage.");
        // After the last chapter the new value is null, which also counts as a change.
        Assert.True(play.Rules.tutorialController!.Chapter != chapter, $"{where} does not end.");
    }
}
