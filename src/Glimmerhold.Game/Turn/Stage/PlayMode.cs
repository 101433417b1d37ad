namespace Glimmerhold.Game;

/// <summary>What the stage rules and the HUD know of the two optional modes: hard stages and the weekly event levels.</summary>
public static class PlayMode
{
    private const int FirstEventMap = 200;
    private const int EventMapStep = 20;
    private static readonly int[] EventBonusMoves = [10, 8, 7, 5, 5];

    public static bool HasChallenges => ChallengeSystem.GetInstance != null;

    public static bool IsChallengeStage => ChallengeSystem.GetInstance?.IsChallengeStage == true;

    public static bool HasEventLevels => EventLevelSystem.GetInstance?.IsOffered == true;

    public static bool IsEventLevel => EventLevelSystem.GetInstance?.isEventLevel == true;

    public static int EventLevelNum => EventLevelSystem.GetInstance?.EventLevelNum ?? 0;

    public static void EndChallenge() => ChallengeSystem.GetInstance?.IsChallengeStage = false;

    /// <summary>During an event level, makes its map the stage that is played. Returns the extra moves that it grants.</summary>
    public static int EnterEventMap()
    {
        if (EventLevelSystem.GetInstance is not { isEventLevel: true } events)
        {
            return 0;
        }

        var index = EventLevelNum - 1;
        var picks = PlayerData.GetInstance?.GetEventLevelList() ?? [];
        var isPicked = index >= 0 && index < Math.Min(picks.Count, EventBonusMoves.Length);
        var map = isPicked ? FirstEventMap + picks[index] * EventMapStep : StageManager.StageNumber;

        (events.originLevel, events.eventMapStageNum) = (StageManager.StageNumber, map);
        StageManager.StageNumber = map;
        return isPicked ? EventBonusMoves[index] : 0;
    }

    /// <summary>During an event level, goes back to the number of the stage that the player came from.</summary>
    public static void LeaveEventMap()
    {
        if (EventLevelSystem.GetInstance is { isEventLevel: true } events)
        {
            StageManager.StageNumber = events.originLevel;
        }
    }
}
