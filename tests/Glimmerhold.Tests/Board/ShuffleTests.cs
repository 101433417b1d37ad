/*
 * Checks that a shuffle rearranges only what it may, leaves a possible move but no finished match,
 * and loses the stage when no arrangement can help. Each test waits on the board's own flags,
 * ShuffleOn or IsGameOver, before it reads the pieces.
 */
namespace Glimmerhold.Tests.Board;

public sealed class ShuffleTests
{
    [Fact]
    public void AShuffleMovesOnlyFreePlainPiecesOfTheVisibleSectionAndLeavesAMove()
    {
        using var play = Stage.From(Levels.TwoSections().With(EID.RHOMBUS, (1, 1)).With(EID.JAIL, (2, 2)));
        // Remembers every piece by its starting cell, since after the shuffle a piece knows only
        // its new one.
        var homes = play.Board.tileDictionary.Values.ToDictionary(tile => tile.NormalBlock!, tile => tile.Matrix);

        play.Board.SetShuffleTile();
        play.Until(() => !play.Board.ShuffleOn);

        List<Point> moved = [.. homes.Where(home => home.Key.Tile!.Matrix != home.Value).Select(home => home.Value)];
        // Of the section's 81 pieces the rhombus and the jailed one are fixed, which leaves 79 at
        // most. The lower bound allows for pieces that are dealt back to their own cell.
        Assert.InRange(moved.Count, 60, 79);
        Assert.DoesNotContain(moved, cell => cell.X >= 9 || cell == (1, 1) || cell == (2, 2));
        // Piece and tile must point at each other; a swap that updated one side only would show
        // here.
        Assert.All(homes.Keys, piece => Assert.Same(piece, piece.Tile!.NormalBlock));
        Assert.All(homes.Keys, piece => Assert.Equal(piece.Tile!.GetPosition(), piece.Node.LocalPosition));
        Assert.True(play.Board.IsAbleToMatchWhenSwap());
        Assert.False(play.Blocks.HasMatch());
    }

    [Fact]
    public void ABoardThatNoShuffleCanSaveIsLostAndStaysLocked()
    {
        // Four pieces of four colours can form no line in any order.
        using var play = Stage.From("RY", "GB");

        play.Until(() => play.Rules.IsGameOver);
        // Three more seconds give a late step the chance to unlock the board wrongly.
        play.Run(3);

        Assert.False(play.Blocks.CanPlayerAct);
        Assert.False(play.Blocks.isSwapable);
    }

    [Fact]
    public void AFullBoardOfFewColoursIsAlwaysSavedByItsShuffle()
    {
        // Dealt blindly, such a board holds a match nearly every time, and a third of the shuffles would lose the stage.
        for (ulong seed = 1; seed <= 20; seed++)
        {
            using var play = Stage.From(LevelSketch.Filled().Colors(4), seed);

            play.Board.SetShuffleTile();
            // Stopping at game over as well lets a lost stage fail with its seed in the message.
            play.Until(() => !play.Board.ShuffleOn || play.Rules.IsGameOver);

            Assert.False(play.Rules.IsGameOver, $"seed {seed}");
            Assert.True(play.Board.IsAbleToMatchWhenSwap());
            Assert.False(play.Blocks.HasMatch());
        }
    }
}
