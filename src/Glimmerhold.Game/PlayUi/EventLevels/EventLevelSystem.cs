namespace Glimmerhold.Game;

/// <summary>The weekly event: five hard maps, drawn anew every Monday and played in order, with a chest after the last.</summary>
public sealed class EventLevelSystem : Singleton<EventLevelSystem>
{
    /// <summary>The levels of a week.</summary>
    public const int PickRandomCount = 5;

    private const int DaysInWeek = 7;

    /// <summary>The next or present play is an event level.</summary>
    public bool isEventLevel { get; set; }

    /// <summary>The stage number that the level's map has displaced, to be put back after the play.</summary>
    public int originLevel { get; set; }

    /// <summary>The stage number of the map in play.</summary>
    public int eventMapStageNum { get; set; }

    /// <summary>The question before leaving a level was asked by Replay, not by Home.</summary>
    public bool isRetry { get; set; }

    /// <summary>The level to play, from 1; one more than there are once all are won.</summary>
    public int EventLevelNum { get; set; } = 1;

    /// <summary>The map that was drawn last.</summary>
    public int PickRandomNum { get; private set; }

    /// <summary>Whether there are maps enough for a week.</summary>
    public bool IsOffered => MapCount >= PickRandomCount;

    /// <summary>From 1 on a Sunday to 7 on a Monday.</summary>
    public static int DaysToNextMonday => (DaysInWeek - (int)Clock.Today.DayOfWeek) % DaysInWeek + 1;

    /// <summary>The first day of the next week.</summary>
    public static DateTime NextMonday => Clock.Today.AddDays(DaysToNextMonday);

    /// <summary>The day on which the stored week ends, as the clock now reads it: the next Monday at the latest.</summary>
    public static DateTime? WeekEnds =>
        PlayerData.GetInstance?.GetEventLevelPickDay() is { Count: > 0 } days ? LocalTime.Day(days.Keys.Last(), NextMonday) : null;

    /// <summary>The levels won this week.</summary>
    public static int LevelsWon => Math.Clamp((PlayerData.GetInstance?.GetEventStageNum() ?? 1) - 1, 0, PickRandomCount);

    /// <summary>The week's chest has been received.</summary>
    public static bool IsAllClear => PlayerData.GetInstance?.GetIsEventMapAllClear() == true;

    /// <summary>Every level is won, but the chest has not been received yet.</summary>
    public static bool IsChestWaiting => LevelsWon == PickRandomCount && !IsAllClear;

    private static int MapCount => DataContainer.GetInstance?.ChallengeMapCount ?? 0;

    /// <summary>Draws the map of one level, from 0, among those that the week does not have yet.</summary>
    public void PickRandomNumber(int num)
    {
        if (PlayerData.GetInstance is { } player
            && Enumerable.Range(0, MapCount).Except(player.GetEventLevelList()).ToList() is [_, ..] free)
        {
            PickRandomNum = Dice.Rules.Pick(free);
            player.SaveEventLevelData(num, PickRandomNum);
        }
    }

    /// <summary>Draws the week's maps, unless a sound draw is stored.</summary>
    public void EventMapOpenPickNumber()
    {
        if (!IsOffered || PlayerData.GetInstance is not { } player || IsSound(player.GetEventLevelList()))
        {
            return;
        }

        Draw(player);
        if (player.GetEventLevelPickDay().Count == 0)
        {
            ScheduleReset(player);
        }
    }

    /// <summary>Begins a new week when the stored one is over. A chest that was won but not received holds the week open.</summary>
    public void WeeklyPickRandomNum()
    {
        if (!IsOffered || IsChestWaiting || PlayerData.GetInstance is not { } player
            || WeekEnds > Clock.Today)
        {
            return;
        }

        Draw(player);
        player.SaveEventLevelNumber(EventLevelNum = 1);
        player.BeforeEventLevelNum = 0;
        player.SaveIsEventMapAllClear(false);
        ScheduleReset(player);
    }

    /// <summary>Plays the level that is due. Returns false, and does nothing, when there is none.</summary>
    public bool Enter(PopupManager host)
    {
        if (!IsOffered || EventLevelNum > PickRandomCount)
        {
            return false;
        }

        EventMapOpenPickNumber();
        isEventLevel = true;
        host.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.AnyPicture);
        return true;
    }

    /// <summary>Goes home, where the next play is an ordinary stage again.</summary>
    public void Leave(PopupManager host)
    {
        isEventLevel = false;
        host.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.BlackCurtain);
    }

    private static bool IsSound(List<int> picks) =>
        picks.Count == PickRandomCount && picks.Where(pick => pick >= 0 && pick < MapCount).Distinct().Count() == PickRandomCount;

    private static void ScheduleReset(PlayerData player)
    {
        player.ClearEventLevelPickDay();
        player.AddEventLevelPickDayCheck(NextMonday);
    }

    private void Draw(PlayerData player)
    {
        player.GetEventLevelList().Clear();
        for (var num = 0; num < PickRandomCount; num++)
        {
            PickRandomNumber(num);
        }
    }
}
