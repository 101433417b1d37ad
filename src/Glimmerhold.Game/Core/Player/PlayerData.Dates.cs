namespace Glimmerhold.Game;

// Moments are saved as separate numbers, all 0 while never set; StoredDate.FromParts puts them together safely.
public sealed partial class PlayerData
{
    // The day on which the login calendar last opened by itself.
    public int DailyYear { get => Number(); set => Store(value); }
    public int DailyMonth { get => Number(); set => Store(value); }
    public int DailyDay { get => Number(); set => Store(value); }

    // The last spin of the roulette.
    public int RouletteYear { get => Number(); set => Store(value); }
    public int RouletteMonth { get => Number(); set => Store(value); }
    public int RouletteDay { get => Number(); set => Store(value); }
    public int RouletteHour { get => Number(); set => Store(value); }
    public int RouletteMinute { get => Number(); set => Store(value); }
    public int RouletteSecond { get => Number(); set => Store(value); }

    // The last timed video reward, from which its cool-down runs.
    public int WorldMapYear { get => Number(); set => Store(value); }
    public int WorldMapMonth { get => Number(); set => Store(value); }
    public int WorldMapDay { get => Number(); set => Store(value); }
    public int WorldMapHour { get => Number(); set => Store(value); }
    public int WorldMapMinute { get => Number(); set => Store(value); }
    public int WorldMapSecond { get => Number(); set => Store(value); }

    // The last request for a rating.
    public int RateUsYear { get => Number(); set => Store(value); }
    public int RateUsMonth { get => Number(); set => Store(value); }
    public int RateUsDay { get => Number(); set => Store(value); }

    // The last coins for visiting the social page.
    public int FaceBookYear { get => Number(); set => Store(value); }
    public int FaceBookMonth { get => Number(); set => Store(value); }
    public int FaceBookDay { get => Number(); set => Store(value); }

    // The last coins for looking at more games.
    public int MoreGameYear { get => Number(); set => Store(value); }
    public int MoreGameMonth { get => Number(); set => Store(value); }
    public int MoreGameDay { get => Number(); set => Store(value); }

    // The last coins for visiting the video channel.
    public int YoutubeYear { get => Number(); set => Store(value); }
    public int YoutubeMonth { get => Number(); set => Store(value); }
    public int YoutubeDay { get => Number(); set => Store(value); }

    // Only carried along in saved games.
    public int NotificationYear { get => Number(); set => Store(value); }
    public int NotificationMonth { get => Number(); set => Store(value); }
    public int NotificationDay { get => Number(); set => Store(value); }
    public int NotificationHour { get => Number(); set => Store(value); }

    // The start of the limited offer's window.
    public int LimitedShopYear { get => Number(); set => Store(value); }
    public int LimitedShopMonth { get => Number(); set => Store(value); }
    public int LimitedShopDay { get => Number(); set => Store(value); }
    public int LimitedShopHour { get => Number(); set => Store(value); }

    public string DailyQuestDate { get => Text(); set => Store(value); }

    /// <summary>The day that <see cref="FreeGoldCount"/> belongs to.</summary>
    public string FreeGoldDate { get => Text(); set => Store(value); }

    /// <summary>The day on which attendance was last counted.</summary>
    public string DailyMonthRewardDate { get => Text(); set => Store(value); }

    /// <summary>The day of the last VIP reward; the minimum date when there was none.</summary>
    public string LastVipGetDay { get => Text(NeverText); set => Store(value); }

    public string GetLastVipGetDay => LastVipGetDay;

    /// <summary>The roulette's numbers as one moment.</summary>
    public DateTime? LastSpin
    {
        get => StoredDate.FromParts(RouletteYear, RouletteMonth, RouletteDay, RouletteHour, RouletteMinute, RouletteSecond);
        set => (RouletteYear, RouletteMonth, RouletteDay, RouletteHour, RouletteMinute, RouletteSecond) = Parts(value);
    }

    /// <summary>The timed video reward's numbers as one moment.</summary>
    public DateTime? LastVideo
    {
        get => StoredDate.FromParts(WorldMapYear, WorldMapMonth, WorldMapDay, WorldMapHour, WorldMapMinute, WorldMapSecond);
        set => (WorldMapYear, WorldMapMonth, WorldMapDay, WorldMapHour, WorldMapMinute, WorldMapSecond) = Parts(value);
    }

    private static string NeverText { get; } = StoredDate.Write(DateTime.MinValue);

    private static (int, int, int, int, int, int) Parts(DateTime? moment) =>
        moment is { } at ? (at.Year, at.Month, at.Day, at.Hour, at.Minute, at.Second) : default;
}
