namespace Glimmerhold.Game;

/// <summary>Shows on the home screen how many of the day's quests are claimed, and raises an alarm while one can be.</summary>
public sealed class DailyQuestStatus : Component
{
    public const float RedrawPeriod = 0.6f;

    private readonly Sprite alarm = Kit.Badge("!", 42).Breathing(0.1f, 0.9f).Hidden();
    private readonly ProgressBar gauge = new(124, 32);
    private readonly Label status = Kit.Caption("", 21, 112);
    private (int Claimed, int Total) drawn = (-1, -1);

    private DailyQuestStatus()
    {
    }

    /// <summary>The quests' button with its gauge and alarm, ready to place. Without an action it opens the quest popup.</summary>
    public static Button Button(Action? onClick = null, float size = 112)
    {
        var badge = new DailyQuestStatus();
        var button = Kit.SocketButton("quest", onClick ?? (() => PopupManager.instance?.OnClickDailyQuest()), size: size);
        button.Face?.With(badge.gauge.At(0, -size * 0.48f).With(badge.status.At(0, 1)), badge.alarm.At(size * 0.36f, size * 0.36f));
        return button.Having(badge);
    }

    /// <summary>The alarm alone, for the corner of a tab.</summary>
    public static DailyQuestStatus Alarm()
    {
        var badge = new DailyQuestStatus();
        return badge.With(badge.alarm);
    }

    protected override void OnEnabled() => RunEvery(RedrawPeriod, Redraw);

    private void Redraw()
    {
        if (DailyQuestManager.GetInstance?.Quests is not { Count: > 0 } quests)
        {
            return;
        }

        var (claimed, canClaim) = (0, false);
        foreach (var quest in quests)
        {
            claimed += quest.isGetReward ? 1 : 0;
            canClaim |= quest.CanClaim;
        }

        alarm.Node.SetActive(canClaim);
        if (drawn != (claimed, quests.Count))
        {
            drawn = (claimed, quests.Count);
            gauge.Value = (float)claimed / quests.Count;
            status.Text = claimed == quests.Count ? Term("AllComplete") : $"{claimed} / {quests.Count}";
        }
    }
}
