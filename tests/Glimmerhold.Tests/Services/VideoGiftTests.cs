/*
 * Plays gifts that turn a plain piece into a special one, on small sketched boards, and checks the
 * pieces once time has run on.
 */
namespace Glimmerhold.Tests.Services;

public sealed class VideoGiftTests
{
    [Fact]
    public void EachGiftTurnsOnePlainPieceSpecialEvenWhenTheyOverlap()
    {
        using var play = Stage.From("RRBR", "GYRG", "BGYB");

        play.Blocks.AddStartItem(0);
        play.Run(0.5f);
        // The second gift starts half a second after the first. Both must land on different
        // pieces: 1 + 1 + 10 makes the board's 12.
        play.Blocks.AddStartItem(3);
        play.Run(2);

        Assert.Equal((1, 1, 10), (play.Count(EID.VERTICAL), play.Count(EID.COLOR_BOMB), play.Count(EID.NORMAL)));
    }

    [Fact]
    public void AGiftWhosePiecePoppedMeanwhileTakesAnother()
    {
        using var play = Stage.From(new LevelSketch("RRBR", "GYRG", "BGYB").WithoutRefill());
        var gift = play.Blocks.rewardChangeItem!;
        gift.SetProperty(play.PieceAt(0, 0), EID.RHOMBUS, EColor.NONE);

        // The R moves up into the top row and completes RRRR, which pops the gift's chosen piece
        // at (0, 0) before the gift flies.
        play.Drag((2, 1), EDirection.UP).UntilRest();
        gift.StartAnim("pieces/rhombus_none", Vector2.Zero, play.TileAt(0, 0).GetWorldPosition());
        play.Run(2);

        Assert.NotNull(Assert.Single(play.Blocks.GetBlocksToUseID(EID.RHOMBUS)).tile);
    }
}
