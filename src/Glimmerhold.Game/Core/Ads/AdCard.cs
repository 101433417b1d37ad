/*
 * Builds a card from an AdTip, opens it in a SystemDialog and tells the caller through one
 * callback how it ended. The constructor lays out the scene, the texts and a footer, which is a
 * plain continue button or, for a rewarded card, a countdown that gives way to a collect button.
 * The buttons all lead to Close, which passes on what hasEarned holds at that moment.
 */
namespace Glimmerhold.Game;

/// <summary>
/// A full-screen stand-in ad. It can be closed at any time; a rewarded one has earned its reward once its bar has filled.
/// </summary>
public sealed class AdCard
{
    public const float WatchSeconds = 3;

    private const float SceneWidth = 580;

    private readonly Action<bool> closed;
    private readonly SystemDialog dialog;
    /// <summary>
    /// Turns true when the countdown completes and is not reset; a card without a countdown keeps
    /// it false.
    /// </summary>
    private bool hasEarned;

    private AdCard(AdTip tip, bool isRewarded, Action<bool> closed)
    {
        this.closed = closed;
        var card = Sprite.Of("ui/panel_night", 680, 1010).With(
            Layout.Column(
                12,
                Scene(tip),
                Kit.Caption(tip.Title, 52, SceneWidth),
                new Label(tip.Text, Styles.Light(34)).Sized(SceneWidth - 20, 100),
                new Node("Footer").Sized(SceneWidth, 120).With(
                    isRewarded ? Countdown() : Kit.Secondary(Term("Ads.Continue"), Close, 440))),
            AdTip.Mark(220, 46).At(Anchors.Top, 0, -14),
            Kit.CloseButton(Close).At(Anchors.TopRight, -30, -26));
        dialog = SystemDialog.Open("AdCard", card, Close);
    }

    /// <param name="tip">What the card shows.</param>
    /// <param name="isRewarded">Whether it counts down to a reward.</param>
    /// <param name="closed">Told whether the reward was earned, once the card is gone.</param>
    public static void Open(AdTip tip, bool isRewarded, Action<bool> closed) => _ = new AdCard(tip, isRewarded, closed);

    private static Node Scene(AdTip tip)
    {
        var makings = Layout.Row(10, tip.Makings.Select(picture => Sprite.Of(picture, 92)));
        for (var i = 0; i < makings.Children.Count; i++)
        {
            // The value grows by 0.1 with each picture, from 0.2 to 0.6 for a tip with five, so
            // they appear in turn and the result, at 0.8, comes last.
            makings.Children[i].PopIn(0.2f + 0.1f * i).InRealTime();
        }

        var rays = Sprite.Of("fx/rays", 400).Tinted(Palette.PaleGold.Faded(0.8f));
        rays.TurnBy(-360, 16).Eased(Ease.Linear).Looped().InRealTime();
        var result = new Node("Result").At(100, -95).With(rays, Sprite.Of(tip.Result, 190));
        result.PopIn(0.8f).InRealTime();
        return new Node("Scene").Sized(SceneWidth, 570).Masking().With(
            new Sprite("backdrop/home") { Fit = Fit.Cover }.Stretched(),
            Sprite.Of("ui/well_night", SceneWidth - 30, 124).At(0, 190).With(makings),
            Kit.Glyph("down", 56).At(100, 84),
            result,
            new Sprite("guide/point") { FlipX = true }.Sized(270, 270).At(-160, -150));
    }

    private Node Countdown()
    {
        var bar = new ProgressBar(480, 40, Hue.Gold).At(0, 26);
        var label = Kit.Caption("", 32, 480).At(0, -28);
        var waiting = new Node("Countdown").With(bar, label);
        var collect = Kit.TextButton(Term("Ads.Collect"), Hue.Green, Close, 440, picture: "icons/gift").Hidden();
        waiting.Animate(WatchSeconds, progress =>
        {
            bar.Value = progress;
            // Rounded up and held at 1 or more: progress 0 gives 3, 0.5 gives 2 (from 1.5), and 1
            // gives 1 rather than 0.
            label.Text = Term("Ads.RewardIn", Math.Max(1, (int)MathF.Ceiling(WatchSeconds * (1 - progress))));
        }).Eased(Ease.Linear).InRealTime().OnComplete(() =>
        {
            // This flag earns the reward, not the collect button, which only closes the card;
            // leaving by the corner button from here on counts as well.
            hasEarned = true;
            waiting.SetActive(false);
            collect.Node.SetActive(true);
            collect.PopIn().InRealTime();
            SoundManager.GetInstance?.Play("ClearStar");
        });
        return new Node("Reward").With(waiting, collect);
    }

    private void Close()
    {
        // Decided now: the bar goes on filling while the card fades.
        var earned = hasEarned;
        dialog.Close(() => closed(earned));
    }
}
