namespace Glimmerhold.Game;

/// <summary>The settings button at home. Its badge shows while a visit to one of the maker's pages would pay.</summary>
public sealed class SettingStatus(Node gobAlram) : Component
{
    public const float RefreshPeriod = 0.73f;

    public static bool IsAnyCoinWaiting => FaceBookCoin.IsCoinActive() || YoutubeCoin.IsCoinActive() || MoreGameCoin.IsCoinActive();

    public static Button BuildButton(PopupManager host)
    {
        var badge = Kit.Badge("!", 38).At(Anchors.TopRight, -6, -6).Hidden();
        return Kit.GlyphButton("gear", Hue.Purple, host.OnClickSetup, 84).With(badge).Having(new SettingStatus(badge.Node));
    }

    public void SetUI()
    {
        if (PlayerData.GetInstance != null)
        {
            gobAlram.SetActive(IsAnyCoinWaiting);
        }
    }

    protected override void OnStart() => Run(CoUpdate());

    private IEnumerator<Wait> CoUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshPeriod);
            SetUI();
        }
    }
}
