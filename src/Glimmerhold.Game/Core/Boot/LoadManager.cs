/*
 * Drives the whole start from one coroutine: it begins loading the home scene but holds it back,
 * polls the store catalogue when the device is online, then runs the StartUp steps between bar
 * targets. FillTo hands the bar a target and waits for its flag, so a step's work starts only once
 * the bar has reached the mark before it. The home scene is released last, when player, services,
 * levels and language have been loaded.
 */
namespace Glimmerhold.Game;

/// <summary>Brings the game up stage by stage behind the loading bar, and then lets the home scene in.</summary>
public sealed class LoadManager(LoadingBarController LoadingGauge) : Component
{
    private const float PollPeriod = 0.5f;
    private const int ToleratedMisses = 20;

    private static bool IsCatalogueReady => Purchaser.GetInstance?.GetShopItemInfoByKey(Purchaser.LimitedPackageId) != null;

    protected override void OnStart()
    {
        Run(GoToNextSceneCoroutine());
        WeeklyRetentionIndicator.SetStartDate();
        WeeklyRetentionIndicator.CheckToday();
    }

    private IEnumerator<Wait> GoToNextSceneCoroutine()
    {
        yield return Wait.Seconds(0.05f);
        Platform.Device.KeepAwake = true;
        Log.Warning("VXO GoToNextSceneCoroutine");
        var home = Scenes.Load(SceneNames.Main, held: true);
        yield return Wait.EndOfFrame;

        LoadingGauge._Persent = 5;
        if (Platform.Device.IsOnline)
        {
            yield return Wait.For(Run(PollCatalogue()));
        }

        yield return FillTo(10);
        LoadingImageManager._isGameStart = true;
        LoadingImageManager.LoadingImageNumber = LoadingImageManager.BlackCurtain;
        yield return FillTo(30);
        // The bar already stands at 30, so this waits only for its next late update before the
        // player is loaded.
        yield return FillTo(30);
        StartUp.LoadPlayer();
        yield return FillTo(60);
        StartUp.LoadServicesAndLevels();
        yield return FillTo(70);
        StartUp.LoadLanguage();
        yield return FillTo(80);
        yield return FillTo(90);
        home.Release();
    }

    /// <summary>Gives the store some time to name its prices, so that the first offer does not open without one.</summary>
    private static IEnumerator<Wait> PollCatalogue()
    {
        // Only a miss raises the count, and the loop ends at 21: 21 polls of 0.5 seconds hold the
        // start for about 10.5 seconds at the longest.
        for (var misses = 0; misses <= ToleratedMisses;)
        {
            yield return Wait.Seconds(PollPeriod);
            if (IsCatalogueReady)
            {
                yield break;
            }

            Log.Warning($"VXO  {++misses}");
        }
    }

    /// <summary>
    /// The flag is cleared together with the new target, since one left over from the previous
    /// target would end the wait at once.
    /// </summary>
    private Wait FillTo(int percent)
    {
        (LoadingGauge._Persent, LoadingGauge._Checking) = (percent, false);
        return Wait.Until(() => LoadingGauge._Checking);
    }
}
