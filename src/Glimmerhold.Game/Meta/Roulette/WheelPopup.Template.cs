/*
 * Builds the parts that both roulettes show and lays them out. The constructor makes the wheel,
 * pin and buttons from the slots and the subclass's rest angles; Build then places them in a view,
 * which a subclass may extend. The prize display is a separate overlay with its own two clips, one
 * for arrival and one for departure.
 */
namespace Glimmerhold.Game;

public abstract partial class WheelPopup
{
    private const float WheelY = 60;
    private const float ButtonY = -486;
    private const float ButtonWidth = 420;
    private const float LightRadius = 288;
    private const int Lights = 16;

    protected readonly Node RouletteBase = new("Wheel");
    protected readonly Node gobPIN;
    protected readonly Node sparkles = Flourishes.Sparkles(680, 680).Node;
    /// <summary>
    /// Empty until Build fills it with the lights around the rim.
    /// </summary>
    protected readonly List<Sprite> effectDeco = [];
    protected readonly Node SpinButton;
    protected readonly Node MoreAdsButton;
    protected readonly Node GetItemButton;
    protected readonly AnimationListener _listener = new();
    private readonly Node MoreNoAdsButton;
    private readonly Node X_Button;
    private readonly AnimationGetItem animationGetItem = BuildDisplay();
    private readonly Particles getItemParticle = new(Flourishes.StarBurst with { Burst = 28 }) { PlaysWhenEnabled = false };
    private readonly Guide guide = new(230);

    /// <param name="restAngle">The wheel's angle at which a slot is under the pin.</param>
    protected WheelPopup(RouletteSlot[] slots, Func<int, float> restAngle)
    {
        ItemList = [.. slots.Select(slot => slot.weight)];
        // Each slot is turned against its rest angle, so the two cancel out when the wheel stops
        // there. With a rest angle of -45, the slot sits at 45 and ends upright under the pin.
        // Indexes must match ItemList, since the drawn index is used for both.
        RouletteItems_Info = [.. slots.Select((slot, index) => new RouletteItemStatus(slot).Turned(-restAngle(index)))];
        RouletteBase.With(Sprite.Of("roulette/face", 560).Turned(-restAngle(0))).With(RouletteItems_Info).Turned(restAngle(0) % 360);
        // Pegs stand on the borders between slots, half a slot from each rest angle: with 8 slots,
        // 22.5 degrees. At rest the pin is therefore midway between two pegs.
        gobPIN = Sprite.Of("roulette/pin", 84, 120).Named("Pin").PivotedAt(0, 22).At(0, 296)
            .Having(new RoulettePinController(RouletteBase, slots.Length, restAngle(0) + 180f / slots.Length)).Node;

        // The handlers are virtual, so these buttons run the subclass's overrides although they
        // are made in the base constructor.
        SpinButton = Kit.Primary(Term("Roulette.Spin"), OnClickButtonSpin, ButtonWidth).Breathing().Node;
        MoreAdsButton = VideoButton(Term("Roulette.SpinAgain"), Hue.Purple, OnClickAdsOneMore);
        MoreNoAdsButton = VideoButton(Term("Roulette.Offline"), Hue.Grey, null);
        GetItemButton = Kit.Primary(Term("Roulette.Take"), OnClickGetItem, ButtonWidth).Breathing().Hidden().Node;
        X_Button = Kit.CloseButton(OffPopupSetting).Node;
    }

    /// <summary>The buttons' shared place below the wheel.</summary>
    protected Node Buttons { get; } = new Node("Buttons").At(0, ButtonY);

    public virtual PopupView Build()
    {
        var stand = new Node("Stand").At(0, WheelY).With(
            Flourishes.Rays(1000, Palette.Purple.Faded(0.55f)),
            Sprite.Of("roulette/stand", 520, 260).At(0, -330),
            RouletteBase,
            Sprite.Of("roulette/rim", 660));
        for (var i = 0; i < Lights; i++)
        {
            // The half step puts the 16 lights at 11.25, 33.75 and so on.
            var light = Sprite.Of("roulette/light", 64).At(Angles.Direction(360f * (i + 0.5f) / Lights) * LightRadius);
            // Every other light starts lit, so flipping them all at once makes the pattern
            // alternate.
            light.Enabled = i % 2 == 0;
            effectDeco.Add(stand.Add(light));
        }

        // The pin joins the stand and not the wheel, so it stays in place while the wheel turns
        // beneath it.
        stand.With(Sprite.Of("roulette/hub", 150), gobPIN, sparkles);
        var view = new PopupView(
            modal: true,
            stand,
            guide.At(-250, -300),
            animationGetItem.At(0, WheelY),
            getItemParticle.At(0, WheelY),
            Kit.Ribbon(Term("Roulette.Title"), 660, Hue.Purple).At(0, 500),
            X_Button.At(312, 552),
            Buttons.With(SpinButton, MoreAdsButton, MoreNoAdsButton, GetItemButton));

        // With no panel behind the wheel, the usual veil would let the home screen's buttons compete with its own.
        view.Node.Children[0].Require<Sprite>().Tint = Palette.Midnight.Faded(0.93f);
        animationGetItem.ParentObject = view.Node;
        return view.Guarded().Having(_listener).Having(this);
    }

    /// <summary>
    /// Starts hidden; OfferVideoSpin shows the purple or the grey one depending on whether the
    /// device is online.
    /// </summary>
    private static Node VideoButton(Phrase text, Hue hue, Action? onClick) =>
        Kit.TextButton(text, hue, onClick, ButtonWidth, picture: "icons/video").Hidden().Node;

    /// <summary>The prize leaves its slot under the pin, and grows over the darkened wheel.</summary>
    private static AnimationGetItem BuildDisplay()
    {
        // Size 104 and the starting height of 186 repeat those in RouletteItemStatus, and the
        // display shares the stand's centre. The copy thus starts exactly over the winning slot;
        // change them together.
        var picture = Sprite.Of(null, 104);
        var amount = new Label("", Styles.Outlined(84, Palette.DarkGold, Palette.PaleGold)).Sized(400, 120).At(0, -150);
        var shade = new Node("Shade").With(Sprite.Of("ui/disc", 544).Tinted(Palette.Midnight.Faded(0.8f)), Flourishes.Rays(620));
        var prize = new Node("Prize").With(picture, amount);
        var display = new AnimationGetItem(picture, amount);
        // Scaling the prize to 1 at time 0 undoes the departure, which leaves it at 0; without it,
        // a second spin's prize would stay invisible.
        var arrival = new Clip("Open", 0.6f)
            .Alpha(shade, (0, 0), (0.3f, 1))
            .Scale(prize, (0, 1))
            .Y(picture, (0, 186), (0.45f, 36, Ease.OutCubic))
            .Scale(picture, (0, 1), (0.5f, 2.5f, Ease.OutBack))
            .Scale(amount, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .AtEnd(display.AnimationControlEnd);
        // Played by the "Off" trigger that OnClickGetItem sets.
        var departure = new Clip("Off", 0.3f)
            .Alpha(shade, (0, 1), (0.3f, 0))
            .Scale(prize, (0, 1), (0.3f, 0, Ease.InBack))
            .AtEnd(display.AnimationControlActive);
        return display.With(shade, prize, Flourishes.Confetti(1).At(0, 640)).Having(new Animator(arrival).Triggered(departure)).Hidden();
    }
}
