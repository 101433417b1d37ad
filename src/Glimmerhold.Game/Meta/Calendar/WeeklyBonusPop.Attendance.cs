/*
 * Counts the days in a row on which the calendar was opened, draws them on a gauge and pays the
 * box that stands on that exact day. PlayerData keeps the streak, the date it was last counted and
 * the streak last checked for a box. OnCreated sets the order: the boxes are first shown by the
 * old streak, then DailyMonth_SetUI counts today, and CheckDailyMonthReward pays by the new one.
 * BuildTrack must have filled boxViews before that.
 */
namespace Glimmerhold.Game;

// The attendance track: a gauge of days in a row, with boxes along it.
public sealed partial class WeeklyBonusPop
{
    /// <summary>
    /// Equals what Array.FindIndex returns for no match, so its result can be used as it is.
    /// </summary>
    private const int NoBox = -1;
    private const float TrackWidth = 496;
    private const float BoxDelay = 3;
    private const float RewardInterval = 1;
    private const float RestAfterBox = 1.3f;

    private readonly AttendanceBox[] boxes = WeeklyBonusData.Table.boxes;
    private readonly List<AttendanceBoxView> boxViews = [];
    private readonly ProgressBar slider_DailyMonthDay = new(TrackWidth, 32);
    private readonly Label streak = Kit.Caption("", 26, 330, Palette.DarkPurple);

    private static int Streak => PlayerData.GetInstance?.DailyMonthRewardContinueDay ?? 0;

    private float TrackDays => boxes[^1].day;

    /// <summary>Shows the boxes as the present streak has them, one of them perhaps opening.</summary>
    public void DailyMonthBoxStatus(int openingIndex)
    {
        foreach (var (index, box) in boxes.Index())
        {
            boxViews[index].Show(index == openingIndex ? BoxState.Opening : Streak >= box.day ? BoxState.Reached : BoxState.Locked);
        }
    }

    /// <summary>Counts today, once, and sets the gauge.</summary>
    public void DailyMonth_SetUI()
    {
        var now = Clock.Now.AddDays(StaticGameSettings.TestPlusDay);
        if (PlayerData.GetInstance is { } player && StoredDate.Read(player.DailyMonthRewardDate)?.Date is var last && last != now.Date)
        {
            // A stored date of yesterday adds one to the streak; any other, or none at all, starts
            // it again at 1.
            var isUnbroken = last == now.Date.AddDays(-1);
            player.DailyMonthRewardContinueDay = isUnbroken ? Streak + 1 : 1;
            player.DailyMonthRewardDate = StoredDate.Write(now);
            if (!isUnbroken)
            {
                // The boxes that the old streak had reached must lock again.
                DailyMonthBoxStatus(NoBox);
            }
        }

        streak.Text = Term("Calendar.Streak", Streak);
        // Starts from yesterday's mark: with the last box on day 20 and a streak of 5, the gauge
        // goes from 0.2 to 0.25.
        slider_DailyMonthDay.Value = (Streak - 1) / TrackDays;
        slider_DailyMonthDay.FillTo(Math.Min(Streak / TrackDays, 1), 0.8f).Delayed(PopupView.OpenTime);
    }

    /// <summary>Pays the box of this very day of the streak, if there is one and it has not paid yet.</summary>
    public void CheckDailyMonthReward()
    {
        var opening = NoBox;
        if (PlayerData.GetInstance is { } player && player.DailyMonthRewardGetDay != Streak)
        {
            // Noted even on a day without a box, so opening the calendar again on the same streak
            // pays nothing more.
            player.DailyMonthRewardGetDay = Streak;
            opening = Array.FindIndex(boxes, box => box.day == Streak);
        }

        var rewards = opening == NoBox ? [] : boxes[opening].rewards;
        foreach (var (kind, amount) in rewards)
        {
            Pop_GetReward.Grant(kind, amount);
        }

        Run(TakeDailyMonthReward(opening, rewards));
    }

    /// <summary>
    /// Shows what is already paid: two rewards take 3 + 2 × 1 + 1.3 = 6.3 s, while a day without
    /// any takes only the 1.3 s.
    /// </summary>
    private IEnumerator<Wait> TakeDailyMonthReward(int openingIndex, DailyMonthRewardItem[] rewardItems)
    {
        if (rewardItems.Length > 0)
        {
            yield return Wait.Seconds(BoxDelay);
        }

        DailyMonthBoxStatus(openingIndex);
        foreach (var (kind, amount) in rewardItems)
        {
            yield return Wait.Seconds(RewardInterval);
            Host.ShowPaidReward(kind, amount, "GetCoin");
        }

        yield return Wait.Seconds(RestAfterBox);
        if (!HasButtons)
        {
            RunAfter(CloseDelay, OffPopupSetting);
        }
    }

    private Sprite BuildTrack()
    {
        // Sets each box where the gauge reaches its day: day 5 of 20 gives 496 × (0.25 - 0.5) =
        // -124 from the middle.
        boxViews.AddRange(boxes.Select((box, index) => new AttendanceBoxView(box, index).At(TrackWidth * (box.day / TrackDays - 0.5f), 0)));
        return Sprite.Of("ui/well_night", Width, 196).Named("Attendance").With(
            streak.At(Anchors.Bottom, 0, 30),
            slider_DailyMonthDay.At(-16, -26).With(boxViews),
            Kit.Icon("calendar", 92).At(-214, 40));
    }
}
