using System.Text.Json;

namespace Glimmerhold.Tools;

/// <summary>
/// Where a monkey's player stands, and which optional features the build has on. Every seed makes its own, so that a run
/// over many seeds meets new players and old, rich and broke, with each flag both on and off.
/// </summary>
internal sealed record MonkeyProfile(int Cleared, MonkeyProfile.Purse Wealth, IReadOnlyDictionary<string, bool> Flags, Vector2 Window)
{
    private const int Plenty = 9_999_999;
    private const int PlentyOfBoosters = 999;

    public enum Purse
    {
        Usual,
        Rich,
        Broke,
    }

    public static readonly string[] FlagNames = ["ChallengeSystem", "EventLevelSystem", "AcornSystem", BaseSystem.RovelloFlag];

    private static readonly Vector2[] Windows = [View.Portrait, new(1920, 1080), new(600, 1400), new(1334, 750)];

    public bool IsFresh => Cleared < 0;

    public static MonkeyProfile For(ulong seed)
    {
        var dice = new RandomStream(seed ^ 0x6d6f6e6b6579);
        var cleared = dice.Range(0, 5) switch
        {
            0 => -1,
            1 => dice.Range(0, 12),
            2 => dice.Range(12, StaticGameSettings.TotalStage - 1),
            3 => StaticGameSettings.TotalStage - 1,
            _ => StaticGameSettings.TotalStage,
        };
        var wealth = (Purse)dice.Range(0, 3);
        var flags = FlagNames.ToDictionary(name => name, _ => dice.Chance(0.5f));
        return new MonkeyProfile(cleared, wealth, flags, dice.Pick(Windows));
    }

    public string FlagFile => JsonSerializer.Serialize(Flags);

    /// <summary>Puts the player where this profile says, as a save that was played that far would have it.</summary>
    public void Apply(PlayerData player)
    {
        if (IsFresh)
        {
            return;
        }

        GameDriver.Cleared(Cleared)(player);
        var (gold, boosters) = Wealth switch
        {
            Purse.Rich => (Plenty, PlentyOfBoosters),
            Purse.Broke => (0, 0),
            _ => (player.Gold, -1),
        };
        player.Gold = gold;
        if (boosters >= 0)
        {
            (player.ItemHammer, player.ItemCross, player.ItemBomb, player.ItemColor, player.Acorn) = (boosters, boosters, boosters, boosters, boosters);
        }
    }

    public override string ToString()
    {
        var progress = IsFresh ? "fresh" : $"{Cleared} cleared";
        var on = Flags.Where(flag => flag.Value).Select(flag => flag.Key).DefaultIfEmpty("none");
        return $"{progress}, {Wealth.ToString().ToLowerInvariant()}, flags on: {string.Join(' ', on)}, window {Window.X}x{Window.Y}";
    }
}
