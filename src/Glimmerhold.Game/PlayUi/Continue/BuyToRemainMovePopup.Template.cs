/*
 * Builds the offer to play on and makes it loadable through the popup list and manager. The
 * constructor makes the parts that the rest of the class switches on and off, and Build sets them
 * into a framed view. OnBuyToRemainMove loads the template and hands over the count, from which
 * WhatCountToContinue fills in prices and picks the gifts and buttons. Both coin buttons and both
 * ad buttons lead to one closing, whose end runs ContinueCheck.
 */
namespace Glimmerhold.Game;

public sealed partial class BuyToRemainMovePopup
{
    private const float ButtonWidth = 440;
    /// <summary>
    /// Coin buttons stand this far above the middle and ad buttons as far below, so the "Buttons"
    /// node is twice this plus one button high.
    /// </summary>
    private const float ButtonY = 58;

    private readonly GoalCards goals = new();
    /// <summary>
    /// The order is a rule: WhatCountToContinue shows each row up to the tier, so a second continue
    /// (tier 1) shows the first two gifts.
    /// </summary>
    private readonly Node[] _itemList;
    private readonly Label[] _payGold;
    private readonly UserGold Gold;
    private readonly Node continueButton;
    private readonly Node rewardContinueButtons;
    private readonly Node gobInterstitialAd;
    private readonly Node gobRewardAd;

    private BuyToRemainMovePopup()
    {
        _itemList =
        [
            Gift("icons/moves", MovePlusPopup.ContinueMoves).Named("Moves"),
            Gift("pieces/rhombus_none", 1).Named("Bomb"),
            Gift("pieces/color_bomb", 1).Named("ColorBomb"),
        ];
        Gold = UserGold.Counter(OnClickShopButton, 220);
        continueButton = CoinButton(out var price);
        // Has a coin button of its own because continueButton is hidden at tier 0, the only tier
        // that shows this pair.
        gobInterstitialAd = new Node("FirstContinue").With(CoinButton(out var firstPrice), AdButton(Term("Continue.Free"), ShowAd));
        gobRewardAd = AdButton(Term("Continue.Video"), ShowRewardAD);
        rewardContinueButtons = new Node("AdButtons").With(gobInterstitialAd, gobRewardAd);
        _payGold = [price, firstPrice];
    }

    public static INodeHolder Build()
    {
        var popup = new BuyToRemainMovePopup();
        var view = PopupView.Framed(Term("Continue.Title"), Hue.Purple, popup.OffPopupSetting,
            new Node("Left").Sized(Kit.ContentWidth, 160).With(popup.goals.Scaled(0.76f)),
            Kit.Body(Term("Continue.Text"), height: 48, size: 34),
            new Node("Gifts").Sized(Kit.ContentWidth, 170).With(
                Flourishes.Rays(330, Palette.Gold),
                Layout.Row(8, popup._itemList),
                Flourishes.Sparkles(440, 150)),
            new Node("Buttons").Sized(Kit.ContentWidth, 2 * ButtonY + Kit.ButtonHeight)
                .With(popup.continueButton, popup.rewardContinueButtons))
            .Crowned(new Guide(260));
        view.Body.Add(popup.Gold.At(-236, StageKit.CornerY));
        // Runs after a refusal too, so ContinueCheck itself asks whether the offer was accepted.
        view.Close.AtEnd(popup.ContinueCheck);
        return view.Guarded().Having(popup);
    }

    private static Node Gift(string picture, int count) => new Node().Sized(164, 170).With(
        Sprite.Of(picture, 144).At(0, 8).Bobbing(4),
        Kit.Caption($"+{count}", 52, 110, Palette.DarkPurple).At(42, -52));

    private static Node AdButton(Phrase text, Action onClick) =>
        Kit.TextButton(text, Hue.Purple, onClick, ButtonWidth, picture: "icons/video").At(0, -ButtonY).Node;

    /// <summary>
    /// The price is handed out empty, and both labels are kept in _payGold so that one pass can
    /// fill them.
    /// </summary>
    private Node CoinButton(out Label price)
    {
        var button = Kit.Primary(Term("Continue.PlayOn"), OnClickContinueStage, ButtonWidth).At(0, ButtonY);
        button.Label().Sized(210, 70).At(-84, 5);
        price = Kit.Caption("", 42, 100, Palette.DarkGreen).Named("Price").At(144, 5);
        button.Face?.With(Kit.Icon("coin", 60).At(62, 4), price);
        return button.Node;
    }
}

public sealed partial class PopupList
{
    public Template Popup_BuyToRemainMove { get; } = new(nameof(Popup_BuyToRemainMove), BuyToRemainMovePopup.Build);
}

public sealed partial class PopupManager
{
    /// <param name="Count">The continues used so far in this play.</param>
    public void OnBuyToRemainMove(int Count) =>
        LoadPopup(Templates.Popup_BuyToRemainMove).Require<BuyToRemainMovePopup>().WhatCountToContinue(Count);

    /// <summary>The ad for a continue has been watched: the offer closes as accepted.</summary>
    public void RewardContinueStage() => Popups<BuyToRemainMovePopup>().ForEach(offer => offer.AcceptForAd());
}
