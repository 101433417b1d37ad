namespace Glimmerhold.Tests.Rewards;

/// <summary>All that a reward can add to, so that a whole gain is compared at once.</summary>
internal readonly record struct Purse(int Gold = 0, int Hammer = 0, int Cross = 0, int Bomb = 0, int Color = 0)
{
    public int Boosters => Hammer + Cross + Bomb + Color;

    public static Purse operator -(Purse a, Purse b) =>
        new(a.Gold - b.Gold, a.Hammer - b.Hammer, a.Cross - b.Cross, a.Bomb - b.Bomb, a.Color - b.Color);

    public static Purse Of(GameDriver game) =>
        new(game.Player.Gold, game.Player.ItemHammer, game.Player.ItemCross, game.Player.ItemBomb, game.Player.ItemColor);

    /// <summary>What a player has beyond a new player's three of each booster.</summary>
    public static Purse Won(GameDriver game) => Of(game) - new Purse(0, 3, 3, 3, 3);

    public static Purse GainedBy(GameDriver game, Action action)
    {
        var before = Of(game);
        action();
        return Of(game) - before;
    }
}
