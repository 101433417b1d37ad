/*
 * Checks that a reward and its mark stay together when the game is killed or the popup is closed
 * midway. Cases describes each reward as a Reward record, and both tests run over its names. One
 * test records the different saved states while a reward is given, then loads each into a new game
 * and inspects it. The other closes the popup at a range of moments and checks what the player
 * ends up with.
 */
namespace Glimmerhold.Tests.Rewards;

/// <summary>A reward and the mark that it was given are saved together, so no kill and no closing can part them.</summary>
public sealed class InterruptedRewardTests
{
    /// <summary>
    /// In the calendar case a streak of 27 becomes 28: the seventh gift of 400 gold, a hammer and a
    /// color booster is joined by the box of 3000 gold and one hammer, bomb and color. That makes
    /// 3400 gold, 2 hammers, 1 bomb and 2 colors.
    /// </summary>
    private static readonly Dictionary<string, Reward> Cases = new()
    {
        ["calendar and box"] = new(
            RewardDriving.AfterStreak(27),
            game => game.Popups.CallWeeklyBonus(),
            player => player.DailyDay == Clock.Now.Day,
            won => won == new Purse(Gold: 3400, Hammer: 2, Bomb: 1, Color: 2),
            Then: game => game.Click("Calendar.Collect")),
        ["calendar doubled"] = new(
            null,
            game =>
            {
                game.Popups.CallWeeklyBonus();
                // The first day's 100 gold is given when the calendar opens, and the video adds
                // another 100.
                game.PressAndWatch("Calendar.Double");
            },
            player => player.WeeklyXDay == 1,
            won => won == new Purse(Gold: 200)),
        ["wheel"] = new(null, Spin, player => player.IsDailyRoulette, won => won == new Purse(Gold: 50), Then: TakePrize),
        ["older wheel"] = new(null, Spin, player => player.IsDailyRoulette, won => won == new Purse(Gold: 100), Then: TakePrize),
        ["last step of the ladder"] = new(
            player => (player.FreeGoldCount, player.FreeGoldDate) = (3, StoredDate.Write(Clock.Now)),
            game =>
            {
                // The profile has three videos watched today, so this one is the fourth, which
                // pays 100 gold and a booster.
                game.Press("FreeGold.Button");
                game.PressAndWatch("FreeGold.Watch");
            },
            player => player.FreeGoldCount == 4,
            won => won is { Gold: 100, Boosters: 1 }),
        ["map video"] = new(
            null,
            game =>
            {
                game.Press("StageTab");
                game.PressAndWatch("Map.Video");
            },
            player => player.LastVideo > Clock.Now.AddMinutes(-1),
            won => won == new Purse(Gold: 40)),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_save_on_the_way_holds_the_whole_reward_with_its_mark_or_neither(string name)
    {
        var reward = Cases[name];
        List<Dictionary<string, string>> saves = [];
        using (var game = Start(name))
        {
            // The recorder joins the scene before the reward begins, so the state without reward
            // or mark is among those examined.
            Scenes.Add(new Node().Having(new SaveRecorder(game.Services.Prefs, saves)));
            reward.Begin(game);
            game.Run(1);
            reward.Then?.Invoke(game);
            game.Run(10);
        }

        var marks = saves.ConvertAll(save =>
        {
            var services = new MemoryPlatform();
            save.ToList().ForEach(entry => services.Prefs.Saved.Add(entry.Key, entry.Value));
            // Loads the save as a launch after a kill would, starting just the managers so that no
            // home screen can add to the purse.
            using var game = new GameDriver(services: services).StartManagers();
            var (isMarked, won) = (reward.IsMarked(game.Player), Purse.Won(game));
            // Doubling pays in two parts, so 100 gold with the mark is a valid state on the way.
            // The last save is excluded by reference, since by then the full 200 must be there.
            var isBeforeVideo = name == "calendar doubled" && won == new Purse(Gold: 100) && save != saves[^1];
            Assert.True(isMarked ? reward.IsWhole(won) || isBeforeVideo : won == default, $"Marked: {isMarked}; {won}");
            return isMarked;
        });
        // Without this check a reward that was never given would pass, because every save would
        // hold neither part.
        Assert.True(marks[^1]);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Closing_the_popup_at_any_moment_leaves_the_reward_whole(string name)
    {
        // Tries 15 moments from 0 to 12.6 seconds, each with both ways of closing, in a new game
        // each time.
        for (var seconds = 0f; seconds < 13; seconds += 0.9f)
        {
            // False presses back, which the popup may handle itself; true destroys the popups
            // outright, giving them no say.
            foreach (var isForced in (bool[])[false, true])
            {
                using var game = Start(name);
                Cases[name].Begin(game);
                game.Run(seconds);
                (isForced ? game.Popups.Node.DestroyChildren : (Action)game.Back)();
                game.Run(8);
                // Then is not run here, so the reward must be whole even if the player never
                // presses Collect or Take.
                Assert.True(Cases[name].IsWhole(Purse.Won(game)), $"After {seconds} s: {Purse.Won(game)}");
            }
        }
    }

    private static GameDriver Start(string name)
    {
        // The wheel's version is a setting of the platform, so it has to be chosen before the
        // driver is built.
        var services = new MemoryPlatform { Settings = new GameSettings { OlderRoulette = name == "older wheel" } };
        return new GameDriver(services: services).StartAtHome(Cases[name].Profile);
    }

    private static void Spin(GameDriver game)
    {
        game.Press("Roulette.Button");
        var weights = game.UntilPopup<WheelPopup>().ItemList;
        weights.Clear();
        // Slot 1 is the one slot with any weight, which fixes the prize: 50 gold on the newer
        // wheel and 100 on the older.
        weights.AddRange(0, 1);
        game.Press("Roulette.Spin");
    }

    private static void TakePrize(GameDriver game) => game.Press("Roulette.Take");

    /// <summary>
    /// Profile prepares the player before the start, Begin leads up to the reward, and Then is the
    /// closing press. IsMarked and IsWhole judge the mark and the purse separately, so a save with
    /// one and not the other is caught.
    /// </summary>
    private sealed record Reward(
        Action<PlayerData>? Profile,
        Action<GameDriver> Begin,
        Func<PlayerData, bool> IsMarked,
        Func<Purse, bool> IsWhole,
        Action<GameDriver>? Then = null);

    /// <summary>Keeps each different state that a kill could leave on the disk.</summary>
    private sealed class SaveRecorder(MemoryPreferenceStore store, List<Dictionary<string, string>> saves) : Component
    {
        protected override void OnUpdate()
        {
            // Compares with the last state kept, pair by pair, so unchanged frames add nothing.
            if (saves.Count == 0 || !saves[^1].SequenceEqual(store.Saved))
            {
                // Takes a copy, since later writes to the store would otherwise alter the states
                // already kept.
                saves.Add(new(store.Saved));
            }
        }
    }
}
