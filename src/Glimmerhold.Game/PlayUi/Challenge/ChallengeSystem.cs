namespace Glimmerhold.Game;

/// <summary>Hard mode: after certain stages the player is offered, once, a harder map under the same number.</summary>
public sealed class ChallengeSystem : Singleton<ChallengeSystem>
{
    /// <summary>The first stage that has a hard mode, and so explains it.</summary>
    public const int FirstStage = 50;

    private const int FirstRegularStage = 200;
    private const int Interval = 20;

    /// <summary>Whether the next or present play is a hard stage. Every assignment is reported.</summary>
    public bool IsChallengeStage
    {
        get;
        set
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent($"{StageManager.StageNumber}_hardmode_{(value ? "enter" : "out")}");
            field = value;
        }
    }

    public static bool HasHardMode(int stageNum) => stageNum == FirstStage || (stageNum >= FirstRegularStage && stageNum % Interval == 0);

    /// <summary>Whether to offer a stage's hard mode now. Saying yes uses the offer up, whatever the player then does.</summary>
    public bool ConfirmChallengeStage(int stageNum)
    {
        if (!HasHardMode(stageNum) || GetPassChallengeStage(stageNum))
        {
            return false;
        }

        SetPassChallengeStage(stageNum);
        return true;
    }

    /// <summary>Whether a stage's hard mode has been offered.</summary>
    public bool GetPassChallengeStage(int stageNum) => PlayerData.GetInstance?.GetChallengeStage().Contains(stageNum) == true;

    public void SetPassChallengeStage(int stageNum) => PlayerData.GetInstance?.SaveChallengeData(stageNum);

    public void ShowFailPopup()
    {
        if (IsChallengeStage && PopupManager.instance is { } host)
        {
            IsChallengeStage = false;
            host.ShowChallengeFailPopup();
        }
    }
}
