/*
 * Offers two subscriptions to a player without one, and a daily gold button to a member.
 * OnPopupSetting calls ButtonInit to choose between the two columns, then prices the buy buttons
 * through Offer. For a member who is online, ButtonInit also requests the server's date;
 * ReceiveDate stores the reply in dateTime and sets whether the take button is available. Take
 * pays only while IsRewardDue holds, which compares dateTime with the player's stored last day.
 */
namespace Glimmerhold.Game;

/// <summary>
/// A subscription that pays gold every day, by a server's date rather than the device's. It is dormant: the store has no product
/// for it, and no screen opens it.
/// </summary>
public sealed class VipShopPopup : DialogPopup
{
    public static readonly Template Template = new(nameof(VipShopPopup), Build);

    private const int WeekSlot = 8;
    private const int MonthSlot = 9;
    private const int WeekGold = 1000;
    private const int MonthGold = 2000;

    private readonly Button weekButton = Kit.Secondary(Term("Vip.Week"), null, 440);
    private readonly Button monthButton = Kit.Primary(Term("Vip.Month"), null, 440);
    private readonly Button takeButton;
    private readonly Node buy;
    private readonly Node take;

    /// <summary>The server's date; the maximum date until it has arrived.</summary>
    private DateTime dateTime = DateTime.MaxValue;

    private VipShopPopup()
    {
        takeButton = Kit.Primary(Term("Vip.Take"), Take, 440);
        buy = Layout.Column(14, weekButton, monthButton);
        // The text is given the height of a button, so this column matches the two buy buttons
        // whose place it takes in the Choice node.
        take = Layout.Column(14, Kit.Body(Term("Vip.Member"), height: Kit.ButtonHeight), takeButton).Hidden();
    }

    public void ButtonInit()
    {
        var isMember = PlayerData.GetInstance is { isVipContinue: true };
        take.SetActive(isMember);
        buy.SetActive(!isMember);
        if (isMember && Platform.Device.IsOnline)
        {
            // Dropping the earlier date means that no reward is due until a new reply arrives, nor
            // afterwards if the request fails.
            dateTime = DateTime.MaxValue;
            Platform.ServerDate.Request(Platform.Settings.VipDateHost, ReceiveDate);
        }
    }

    public override void OnPopupSetting()
    {
        ButtonInit();
        Offer(weekButton, WeekSlot, "1주일 구독하기기 ({0})");
        Offer(monthButton, MonthSlot, "1개월 구독하기기 ({0})");
    }

    public override void OffPopupSetting()
    {
        SoundManager.GetInstance?.Play("PopupShop");
        TriggerOff();
    }

    private static PopupView Build()
    {
        var popup = new VipShopPopup();
        var wares = Layout.Row(0, Perk("shop/package7", Term("Vip.Daily")), Perk("icons/no_ads", Term("NoAds.Button")));
        return PopupView.Framed(Term("Vip.Title"), Hue.Purple, popup.OffPopupSetting,
                Stall.Showcase(Kit.ContentWidth, 290, wares),
                Kit.Body(Term("Vip.Text", Grouped(WeekGold), Grouped(MonthGold)), size: 30),
                new Node("Choice").Sized(Kit.ContentWidth, popup.buy.Size.Y).With(popup.buy, popup.take))
            .Having(popup);
    }

    private static Node Perk(string picture, Phrase name) => Layout.Column(0, Sprite.Of(picture, 190), Kit.Caption(name, 30, 250));

    private void Offer(Button button, int slot, string caption)
    {
        // Without a purchaser or a product for the slot, the button keeps its plain label and gets
        // no click handler here.
        if (Purchaser.GetInstance is { } purchaser && purchaser.GetPackageItems(slot) is { } product)
        {
            button.Label().Text = string.Format(null, caption, product.PurchaserPrice);
            // ButtonInit is the callback of the purchase, so that a new member is moved from the
            // buy column to the take column.
            button.Clicked += () => purchaser.Buy(product.PurchaserID, ButtonInit);
        }
    }

    /// <summary>
    /// The reply arrives later, possibly after the popup has gone, hence the Exists test. A null
    /// date leaves dateTime at its maximum, so Take goes on returning early.
    /// </summary>
    private void ReceiveDate(DateTime? date)
    {
        if (date == null)
        {
            Log.Info("The server's date could not be had.");
        }
        else if (this.Exists())
        {
            dateTime = date.Value;
            if (PlayerData.GetInstance is { } player)
            {
                // A last day ahead of the server's date, from a clock that was wrong, counts as that date, so the next one pays.
                var lastDay = StoredDate.Read(player.LastVipGetDay)?.Date;
                LocalTime.Mend(lastDay, dateTime.Date, day => player.LastVipGetDay = StoredDate.Write(day));
            }

            takeButton.SetAvailable(PlayerData.GetInstance is { isVipContinue: true } member && IsRewardDue(member));
        }
    }

    /// <summary>
    /// The maximum date must be ruled out first, since it would look later than any stored day. The
    /// gap must exceed a full day: after a take stored as midnight on the 3rd, midnight on the 4th
    /// is not yet due but one minute past is. With no stored day the reward is due at once.
    /// </summary>
    private bool IsRewardDue(PlayerData player) =>
        dateTime != DateTime.MaxValue && dateTime - (StoredDate.Read(player.LastVipGetDay) ?? DateTime.MinValue) > TimeSpan.FromDays(1);

    private void Take()
    {
        // Stops a press made before the date has arrived, and a second press too, because the day
        // stored below lies less than 24 hours behind dateTime.
        if (PlayerData.GetInstance is not { } player || !IsRewardDue(player))
        {
            return;
        }

        var reward = player.GetVipType switch
        {
            ESubsType.AOSWeekVip => WeekGold,
            ESubsType.AOSMonthVip => MonthGold,
            _ => 0,
        };
        // Every kind of subscription takes the day, though only two of them pay gold.
        player.LastVipGetDay = StoredDate.Write(dateTime.Date);
        player.Gold += reward;
        takeButton.SetAvailable(false);
        Host.ShowGoldGain(reward);
    }
}
