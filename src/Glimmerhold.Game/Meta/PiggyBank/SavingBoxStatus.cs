/*
 * Shows the piggy bank's balance on a home card. After the start a routine polls the player's
 * savings every 0.7 seconds and touches the label, bar and alarm only when the amount differs from
 * the one last shown. The bar stays hidden until the first amount is read, and a click on the card
 * logs an event for some variants before the popup opens.
 */
namespace Glimmerhold.Game;

/// <summary>The piggy bank of the home screen: what it holds, and an alarm once it can be bought.</summary>
public sealed class SavingBoxStatus : Component
{
    private const float RefreshPeriod = 0.7f;

    private readonly Label savingCoin = Kit.Caption("", 24, 120).At(10, 1);
    private readonly ProgressBar gobCoin = new ProgressBar(168, 36, Hue.Gold).At(8, 0);
    private readonly Sprite imgAlram = HomeCard.Alarm();
    /// <summary>
    /// The amount now on the card; null until the first refresh, so that even a balance of 0 counts
    /// as a change.
    /// </summary>
    private int? shown;

    public static Button Build()
    {
        var status = new SavingBoxStatus();
        status.gobCoin.With(status.savingCoin, Kit.Icon("coin", 52).At(Anchors.Left, 7, 0)).Hidden();
        return HomeCard.Build("Home.Piggy", Kit.Icon("piggy", HomeCard.IconSize), status.gobCoin, status.imgAlram, ShowSavingPopup)
            .Having(status);
    }

    public static void ShowSavingPopup()
    {
        if (BaseSystem.VariantEvent("intro_pigshop_enter", "intro_enter_piggy") is { } name)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(name);
        }

        PopupManager.instance?.OnClickSavingBox();
    }

    protected override void OnStart()
    {
        SoundManager.GetInstance?.Play("Popup");
        RunAfter(RefreshPeriod, () => RunEvery(RefreshPeriod, Refresh));
    }

    private void Refresh()
    {
        if (PlayerData.GetInstance?.SavingCoin is not { } saved || saved == shown)
        {
            return;
        }

        if (shown == null)
        {
            gobCoin.PopIn();
        }

        shown = saved;
        // 4500 reads "+4,500" in any culture, and 0 reads plain "0".
        savingCoin.Text = FormattableString.Invariant($"{saved:+#,0;-#,0;0}");
        // The cast keeps the fraction: 4500 of 9000 gives 0.5, where whole-number division would
        // give 0.
        gobCoin.Value = (float)saved / SavingInfomation.isTotalSavingCoin;
        gobCoin.Node.SetActive(true);
        imgAlram.Node.SetActive(saved >= SavingInfomation.isSavingCoinLevel1);
    }
}
