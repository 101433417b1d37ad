/*
 * Tests that AutoPlayer gives equal results for the same level and seed, and that its result tells
 * a win, a loss and a broken level apart.
 */
namespace Glimmerhold.Tests.Turn;

public sealed class AutoPlayerTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(11)]
    public void A_seed_replays_exactly_and_plays_the_same_with_and_without_the_hud(int stage)
    {
        // Only the bare player is told to leave out the bonus, so the comparison with the other
        // one covers the outcome, moves, progress and soundness, but not the score.
        var (level, bare) = (ShippedLevels.Read(stage)!, new AutoPlayer { PlaysBonus = false });
        var result = bare.Play(level, seed: 3);
        var whole = new AutoPlayer { WithHud = true }.Play(level, seed: 3);

        Assert.True(result.IsSound, result.Stall ?? result.Error);
        Assert.Equal(result, bare.Play(level, seed: 3));
        Assert.Equal((result.Won, result.MovesLeft, result.Progress, true), (whole.Won, whole.MovesLeft, whole.Progress, whole.IsSound));
        // A player that ignored its seed would pass the equality above, but not this.
        Assert.NotEqual(result.Score, bare.Play(level, seed: 4).Score);
    }

    [Fact]
    public void A_result_tells_a_win_from_a_loss_and_reports_a_bad_level()
    {
        var player = new AutoPlayer();
        var won = player.Play(LevelSketch.Filled().Colors(4).Mission(EColor.RED, 3).Moves(30).ToRecord(), seed: 1);
        var lost = player.Play(LevelSketch.Filled().Colors(4).Moves(3).ToRecord(), seed: 1);
        // The box at (20, 20) lies off the board, and Play must return that as an Error and not
        // throw.
        var bad = player.Play(LevelSketch.Filled().With(EID.BOX, (20, 20)).Moves(1).ToRecord(), seed: 1);

        Assert.True(won is { Won: true, MovesLeft: > 0, Stars: 3, Progress: 1, IsSound: true }, won.ToString());
        Assert.True(lost is { Won: false, MovesLeft: 0, Stars: 0, Progress: < 0.1f, IsSound: true }, lost.ToString());
        Assert.NotNull(bad.Error);
    }
}
