/*
 * Builds the chest popup's parts and ties them to the clips that drive it. Build makes the popup
 * first, since the view is made from its parts, and AddClips then adds the states to the view's
 * animator. The Open trigger starts the reveal clip, whose events open the chest, bring out three
 * rewards and show the close button; its end sends the rewards off. After that the popup either
 * offers another chest or closes. Gold, first booster and second booster have the indexes 0, 1 and
 * 2 throughout the arrays of pictures, texts, flights and particles.
 */
namespace Glimmerhold.Game;

public sealed partial class StarChestPopup
{
    /// <summary>
    /// Seconds into the reveal at which the chest opens. The squash, the rays and the reward events
    /// are timed relative to it, while the clip's length is a number of its own.
    /// </summary>
    private const float LidTime = 0.9f;
    private const float ChestY = -130;
    private const float ButtonY = -500;

    private static readonly Vector2 ChestMouth = new(0, ChestY + 40);
    private static readonly Vector2 ToCaption = new(0, -100);

    private readonly Sprite[] rewardImages = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon("coins_medium", 160).Hidden())];
    private readonly Label[] rewardTexts =
        [.. Enumerable.Range(0, 3).Select(i => Kit.Caption("+1", 52, 190, Palette.DarkGold).At(RewardPlace(i) + ToCaption).Hidden())];

    private readonly UserGold userGold = UserGold.Counter();
    private readonly StarGauge gauge = new StarGauge(400, 54).At(0, -372);
    private readonly Label hint = new Label("", Styles.Outlined(38)).Sized(600, 170).At(0, 230);
    private readonly Sprite chest = Kit.Icon("chest_closed", 380).PivotedAt(0, -150).At(0, ChestY);
    private readonly Sprite rays = Flourishes.Rays(900).At(0, ChestY + 30).Faded(0.35f);
    private readonly Particles burst = new Particles(Flourishes.StarBurst with { Burst = 36 }) { PlaysWhenEnabled = false }.At(ChestMouth);
    private readonly Node boosterCounters;
    private readonly Sprite showItemSprite_0;
    private readonly Sprite showItemSprite_1;
    private readonly Label showItemValue_0;
    private readonly Label showItemValue_1;
    private readonly StarChestMoveObject[] moveObjects;
    private readonly Node[] showParticles;
    private readonly Button openButton;
    private readonly Button oneMoreButton;
    private readonly Button closeButton;

    private StarChestPopup()
    {
        // This order has to match rewardImages, because the icon at index i becomes the target of
        // the reward at index i. The hammer and bomb pictures give way to the drawn boosters in
        // GetReward.
        Node[] counters =
        [
            userGold.Node,
            Kit.CounterPill("hammer", out showItemValue_0, width: 160),
            Kit.CounterPill("bomb", out showItemValue_1, width: 160),
        ];
        var arrival = Flourishes.StarBurst with { Speed = (120, 360) };
        Sprite[] icons = [.. counters.Select(counter => counter.Find("Icon")!.Require<Sprite>())];
        (showItemSprite_0, showItemSprite_1) = (icons[1], icons[2]);
        // Leaves out the gold counter, which Parts places by itself. The row is transparent until
        // LiftLid fades it in.
        boosterCounters = Layout.Row(44, counters[1..]).At(Anchors.Top, 150, -58).Faded(0);
        moveObjects = [.. icons.Select((icon, i) => new StarChestMoveObject(this, rewardImages[i].Node, icon.Node))];
        showParticles = [.. icons.Select(icon => icon.Node.Add(new Particles(arrival).Hidden()).Node)];
        openButton = Kit.Primary(Term("Chest.Open"), AnimationStart, 380).At(0, ButtonY);
        oneMoreButton = Kit.Primary(Term("Chest.OneMore"), OneMoreOpen, 380).At(0, ButtonY).Hidden();
        closeButton = Kit.CloseButton(OffPopupSetting).At(300, 490);
    }

    public static INodeHolder Build()
    {
        var popup = new StarChestPopup();
        var view = new PopupView(modal: true, popup.Parts());
        popup.AddClips(view);
        return view.Having(popup);
    }

    /// <summary>
    /// Sets the middle reward higher than its neighbours: 0 at (-220, 210), 1 at (0, 270) and 2 at
    /// (220, 210).
    /// </summary>
    private static Vector2 RewardPlace(int index) => new((index - 1) * 220, index == 1 ? 270 : 210);

    private INodeHolder[] Parts() =>
    [
        new Sprite(Sprite.Solid).Tinted(Palette.Midnight.Faded(0.7f)).Stretched(-4000, -4000),
        rays,
        Flourishes.Glow(620, Palette.Gold.Faded(0.45f)).At(0, ChestY),
        chest,
        Flourishes.Sparkles(520, 420).At(0, ChestY),
        Kit.Ribbon(Term("Home.Chest"), 660, Hue.Purple).At(0, 450),
        hint,
        gauge,
        userGold.At(Anchors.Top, -206, -58),
        boosterCounters,
        burst,
        .. rewardImages,
        .. rewardTexts,
        .. moveObjects,
        openButton,
        oneMoreButton,
        closeButton,
    ];

    private void AddClips(PopupView view)
    {
        // With LidTime at 0.9 s the rewards come out at 1.0, 1.25 and 1.5 s, the close button
        // appears at 1.9 s and the flights begin at 2.9 s. The three rewardItemActive events match
        // the length of rewardImages; a fourth would find no hidden picture left to show.
        var reveal = new Clip("Reveal", 2.9f)
            .OnEnter(() => oneMoreButton.Hidden())
            .Turn(chest, (0, 0), (0.12f, 6), (0.26f, -7), (0.4f, 9), (0.54f, -10), (0.68f, 8), (0.8f, 0))
            .ScaleY(chest, (0.6f, 1), (LidTime - 0.06f, 0.8f), (LidTime + 0.08f, 1.16f), (LidTime + 0.35f, 1))
            .ScaleX(chest, (0.6f, 1), (LidTime - 0.06f, 1.14f), (LidTime + 0.08f, 0.94f), (LidTime + 0.35f, 1))
            .Alpha(rays, (LidTime - 0.1f, 0.35f), (LidTime + 0.1f, 1))
            .Scale(openButton, (0, 1), (0.2f, 0, Ease.InBack))
            .Event(0, ChestRolling)
            .Event(0, () => hint.FadeTo(0, 0.2f))
            .Event(LidTime, LiftLid)
            .Event(LidTime + 0.1f, rewardItemActive)
            .Event(LidTime + 0.35f, rewardItemActive)
            .Event(LidTime + 0.6f, rewardItemActive)
            .Event(LidTime + 1, ButtonActive)
            .AtEnd(ObjectsMove);
        // The chest has shrunk to nothing at 0.5 s, and its closed picture is set at that moment,
        // so the change is not seen.
        var offer = new Clip("OneMore", 0.9f)
            .Alpha(rays, (0, 1), (0.5f, 0.35f))
            .Scale(chest, (0.2f, 1), (0.5f, 0, Ease.InBack), (0.9f, 1, Ease.OutBack))
            .Event(0.5f, () => chest.Picture = "icons/chest_closed")
            .AtEnd(OfferAnother);

        view.Close.AtEnd(DestoryPopup);
        // Clame is an empty state that waits for the flights; it is entered from the reveal, and
        // OneMore is accepted from it alone. Close leads from there through Linger: the last
        // flight leaves about 0.4 s after the first and lands at about 0.9 s, within Linger's one
        // second even if Close comes at once. From elsewhere Close goes straight to the closing
        // clip.
        view.Animator
            .Add(reveal).Add(offer).Add(new Clip("Clame", 0))
            .Add(new Clip("Linger", 1).Then(view.Close.Name))
            .On("Open", reveal.Name)
            .On("Clame", "Clame", from: reveal.Name)
            .On("OneMore", offer.Name, from: "Clame")

            // Rewards in the air land before the popup goes.
            .On("Close", "Linger", from: "Clame")
            .On("Close", view.Close.Name);

        // A quick click may cut the opening clip short.
        reveal.OnEnter(() => view.Body.Scaled(1).Faded(1));
    }

    private void LiftLid()
    {
        chest.Picture = "icons/chest_open";
        burst.Play();
        boosterCounters.FadeTo(1, 0.3f);
        SoundManager.GetInstance?.Play("StarBoxGetItem");
    }

    private void OfferAnother()
    {
        // ItemSetting refuses while this is set, so it is cleared before the button for the next
        // chest appears.
        isOpening = false;
        oneMoreButton.Node.SetActive(true);
        oneMoreButton.PopIn();
        hint.Text = Term("Chest.Another");
        hint.FadeTo(1, 0.3f);
        boosterCounters.FadeTo(0, 0.3f);
    }
}

public sealed partial class PopupList
{
    public Template Popup_StarChestOpen { get; } = new(nameof(Popup_StarChestOpen), StarChestPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickStarChest() => OnClickStarChestGameObject();

    public Node OnClickStarChestGameObject() => LoadPopup(Templates.Popup_StarChestOpen);

    /// <summary>Tells the clear popups that a chest has been opened.</summary>
    public void ChestOpen() => FindPopup<MissionClearPopup>()?.InStars();
}
