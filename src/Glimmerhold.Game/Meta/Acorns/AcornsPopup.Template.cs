/*
 * Builds the acorn popup's nodes and animations, and registers its template with the popup list
 * and manager. Build creates the component first, because the buttons and the trade clip call its
 * methods, then attaches it to the finished view. The trade button only starts the "Receive" clip;
 * the clip itself calls ReceiveItem halfway through, so the goods change hands in time with the
 * picture. Heaps start hidden and are switched on by FillBasket and BringIn.
 */
namespace Glimmerhold.Game;

public sealed partial class AcornsPopup
{
    private const float TradeTime = 0.5f;

    /// <summary>Where each level's acorn lies in the basket, from the bottom row up.</summary>
    private static readonly Vector2[] HeapPlaces =
        [new(-30, 6), new(32, 6), new(-88, 10), new(90, 10), new(0, 42), new(-60, 44), new(62, 44), new(-30, 78), new(32, 78), new(0, 112)];

    /// <summary>
    /// The order matters: a heap's index here is the level it stands for when the basket is filled.
    /// </summary>
    private readonly Node acornImageLevelFolder = new Node("Levels").With(HeapPlaces.Select(Heap));
    private readonly ProgressBar Bar_Acorns = new(480, 48);
    private readonly Label Number_Of_Acorns_InBar = Kit.Caption("", 30, 300).At(0, 1);
    private readonly Label Number_Of_Acorns = Kit.Body("", height: 110, size: 32);
    private readonly Node Pop_Acorns_Full_Reward = new Node("Traded").Hidden();
    private readonly Node Receive_btn;
    private readonly Button Home_Btn;

    /// <summary>Only the variant has it, where the popup closes after the trade.</summary>
    private readonly Button? Receive_btn_Over100;

    private AcornsPopup()
    {
        var trade = Kit.Primary(Term("Acorns.Trade"), PlayReceiveAnim);
        Receive_btn = new Node("Receive").With(trade).Breathing().Hidden();
        // This is the same button that sits inside Receive_btn, so hiding either one takes it off
        // the screen.
        Receive_btn_Over100 = BaseSystem.IsRovello ? trade : null;
        Home_Btn = Kit.Secondary(Term("Acorns.Close"), OffPopupSetting).Hidden();
    }

    public static INodeHolder Build()
    {
        var popup = new AcornsPopup();
        // The acorns go between the back and front pictures, so the front covers them and they
        // seem to lie inside.
        var basket = new Node("Basket").At(-80, -22).With(
            Sprite.Of("acorns/basket_back", 340, 260).At(0, 6),
            popup.acornImageLevelFolder,
            Sprite.Of("acorns/basket_front", 340, 260).At(0, 6));
        var guide = new Guide(220).At(156, -34);
        var prizes = Layout.Row(8, Kit.Prize("coins_medium", Grouped(RewardGold), 96))
            .With(RewardBoosters.Select(booster => Kit.Prize(booster.Icon(), "+1", 96)));
        var view = PopupView.Framed(Term("Home.Acorns"), popup.OffPopupSetting,
            Sprite.Of("ui/well_night", Kit.ContentWidth, 330)
                .With(Flourishes.Glow(330, Palette.Gold.Faded(0.45f)).At(-80, 0), guide, basket),
            popup.Bar_Acorns.With(popup.Number_Of_Acorns_InBar),
            popup.Number_Of_Acorns,
            Kit.Well(Kit.ContentWidth, 146).With(prizes, popup.Pop_Acorns_Full_Reward),
            new Node("Buttons").Sized(340, Kit.ButtonHeight).With(popup.Receive_btn, popup.Home_Btn));
        popup.Pop_Acorns_Full_Reward.With(
            Flourishes.Sparkles(520, 140), new Particles(Flourishes.StarBurst with { Burst = 40 }), Kit.Icon("check", 76).At(246, 58));
        // The basket rocks until 0.5 s, when ReceiveItem runs; the acorns have faded out by 0.6 s
        // and the prizes swell and settle until 1.1 s. OnEnter sets the body to full size and
        // opacity, since the clip is entered from the opening one.
        view.Animator.Add(new Clip("Receive", TradeTime + 0.6f)
            .OnEnter(() => view.Body.Scaled(1).Faded(1))
            .Turn(basket, (0, 0), (0.12f, 7), (0.26f, -7), (0.4f, 5), (TradeTime, 0))
            .Alpha(popup.acornImageLevelFolder, (0.3f, 1), (TradeTime + 0.1f, 0))
            .Scale(prizes, (TradeTime, 1), (TradeTime + 0.15f, 1.2f), (TradeTime + 0.6f, 1, Ease.OutBack))
            .Event(TradeTime, popup.ReceiveItem)
            .Event(TradeTime, () => guide.Mood = Mood.Cheer))
            .On("Receive", "Receive", from: view.Open.Name);
        return view.Having(popup);
    }

    /// <summary>The acorn that tops the basket drops in; the others fade in.</summary>
    private static Sprite Heap(Vector2 place, int level)
    {
        // Leans each acorn according to its side of the basket: x = -88 gives 22 degrees, x = 90
        // gives -22.5.
        var acorn = Kit.Icon("acorn", 92).At(place).Turned(place.X * -0.25f).Hidden();
        // Only the last heap gets an Animator, and BringIn relies on that to choose between
        // dropping and fading.
        if (level == HeapPlaces.Length - 1)
        {
            var drop = new Clip("Drop", 0.6f).Y(acorn, (0, place.Y + 90), (0.6f, place.Y, Ease.OutBounce));
            // BringIn sets Level to (9 + 1) * 100 / 10 = 100 for the tenth heap, which equals
            // RewardAcorns and starts the drop.
            acorn.Having(new Animator(new Clip("Rest", 0), drop)
                .When(static animator => animator.GetInt("Level") == RewardAcorns, drop.Name));
        }

        return acorn;
    }
}

public sealed partial class PopupList
{
    public Template Popup_Acorns { get; } = new(nameof(Popup_Acorns), AcornsPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>
    /// Drops the returned node, for callers that need an action without a result.
    /// </summary>
    public void OnClickAcorns() => OnClickAcornsGameClearPopUp();

    public Node OnClickAcornsGameClearPopUp() => LoadPopup(Templates.Popup_Acorns);
}
