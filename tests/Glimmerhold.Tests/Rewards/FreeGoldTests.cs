/*
 * Checks the free-gold ladder and its ties to the map's video: what each step pays, when the count
 * starts over and how long the buttons wait. The tests watch videos through the buttons, move the
 * calendar instead of waiting, and compare purses before and after.
 */
namespace Glimmerhold.Tests.Rewards;

public sealed class FreeGoldTests
{
    [Fact]
    public void Four_videos_climb_the_ladder_a_fifth_is_refused_and_it_starts_over_after_twenty_minutes()
    {
        using var game = GameDriver.AtHome();
        game.Press("FreeGold.Button");
        // The collection expression runs the four videos at once and in order, so all have been
        // watched before the assertion.
        Purse[] steps = [.. Enumerable.Range(0, 4).Select(_ => Purse.GainedBy(game, () => game.PressAndWatch("FreeGold.Watch")))];
        Assert.Equal([(30, 0), (50, 0), (70, 0), (100, 1)], steps.Select(step => (step.Gold, step.Boosters)));

        // Calls the handler directly, because the ladder is used up; no video may open.
        game.Popup<Pop_FreeGold>()!.BtnShowAD();
        Assert.False(SystemDialog.IsOpen);
        // One minute short of the wait, so the count must still be 4.
        game.Calendar.Skip(TimeSpan.FromMinutes(19));
        game.Run(1);
        Assert.Equal(4, game.Player.FreeGoldCount);

        game.Calendar.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(new Purse(Gold: 30), Purse.GainedBy(game, () => game.PressAndWatch("FreeGold.Watch")));
    }

    /// <summary>
    /// The dates lie just either side of midnight, so the calendar day decides and not the hours
    /// passed. The first case relies on the driver's clock starting on 4 March 2030. Text that is
    /// no date counts as another day.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04 00:00:01", 2)]
    [InlineData("2030-03-03 23:59:59", 0)]
    [InlineData("no date", 0)]
    public void A_ladder_of_another_day_starts_over(string date, int count)
    {
        using var game = GameDriver.AtHome(player => (player.FreeGoldCount, player.FreeGoldDate) = (2, date));
        game.Press("FreeGold.Button");

        Assert.Equal(count, game.Player.FreeGoldCount);
    }

    [Fact]
    public void The_maps_video_pays_and_makes_both_buttons_wait()
    {
        using var game = GameDriver.AtHome();
        game.Press("StageTab");
        game.PressAndWatch("Map.Video");
        game.Run(1);

        Assert.Equal(new Purse(Gold: 40), Purse.Won(game));
        // Matching the start of the text allows a few seconds to pass: 9:50 to 9:59 fits the map's
        // ten minutes, and 0:50 to 0:59 the popup's one minute.
        Assert.StartsWith("9:5", game.Find("Map.Video.Waiting").Label().Shown);
        Assert.StartsWith("0:5", game.Find("FreeGold.Button.Waiting").Label().Shown);
        game.Calendar.Skip(TimeSpan.FromMinutes(10));
        game.PressAndWatch("Map.Video");
        Assert.Equal(80, game.Player.Gold);
    }
}
