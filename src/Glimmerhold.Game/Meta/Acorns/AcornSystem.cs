namespace Glimmerhold.Game;

/// <summary>The acorn that a stage hides on one of its pieces. This exists only while the feature is switched on.</summary>
public sealed class AcornSystem : Singleton<AcornSystem>
{
    public int GetAcornValue { get; } = 1;

    /// <summary>The acorns that a trade takes.</summary>
    public int RewardedStandardValue { get; } = AcornsPopup.RewardAcorns;

    /// <summary>Whether this stage's acorn may still be collected.</summary>
    public bool IsGetting { get; private set; }

    public void SetAcornGetting(bool isGetting) => IsGetting = isGetting;

    public bool GetAcornGetting() => IsGetting;

    public bool IsReceiveItem() => PlayerData.GetInstance?.Acorn >= RewardedStandardValue;

    /// <summary>The acorn's piece has popped. The stage counts as taken even when it is too late to collect.</summary>
    public void GetAcornItem()
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        ChangeAcornValue(GetAcornValue);
        IsGetting = false;
        if (BlockManager.GetInstance != null)
        {
            player.SaveGotAcornStageData(StageManager.StageNumber);
        }
    }

    public void ChangeAcornValue(int value)
    {
        if (IsGetting)
        {
            PlayerData.GetInstance?.Acorn += value;
        }
    }
}
