namespace Glimmerhold.Game;

/// <summary>Signs the player in to the game services, and reports the achievements for stages and stars.</summary>
public sealed class GpgsManager : Singleton<GpgsManager>
{
    public static readonly IReadOnlyList<int> StageThresholds = [10, 50, 100, 200, 300, 600, 1000];
    public static readonly IReadOnlyList<int> StarThresholds = [100, 300, 500, 700, 900, 1000, 3000, 5000];

    public bool bLogin { get; private set; }

    private static IGameServices Services => Platform.GameServices;

    /// <summary>Signs in again a player who was signed in last time.</summary>
    public void InitGPGS()
    {
        bLogin = Services.IsSignedIn;
        if (PlayerData.GetInstance is { IsGpgsLogin: true })
        {
            LoginGPGS();
        }
    }

    public void LoginGPGS()
    {
        if (!Services.IsSignedIn)
        {
            Log.Info("Saved games on, debug log off config");
            Services.SignIn(LoginCallbackGPGS);
        }
    }

    public void LoginCallbackGPGS(bool result)
    {
        bLogin = result;
        if (PlayerData.GetInstance is { } player)
        {
            player.IsGpgsLogin = (result || player.IsGpgsLogin) && Services.IsSignedIn;
        }
    }

    public void LogoutGPGS()
    {
        if (Services.IsSignedIn)
        {
            Services.SignOut();
            LoginCallbackGPGS(false);
        }
    }

    public string? GetNameGPGS() => Services.IsSignedIn ? Services.PlayerName : null;

    /// <summary>Reports every achievement up to the present stage.</summary>
    public void UpdateRecord() => Report(StageManager.StageNumber);

    public void Achievements(int num) => ReportUpTo(num, StageThresholds, Platform.Settings.StageAchievements);

    public void AchievementStar(int num) => ReportUpTo(num, StarThresholds, Platform.Settings.StarAchievements);

    /// <summary>Achievements are all or nothing, so any report completes one.</summary>
    public void ReportProgress(string name, double progress = 100) => Services.Unlock(name);

    public void ShowAchievementUI()
    {
        SignInAndReport();
        AchievementsPopup.Show();
    }

    public void ShowLeaderboardUI()
    {
        SignInAndReport();
        AchievementsPopup.ShowLeaderboard();
    }

    public void AchievementCallback(bool result)
    {
        bLogin = result;
        if (result)
        {
            AchievementsPopup.Show();
        }
    }

    public void LeaderboardCallback(bool result)
    {
        bLogin = result;
        if (result)
        {
            AchievementsPopup.ShowLeaderboard();
        }
    }

    // The views open from the home screen, where no stage is in play, so they go by the highest stage cleared.
    private void SignInAndReport()
    {
        if (!bLogin)
        {
            LoginGPGS();
        }

        Report(PlayerData.GetInstance?.PresentLevel ?? 0);
    }

    private void Report(int stage)
    {
        Achievements(stage);
        if (PlayerData.GetInstance is { } player)
        {
            AchievementStar(Enumerable.Range(1, Math.Max(stage, 0)).Sum(player.GetLevelStartCount));
        }
    }

    private void ReportUpTo(int reached, IReadOnlyList<int> thresholds, Dictionary<int, string> identifiers)
    {
        foreach (var threshold in thresholds.TakeWhile(threshold => threshold <= reached))
        {
            if (identifiers.GetValueOrDefault(threshold) is { Length: > 0 } identifier)
            {
                ReportProgress(identifier);
            }
        }
    }
}
