/*
 * Tests the prize wheel in both its older and newer form: how a slot is drawn, whether the slot
 * under the pin is the one paid, and when the free and video spins are available. Tests that need
 * a certain prize replace the popup's weights between opening and spinning. The picture at the pin
 * is turned into a purse by Shown and compared with what the player really gained.
 */
namespace Glimmerhold.Tests.Rewards;

public sealed class RouletteTests
{
    /// <summary>
    /// The weights add up to 4, so slot 1 covers rolls below 0.25 and slot 3 the rest. A roll of 0
    /// must pass over the empty slot 0, a roll of exactly 0.25 belongs to slot 3, and a roll of 1
    /// must not run on to slot 4. An empty list gives slot 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1, 0, 3, 0 }, 0, 1)]
    [InlineData(new[] { 0f, 1, 0, 3, 0 }, 0.25f, 3)]
    [InlineData(new[] { 0f, 1, 0, 3, 0 }, 1, 3)]
    [InlineData(new float[0], 0.5f, 0)]
    public void A_slot_without_weight_is_never_drawn(float[] weights, float roll, int slot) =>
        Assert.Equal(slot, RouletteData.Draw([.. weights], roll));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_slot_stops_under_the_pin_and_pays_what_it_shows(bool isOlder)
    {
        for (var slot = 0; slot < 8; slot++)
        {
            using var game = AtHome(isOlder);
            game.Press("Roulette.Button");
            var wheel = game.UntilPopup<WheelPopup>();
            wheel.ItemList.Clear();
            // Puts as many zeros before the 1 as the slot's index: slot 2 gets 0, 0, 1, so no
            // other slot can be drawn.
            wheel.ItemList.AddRange([.. new float[slot], 1]);
            game.Press("Roulette.Spin");
            game.Press("Roulette.Take");

            var pin = game.Find("Pin");
            // Finds the prize by position on screen, independently of the drawn index, so a wheel
            // that stops at the wrong angle fails.
            var prize = wheel.RouletteItems_Info.MinBy(item => Vector2.Distance(item.GetImage().Node.Position, pin.Position))!;
            Assert.Same(wheel.RouletteItems_Info[slot], prize);
            Assert.Equal(pin.Position.X, prize.GetImage().Node.Position.X, 0.02f);
            Assert.Equal(Shown(prize), Purse.Won(game));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_spin_follows_the_free_one_and_both_come_back_after_the_cool_down(bool isOlder)
    {
        using var game = AtHome(isOlder);
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Press("Roulette.Take");
        // Clicks again straight after taking the prize, where the video button could come up under
        // the finger.
        game.Click("Buttons");
        Assert.False(SystemDialog.IsOpen, "A double click on the prize started a video.");
        game.Press("Roulette.SpinAgain");
        // A video closed early pays nothing and must leave the spin on offer for the next press.
        Assert.Equal(default, Purse.GainedBy(game, game.CloseAd));
        // The gain is measured before Take is pressed, so the prize must already be in the purse
        // once the video has been watched.
        Assert.NotEqual(default, Purse.GainedBy(game, () => game.PressAndWatch("Roulette.SpinAgain")));
        game.Press("Roulette.Take");
        game.UntilClosed<WheelPopup>();

        game.Restart().StartAtHome().Run(0.5f);
        // The restart shows that the one-hour wait is kept in the save and not just in memory.
        Assert.StartsWith("59:", game.Find("Roulette.Button.Waiting").Label().Shown);
        game.Calendar.Skip(TimeSpan.FromHours(1));
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
    }

    [Fact]
    public void Offline_the_popup_closes_after_the_free_spin_and_then_offers_no_video()
    {
        using var game = AtHome(isOlder: false);
        game.Services.Device.IsOnline = false;
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Press("Roulette.Take");
        // Half a second is the limit, so the popup must close by itself as no video can be
        // offered.
        game.UntilClosed<WheelPopup>(within: 0.5f);

        game.Press("Roulette.Button");
        game.Press("Roulette.Offline");
        Assert.False(SystemDialog.IsOpen);
    }

    [Fact]
    public void The_older_wheel_cannot_be_left_while_it_spins_and_its_pin_swings_and_comes_to_rest()
    {
        using var game = AtHome(isOlder: true);
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Back();
        // Seeing the pin swing past 15 degrees after the back key shows that the popup is still
        // open.
        game.Until(() => Math.Abs(game.Find("Pin").Rotation) > 15, within: 2);
        game.Run(8);

        Assert.Equal(0, game.Find("Pin").Rotation, 0.1f);
    }

    private static GameDriver AtHome(bool isOlder) =>
        new GameDriver(services: new MemoryPlatform { Settings = new GameSettings { OlderRoulette = isOlder } }).StartAtHome();

    /// <summary>
    /// Hammer, bomb, rainbow and jackpot are told apart by picture; any other picture counts as
    /// gold. A jackpot pays its amount in three boosters at once, and no prize gives a cross.
    /// </summary>
    private static Purse Shown(RouletteItemStatus prize) => (prize.GetImage().Picture, prize.GetIntValue()) switch
    {
        ("roulette/Hammer", var amount) => new Purse(Hammer: amount),
        ("roulette/Bomb", var amount) => new Purse(Bomb: amount),
        ("roulette/Rainbow", var amount) => new Purse(Color: amount),
        ("roulette/jackpot", var amount) => new Purse(Hammer: amount, Bomb: amount, Color: amount),
        var (_, amount) => new Purse(Gold: amount),
    };
}
