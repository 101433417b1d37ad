namespace Glimmerhold.Game;

/// <summary>What the stage rules and the HUD know of the two optional modes: hard stages and the weekly event levels.</summary>
public static class PlayMode
{
    private const int FirstEventMap = 200;
    private const int EventMapStep = 20;
    private static readonly int[] EventBonusMoves = [10, 8, 7, 5, 5];

    // PENDING(ChallengeSystem): ChallengeSystem.GetInstance != null
    public static bool HasChallenges => false;

    // PENDING(ChallengeSystem): ChallengeSystem.GetInstance?.isChallengeStage == true
    public static bool IsChallengeStage => false;

    // PENDING(EventLevelSystem): EventLevelSystem.GetInstance != null
    public static bool HasEventLevels => false;

    // PENDING(EventLevelSystem): EventLevelSystem.GetInstance?.isEventLevel == true
    public static bool IsEventLevel => false;

    // PENDING(EventLevelSystem): EventLevelSystem.GetInstance?.EventLevelNum ?? 0
    public static int EventLevelNum => 0;

    public static void EndChallenge()
    {
        // PENDING(ChallengeSystem): ChallengeSystem.GetInstance?.IsChallengeStage = false;
    }

    /// <summary>During an event level, makes its map the stage that is played. Returns the extra moves that it grants.</summary>
    public static int EnterEventMap()
    {
        if (!IsEventLevel)
        {
            return 0;
        }

        var index = EventLevelNum - 1;
        var picks = PlayerData.GetInstance?.GetEventLevelList() ?? [];
        var isPicked = index >= 0 && index < Math.Min(picks.Count, EventBonusMoves.Length);
        var map = isPicked ? FirstEventMap + picks[index] * EventMapStep : StageManager.StageNumber;

        // PENDING(EventLevelSystem): (events.originLevel, events.eventMapStageNum) = (StageManager.StageNumber, map);
        StageManager.StageNumber = map;
        return isPicked ? EventBonusMoves[index] : 0;
    }

    /// <summary>During an event level, goes back to the number of the stage that the player came from.</summary>
    public static void LeaveEventMap()
    {
        // PENDING(EventLevelSystem): if (EventLevelSystem.GetInstance is { isEventLevel: true } events) StageManager.StageNumber = events.originLevel;
    }
}
