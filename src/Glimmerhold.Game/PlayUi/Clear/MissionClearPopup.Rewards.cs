namespace Glimmerhold.Game;

// What a won stage pays. All of it is saved as the popup opens; the clips only show it.
public sealed partial class MissionClearPopup
{
    private const int FirstClearGold = 20;
    private const int RepeatClearGold = 1;
    private const int SpecialRewardStages = 15;
    private const float GaugeTime = 1.5f;

    /// <summary>What the first, second and third star put into the piggy bank when they are new.</summary>
    private static readonly int[] SavingPerStar = [30, 60, 90];

    /// <summary>A special reward was drawn.</summary>
    private bool rewardStage;

    /// <summary>Pays and shows a result of so many stars.</summary>
    /// <param name="First">The stage had never been cleared.</param>
    public void GetStars(int num, bool First)
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        var stage = StageManager.StageNumber;
        SetSavingCoin(num, player.GetLevelStartCount(stage));
        rewardStage = First && stage % SpecialRewardStages == 0;
        if (rewardStage)
        {
            var special = StageClearRewardData.Table.Draw();
            (rewardImage.Picture, SpecialrewardText.Text) = (special.Picture, $"+{special.intValue}");
            special.Grant(player);
        }

        var gold = First ? FirstClearGold : RepeatClearGold;
        rewardText.Text = $"+{gold}";
        player.Gold += gold;

        var before = GameVariable.GetRemainStarCount();
        player.SetLevelStartCount(stage, num);
        starAnimator.SetTrigger($"Star_{(num is 2 or 3 ? num : 1)}");
        ShowChestGauge(before);
        var after = GameVariable.GetRemainStarCount();
        chestGauge.Animate(GaugeTime, t => ShowChestGauge((int)float.Round(float.Lerp(before, after, t)))).Eased(Ease.Linear);
    }

    public void SetSavingCoin(int getStar, int beforeStar)
    {
        if (beforeStar < getStar)
        {
            PlayerData.GetInstance?.SavingCoin += SavingPerStar.Take(getStar).Skip(beforeStar).Sum();
        }
    }

    public void SliderTresureBoxValue()
    {
        chestGauge.KillTweens();
        ShowChestGauge(GameVariable.GetRemainStarCount());
    }

    public void SliderAcornValue() => ShowAcornGauge("/");

    /// <summary>Opens the star chest's popup, but only when there are stars enough for a chest.</summary>
    public void onClickGameClearStarChest()
    {
        if (!GetButton && GameVariable.GetRemainStarCount() >= GameVariable.GetNeedOpenStarCount())
        {
            Host.OnClickStarChestGameObject().Require<StarChestPopup>().eventOpenTresureBoxCount = SliderTresureBoxValue;
        }
    }

    public void OnClickStarChest()
    {
        if (!GetButton)
        {
            Host.OnClickStarChest();
        }
    }

    public void onClickAcornButton() =>
        Host.OnClickAcornsGameClearPopUp().Require<AcornsPopup>().eventOpenAcornCount = SliderAcornValue;

    private void ShowChestGauge(int stars) => chestGauge.Show(stars, "/", GameVariable.GetNeedOpenStarCount());

    private void ShowAcornGauge(string separator)
    {
        acornGauge.Node.SetActive(AcornSystem.GetInstance != null);
        if (AcornSystem.GetInstance is { } acorns)
        {
            acornGauge.Show(PlayerData.GetInstance?.Acorn ?? 0, separator, acorns.RewardedStandardValue);
        }
    }

    private void OnChestGauge()
    {
        if (chestGauge.IsFull)
        {
            onClickGameClearStarChest();
        }
        else
        {
            OnClickStarChest();
        }
    }
}
