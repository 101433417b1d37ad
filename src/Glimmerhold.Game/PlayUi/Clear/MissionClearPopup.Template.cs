/*
 * Builds the result's view and the three animators that play it in turn. GetStars fires a Star_
 * clip; its end opens the reward box, whose end raises the buttons, whose end unlocks touch. Each
 * end goes through the TBClearPopSupport relay to a method of the popup, which fires the next
 * trigger. Clip and trigger names are therefore a contract with the other parts of the class: a
 * renamed clip breaks the chain, and the buttons never appear.
 */
namespace Glimmerhold.Game;

public sealed partial class MissionClearPopup
{
    private const string RestFlag = "Next";
    /// <summary>
    /// Times are in seconds. The third star starts at 0.3 + 2 × 0.34 = 0.98, lands at 1.18 and has
    /// settled at 1.32, just as its clip ends.
    /// </summary>
    private const float FirstStar = 0.3f;
    private const float StarInterval = 0.34f;
    private const float StarFall = 0.2f;
    private const float ChestOpens = 0.22f;
    private const float BoxTime = 0.55f;

    /// <summary>
    /// Stars fill in this order, so one star fills the left socket and the large middle one needs
    /// two.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-176, -26, 164, 14), (0, 8, 210, 0), (176, -26, 164, -14)];

    private static readonly ParticleStyle CoinFountain = new("icons/coin")
    {
        Burst = 12,
        Life = (0.6f, 0.9f),
        Size = (30, 46),
        Speed = (380, 720),
        Direction = (55, 125),
        Gravity = 1700,
        Flutter = 4,
    };

    private readonly Label ScoreText = Kit.Figure("0", 68).Sized(Kit.ContentWidth, 80).Named("Score");
    /// <summary>
    /// Stays empty until GetStars writes the amount, which happens before the box opens.
    /// </summary>
    private readonly Label rewardText = Kit.Caption("", 44, 110, Palette.DarkGold).Named("Gold");
    private readonly Label SpecialrewardText = Kit.Caption("", 44, 110, Palette.DarkGold);
    private readonly Sprite rewardImage = Sprite.Of(null, 84);
    private readonly PrizeGauge chestGauge;
    private readonly PrizeGauge acornGauge;
    private readonly Button NextButton;
    private readonly Animator starAnimator;
    private readonly Animator rewardBoxAnimator;
    private readonly Animator buttonListAnimator;

    /// <summary>
    /// These fields are set here because they need the popup's own methods. NextButton must exist
    /// before Buttons runs, which puts it into the row.
    /// </summary>
    private MissionClearPopup()
    {
        chestGauge = new PrizeGauge("chest_closed", Hue.Gold, OnChestGauge);
        acornGauge = new PrizeGauge("acorn", Hue.Green, onClickAcornButton);
        NextButton = Kit.Primary(Term("Next"), OnClickNextStage, 296).Breathing(0.025f);
        var relay = new TBClearPopSupport(this);
        starAnimator = Stars(relay);
        rewardBoxAnimator = RewardBox(relay);
        buttonListAnimator = Buttons(relay);
    }

    public static INodeHolder Build()
    {
        var popup = new MissionClearPopup();
        var view = PopupView.Framed(Term("Clear.Title", StageManager.StageNumber), null,
            popup.starAnimator,
            popup.ScoreText,
            popup.rewardBoxAnimator,
            Layout.Row(8, popup.chestGauge, popup.acornGauge),
            popup.buttonListAnimator)
            .Crowned(new Guide(280, Mood.Cheer));
        view.Body.With(NativeAdController.Footer(EUnifiedNativeKind.MissionClear));
        // Sets the flag that lets the stars go to rest, so they do not begin to shine while the
        // popup is still opening.
        view.Open.AtEnd(popup.ClearPopupAnimationEnd);
        return view.Festive().Guarded().Having(popup);
    }

    /// <summary>Three sockets, into which the stars that were earned slam one after another.</summary>
    private Animator Stars(TBClearPopSupport relay)
    {
        var row = new Node("Stars").Sized(Kit.ContentWidth, 200);
        var stars = Array.ConvertAll(StarPlaces, place =>
        {
            // Star and landing are children of the tilted socket, so they share its place and tilt
            // and need no position of their own.
            var star = Kit.Icon("star", place.Size).Having(new ShiningItem()).Named("Star").Hidden();
            var landing = new Node("Landing").Hidden().With(
                new Particles(Flourishes.StarBurst with { Burst = 22, Speed = (400, 950) }),
                Flourishes.Sparkles(place.Size, place.Size));
            row.Add(Kit.Icon("star_empty", place.Size).At(place.X, place.Y).Turned(place.Tilt).With(star, landing));
            return (Star: star, Landing: landing);
        });

        // Rest loops every 2.6 seconds and sets the stars shining at the start of each round.
        var animator = row.Attach(new Animator(new Clip("Empty", 0), new Clip("Rest", 2.6f).Event(0, StarShining).Looping()));
        for (var count = 1; count <= stars.Length; count++)
        {
            // One clip for each possible count, as GetStars picks it by name. Star_2 lasts 0.3 + 2
            // × 0.34 = 0.98 seconds and contains the first two stars.
            var clip = new Clip($"Star_{count}", FirstStar + count * StarInterval);
            foreach (var (index, (star, landing)) in stars.Take(count).Index())
            {
                var start = FirstStar + index * StarInterval;
                var lands = start + StarFall;
                clip.Shows(star, start)
                    .Alpha(star, (start, 0), (start + StarFall / 2, 1))
                    .Scale(star, (start, 3.4f), (lands, 0.85f, Ease.InQuad), (start + StarInterval, 1, Ease.OutBack))
                    .Turn(star, (start, 70), (lands, 0))
                    .Shows(landing, lands)
                    .Event(lands, StarLands);
            }

            clip.AtEnd(relay.EndStartAnimation)
                .AtEnd(() => animator.SetBool(StageClearAnimEnd.EndFlag, true))
                .OnExit(() => StageClearAnimEnd.OnStateExit(animator));
            // Needs both the clip's end and the popup's, in whichever order they come.
            animator.Triggered(clip).When(state => state.IsFinished && state.GetBool(RestFlag), "Rest", from: clip.Name);
        }

        return animator;
    }

    private void StarLands()
    {
        SoundManager.GetInstance?.Play("ClearStar");
        VibrationConnector.StartVibration();
        // Finds the frame by name; without a node so named there is simply no shake.
        Node.Find("Frame")?.Shake(7, 0.2f);
    }

    /// <summary>A present that jumps and bursts into the gold, and at a milestone into the special reward as well.</summary>
    private Animator RewardBox(TBClearPopSupport relay)
    {
        var picture = new Node("Picture").Sized(84, 84).With(Flourishes.Rays(190, Palette.Gold), rewardImage);
        var special = Layout.Row(0, picture, SpecialrewardText);
        // The special prize is hidden twice: inside the prizes, which appear when the box bursts,
        // and by itself, so that a plain Open shows gold alone.
        var prizes = Layout.Row(44, Layout.Row(0, Kit.Icon("coin", 78), rewardText), special.Hidden()).Hidden();
        var present = Kit.Icon("gift", 104);
        var fountain = new Particles(CoinFountain).Hidden();
        var box = Kit.Well(Kit.ContentWidth, 120).Named("RewardBox").With(present, prizes, fountain);
        return box.Node.Attach(new Animator(new Clip("Closed", 0))
            .Triggered(Opening("Open"))
            .Triggered(Opening("Open2").OnEnter(() => special.SetActive(true))));

        // Called once for each trigger, so each has its own clip. The present vanishes at 0.22
        // seconds, the moment the prizes, the coins and the sound begin.
        Clip Opening(string name) => new Clip(name, BoxTime)
            .Scale(present, (0, 1), (0.08f, 0.8f), (ChestOpens, 1.5f, Ease.InQuad))
            .Turn(present, (0, 0), (0.08f, 12), (ChestOpens, -12))
            .Shows(present, 0, ChestOpens)
            .Shows(fountain, ChestOpens)
            .Shows(prizes, ChestOpens)
            .Scale(prizes, (ChestOpens, 0.3f), (BoxTime, 1, Ease.OutBack))
            .Event(ChestOpens, () => SoundManager.GetInstance?.Play("GetCoin"))
            .AtEnd(relay.EndBoxAnimation);
    }

    private Animator Buttons(TBClearPopSupport relay)
    {
        const float RiseTime = 0.28f;
        // The row sits hidden in a node of fixed size, so the popup keeps room for it before it
        // rises.
        var buttons = Layout.Row(
            16, Kit.GlyphButton("home", Hue.Blue, OnClickGoMain), NextButton, Kit.GlyphButton("replay", Hue.Blue, OnClickRePlay)).Hidden();
        return new Node("Buttons").Sized(Kit.ContentWidth, Kit.ButtonHeight).With(buttons).Attach(new Animator(new Clip("Away", 0))
            .Triggered(new Clip("Start", RiseTime)
                .Shows(buttons, 0)
                .Scale(buttons, (0, 0.4f), (RiseTime, 1, Ease.OutBack))
                .Alpha(buttons, (0, 0), (RiseTime / 2, 1))
                .AtEnd(relay.EndButtonAnimation)));
    }
}
