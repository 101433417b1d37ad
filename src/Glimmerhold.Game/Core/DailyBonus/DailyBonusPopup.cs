namespace Glimmerhold.Game;

/// <summary>
/// A gift of coins, plain or doubled, once for each opening. Nothing limits how often it opens, so whoever opens it must.
/// </summary>
public sealed class DailyBonusPopup : DialogPopup
{
    private const int Gift = 200;
    private const int DoubledGift = 400;

    private readonly Animator CoinAnimator = DailyBonusEvent.CoinShower();

    /// <summary>Whether a gift was taken.</summary>
    public bool GetTouch { get; private set; }

    public static PopupView Build()
    {
        var popup = new DailyBonusPopup();
        return PopupView.Framed(
                Term("DailyBonus.Title"),
                null,
                new Node("Coins").Sized(Kit.ContentWidth, 270).With(
                    Flourishes.Rays(340),
                    Kit.Icon("coins_large", 230).Bobbing(),
                    Flourishes.Sparkles(320, 220)),
                Kit.Body(Term("DailyBonus.Text"), height: 90),
                Kit.TextButton(Term("DailyBonus.Double", DoubledGift), Hue.Green, popup.GetCoinTwice, 460, picture: "icons/coins_small"),
                Kit.TextButton(Term("DailyBonus.Take", Gift), Hue.Blue, popup.OnClickDailyBonus, 460, picture: "icons/coin"))
            .Crowned(new Guide(280, Mood.Wave))
            .Having(popup);
    }

    public void OnClickDailyBonus() => Take(Gift, "Normal");

    public void OnCilckRewardDailyBonus() => GetCoinTwice();

    public void GetCoinTwice() => Take(DoubledGift, "Twice");

    public override void PressedBackKey() => OnClickDailyBonus();

    public override void OnPopupSetting() => SoundManager.GetInstance?.Play("DailyBonus");

    public override void OffPopupSetting() => TriggerOff();

    private void Take(int coins, string trigger)
    {
        if (GetTouch)
        {
            return;
        }

        GetTouch = true;

        // Beside the stack rather than in the popup, which is gone long before the coins have fallen.
        CoinAnimator.Node.SetParent(Host.Node.Parent);
        CoinAnimator.SetTrigger(trigger);
        SoundManager.GetInstance?.Play("GetCoin");
        PlayerData.GetInstance?.Gold += coins;
        OffPopupSetting();
    }
}

public sealed partial class PopupList
{
    public Template Popup_DailyBonus { get; } = new(nameof(Popup_DailyBonus), DailyBonusPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickDailyBonus() => LoadPopup(Templates.Popup_DailyBonus);
}
