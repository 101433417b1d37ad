namespace Glimmerhold.Game;

/// <summary>
/// A popup whose buttons leave the stage for good. Only the first press counts; then the request for a rating and the limited
/// offer get their turn, if they are due, before the scene changes.
/// </summary>
public abstract class ResultPopup : StagePopupBase, ICoroutineAnimationController
{
    private const int ClearsBetweenOffers = 10;

    protected enum NextScene
    {
        Home,
        Replay,
        NextStage,
    }

    /// <summary>False while the way out waits for another popup to close.</summary>
    public bool IsNext { get; set; } = true;

    /// <summary>A way out has been chosen.</summary>
    public bool GetButton { get; set; }

    /// <summary>Whether the player is far enough along to be asked for a rating here.</summary>
    protected abstract bool SuitsRating(PlayerData player);

    /// <summary>True for the first press only.</summary>
    protected bool TakePress()
    {
        var isFirst = !GetButton;
        GetButton = true;
        return isFirst;
    }

    protected void Leave(NextScene nextSceneValue) => Run(MissionClearCoroutine(nextSceneValue));

    protected void LeaveForNextStage()
    {
        StageManager.StageNumber++;
        Leave(NextScene.NextStage);
    }

    /// <summary>Whether the player was asked for a rating today, or on a day that the clock has not reached.</summary>
    public static bool WasAskedToday(PlayerData player) =>
        LocalTime.Day(StoredDate.FromParts(player.RateUsYear, player.RateUsMonth, player.RateUsDay)) >= Clock.Today;

    private IEnumerator<Wait> MissionClearCoroutine(NextScene nextSceneValue)
    {
        var player = PlayerData.GetInstance;
        if (player is { IsRateUs: false } && SuitsRating(player) && !WasAskedToday(player))
        {
            (player.RateUsYear, player.RateUsMonth, player.RateUsDay) = Clock.Today;
            IsNext = false;
            Host.OnClickRateUs();
            yield return Wait.Until(() => IsNext);
        }

        if (player is { ClearCount: >= ClearsBetweenOffers })
        {
            player.ClearCount = 0;
            IsNext = Host.CallLimitedShop() == null;
            yield return Wait.Until(() => IsNext);
        }

        if (nextSceneValue == NextScene.Home)
        {
            GoHome();
        }
        else
        {
            GoPlay();
        }
    }
}
