using System.Globalization;

namespace Glimmerhold.Tests.Rewards;

/// <summary>What the tests of a clock that moves need: the countdowns on screen, and whether each feature is back.</summary>
internal static class ClockDriving
{
    /// <summary>The longest wait of each countdown at home, by its button, from the game's own tables.</summary>
    public static readonly Dictionary<string, float> OwnWaits = new()
    {
        ["FreeGold.Button.Waiting"] = Pop_FreeGold.FinishedCoolTime,
        ["Map.Video.Waiting"] = FreeGoldData.Table.mapCoolTime,
        ["Roulette.Button.Waiting"] = RouletteData.Table.coolTime,
    };

    /// <summary>Every countdown that shows, in seconds: the home buttons' m:ss and the free-gold popup's h:mm:ss.</summary>
    public static Dictionary<string, int> Countdowns(GameDriver game)
    {
        var shown = Scenes.AllNodes().Where(node => node.IsActive && OwnWaits.ContainsKey(node.Name))
            .ToDictionary(node => node.Name, node => Seconds(node.Label().Shown));
        if (game.Popup<Pop_FreeGold>() is { } popup && popup.Node.Find("Resting") is { IsActive: true } resting)
        {
            shown["Pop_FreeGold"] = Seconds(resting.Label().Shown);
        }

        return shown;
    }

    /// <summary>Fails on a countdown that shows more than its feature's own wait.</summary>
    public static void AssertNoWaitOverItsOwn(GameDriver game, string when)
    {
        foreach (var (name, seconds) in Countdowns(game))
        {
            var own = OwnWaits.GetValueOrDefault(name, Pop_FreeGold.FinishedCoolTime);
            Assert.True(seconds <= own, $"{when}: {name} shows {TimeSpan.FromSeconds(seconds)}, over its own {TimeSpan.FromSeconds(own)}");
        }
    }

    /// <summary>Fails on a kept moment that would open its feature later than one period from now.</summary>
    public static void AssertNothingKeptPastItsPeriod(GameDriver game, string when)
    {
        foreach (var kept in KeptTimes.All)
        {
            Assert.False(kept.Opens(game.Player) > kept.Latest(), $"{when}: {kept.Name} is back only at {kept.Opens(game.Player)}");
        }
    }

    /// <summary>Uses every feature that keeps a moment or a day, as each does it, at the clock's present reading.</summary>
    public static void UseEverything(GameDriver game)
    {
        var (player, today) = (game.Player, Clock.Today);
        (player.FreeGoldCount, player.FreeGoldCooltime, player.FreeGoldDate, player.LastVideo) =
            (Pop_FreeGold.Videos, Pop_FreeGold.FinishedCoolTime, StoredDate.Write(Clock.Now), Clock.Now);
        (player.IsDailyRoulette, player.IsAdsRoulette, player.LastSpin) = (true, true, Clock.Now);
        WeeklyBonusDay.TryBegin(player);
        (player.YoutubeYear, player.YoutubeMonth, player.YoutubeDay) = (today.Year, today.Month, today.Day);
        (player.FaceBookYear, player.FaceBookMonth, player.FaceBookDay) = (today.Year, today.Month, today.Day);
        (player.MoreGameYear, player.MoreGameMonth, player.MoreGameDay) = (today.Year, today.Month, today.Day);
        (player.RateUsYear, player.RateUsMonth, player.RateUsDay) = (today.Year, today.Month, today.Day);
        NoticePopup.KeptFirstDay = LocalTime.Tomorrow;
        player.IsBuyLimitedPackage = true;
        LimitedShopController.StoreToday(player);
        player.ClearEventLevelPickDay();
        player.AddEventLevelPickDayCheck(EventLevelSystem.NextMonday);
    }

    /// <summary>The daily gates that are open, by the features' own tests.</summary>
    public static string[] OpenGates(GameDriver game)
    {
        var player = game.Player;
        (string Name, bool IsOpen)[] gates =
        [
            ("calendar", WeeklyBonusDay.IsDue(player)),
            ("video channel", YoutubeCoin.IsCoinActive()),
            ("social page", FaceBookCoin.IsCoinActive()),
            ("more games", MoreGameCoin.IsCoinActive()),
            ("rating", !ResultPopup.WasAskedToday(player)),
            ("news", NoticePopup.IsOpenAble()),
            ("limited offer", !player.IsBuyLimitedPackage || LimitedShopController.OfferDay(player) != Clock.Today),
            ("free spin", !player.IsDailyRoulette || LocalTime.Day(player.LastSpin) < Clock.Today),
        ];
        return [.. gates.Where(gate => gate.IsOpen).Select(gate => gate.Name)];
    }

    public static readonly string[] AllGates =
        ["calendar", "video channel", "social page", "more games", "rating", "news", "limited offer", "free spin"];

    /// <summary>Reads m:ss or h:mm:ss, whatever the size of its first figure.</summary>
    private static int Seconds(string shown) =>
        shown.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture));
}
