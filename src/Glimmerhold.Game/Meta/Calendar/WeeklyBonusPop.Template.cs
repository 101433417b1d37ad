/*
 * Builds the calendar's view and switches its buttons. The constructor makes the pages, the flying
 * gifts and the buttons from the WeeklyBonusData table; Build then lays them out in a PopupView,
 * has GetDailyBonus called when the opening clip ends, and attaches the popup to the view.
 * PopupList offers Build as a template, which CallWeeklyBonus loads if WeeklyBonusDay.TryBegin
 * agrees.
 */
namespace Glimmerhold.Game;

public sealed partial class WeeklyBonusPop
{
    private const float Width = 582;
    private const float FlyerSpacing = 226;

    private readonly List<RewardItem> _DailyBonusCount = WeeklyBonusData.Table.days;
    private readonly List<RewardItem> LastDayRewardItem = WeeklyBonusData.Table.lastDay;
    private readonly Node particleCongratulation = new Node("Congratulation").Stretched().With(Flourishes.Confetti(0.8f)).Hidden();
    private readonly Node WeeklyCheckBackGround =
        Kit.Dim().Tinted(Palette.Midnight.Faded(0.86f)).Sized(8 * Kit.ScreenWidth, 0).Hidden().Node;

    private readonly Node flyers = new Node("Flyers").At(0, 90);
    private readonly Guide guide = new(230, Mood.Wave);
    private readonly List<CalendarCover> DailyBonusItem_Cover;
    private readonly WeeklyGetItem getItem;
    private readonly List<WeeklyGetItem> LastGetItem;
    private readonly List<Node> DailyBonusGetItemButton;
    private readonly Node AdsButton;
    private readonly Node ConfirmButton;
    private readonly Node GetDailyBonusItemButton;
    private readonly Node X_Button;

    private WeeklyBonusPop()
    {
        // A page's index is the zero-based day that _xDay holds, while its title counts from 1;
        // with six gifts in the list, the last day's page is added as day 7.
        DailyBonusItem_Cover = [.. _DailyBonusCount.Select((gift, day) => new CalendarCover(day + 1, [gift], this))];
        DailyBonusItem_Cover.Add(new CalendarCover(_DailyBonusCount.Count + 1, LastDayRewardItem, this));

        getItem = new WeeklyGetItem(this, Vector2.Zero).Hidden();
        var middle = (LastDayRewardItem.Count - 1) / 2f;
        // One flyer for each gift of the last day, in a centred row: three stand at -226, 0 and
        // 226, two at -113 and 113.
        LastGetItem = [.. LastDayRewardItem.Select((_, i) => new WeeklyGetItem(this, new((i - middle) * FlyerSpacing, 0)).Hidden())];

        var video = Kit.TextButton(Term("Calendar.Double"), Hue.Purple, onClickShowMoreItemButton, 320, picture: "icons/video");
        video.SetAvailable(Platform.Device.IsOnline);
        AdsButton = video.At(134, 0).Node;
        var collect = Kit.Primary(Term("Calendar.Collect"), onClickGetItemButton, 256).At(-166, 0);
        // These two are on show from the start; the other buttons stay hidden until Offer brings
        // them in.
        DailyBonusGetItemButton = [collect.Node, AdsButton];
        GetDailyBonusItemButton = Kit.Primary(Term("Calendar.CollectDouble"), onClickGetMoreItemButton, 420).Hidden().Node;
        ConfirmButton = Kit.Primary(Term("Calendar.Collect"), GetCoinButton).Hidden().Node;
        X_Button = Kit.Secondary(Term("Calendar.Close"), OffPopupSetting, 420).Hidden().Node;
    }

    /// <summary>
    /// Must name every button, since Build attaches only these and Offer can hide only these.
    /// </summary>
    private List<Node> Buttons => [.. DailyBonusGetItemButton, GetDailyBonusItemButton, ConfirmButton, X_Button];

    public static PopupView Build()
    {
        var popup = new WeeklyBonusPop();
        var buttons = new Node("Buttons").Sized(Width, Kit.ButtonHeight).With(popup.Buttons);
        var view = PopupView.Framed(
                Term("Calendar.Title"),
                null,
                Layout.Grid(3, 6, 4, popup.DailyBonusItem_Cover),
                popup.BuildTrack(),
                Kit.Space(Kit.ButtonHeight - 6).Keep(out var buttonRoom))
            .Crowned(popup.guide);

        // The buttons lie above the backdrop, and so outside the frame that keeps room for them.
        view.Body.With(popup.WeeklyCheckBackGround, buttons.At(view.Body.FromWorld(buttonRoom.Position)), popup.flyers);
        view.Node.With(popup.particleCongratulation);
        // StartMove is given its start in the space of this node, so the flyers must be its
        // children.
        popup.flyers.With(popup.getItem).With(popup.LastGetItem);
        view.Open.AtEnd(popup.GetDailyBonus);
        return view.Guarded().Having(popup);
    }

    /// <summary>Shows these buttons and no others; today's page stops being one too.</summary>
    private void Offer(List<Node> offered)
    {
        // An empty list hides all of them, as Present does when the gift flies with nothing left
        // to choose.
        Buttons.ForEach(button => button.SetActive(offered.Contains(button)));
        DailyBonusItem_Cover.ForEach(cover => cover.StopInviting());
    }
}

public sealed partial class PopupList
{
    /// <summary>
    /// Hands the method over without calling it, so no calendar is constructed here.
    /// </summary>
    public Template Popup_WeeklyBonus { get; } = new(nameof(Popup_WeeklyBonus), WeeklyBonusPop.Build);
}

public sealed partial class PopupManager
{
    /// <summary>Opens the login calendar, unless it has already been open today.</summary>
    public Node? CallWeeklyBonus() =>
        PlayerData.GetInstance is { } player && WeeklyBonusDay.TryBegin(player) ? LoadPopup(Templates.Popup_WeeklyBonus) : null;
}
