/*
 * Lays out the free-gold popup and keeps it in step with the player's saved video count. Build
 * makes the instance, turns each entry of StepPictures into a card, and hangs the component on the
 * framed view. SetPopup then has Draw run every FreeGoldStatus.PollPeriod, and ClimbStep calls it
 * as soon as a video has paid. Draw takes its state from Count and the linked button, so a count
 * that is reset elsewhere shows at the next poll.
 */
using System.Globalization;

namespace Glimmerhold.Game;

public sealed partial class Pop_FreeGold
{
    /// <summary>
    /// One card is built per picture, so the length has to match Videos.
    /// </summary>
    private static readonly string[] StepPictures = ["icons/coin", "icons/coins_small", "icons/coins_medium", "icons/coins_large"];

    private readonly Guide guide = new(250);
    private readonly ProgressBar sliderSavingGauge = new(Kit.ContentWidth, 44);
    private readonly Label txComplete = Kit.Caption("", 28, 200).At(0, 1);
    private readonly Label txFreeGoldExplain = Kit.Body("", height: 88, size: 30);
    private readonly Label txFreeGoldCooltimer = Kit.Figure("", 66, 300).At(76, 0);
    private readonly Label txReward1 = new Label("", Styles.Outlined(64, Palette.DarkGold, Palette.PaleGold)).Sized(220, 90);
    private readonly Sprite nextPicture = Sprite.Of(null, 190).At(0, 20).Bobbing(5);
    private readonly List<(Sprite Card, Label Amount, Sprite Stamp)> steps = [];
    private readonly Node gobReward1;
    private readonly Node gobReward2;
    private readonly Node resting;
    private readonly Button btnADWatch;
    private readonly Button Home_btn;
    /// <summary>
    /// Count lies between 0 and Videos, so -1 makes the first Draw write everything.
    /// </summary>
    private int countDrawn = -1;

    private Pop_FreeGold()
    {
        gobReward1 = new Node("Next").With(Flourishes.Rays(330), nextPicture, txReward1.At(0, -84), Flourishes.Sparkles(280, 200));
        gobReward2 = new Node("Bonus").At(134, 0).With(
            Kit.Glyph("plus", 54).Tinted(Palette.Gold).At(-134, 10),
            Sprite.Of("rewards/all_boosters", 170).At(0, 20).Bobbing(5, 2.4f),
            Kit.Figure(Term("FreeGold.Bonus"), 28, 250).At(0, -86));
        resting = new Node("Resting").With(Kit.Icon("clock", 140).At(-166, 0), txFreeGoldCooltimer);
        btnADWatch = Kit.TextButton(Term("FreeGold.Watch"), Hue.Green, BtnShowAD, 380, picture: "icons/video");
        btnADWatch.SetAvailable(Platform.Device.IsOnline);
        Home_btn = Kit.Secondary(Term("FreeGold.Home"), OffPopupSetting, 380);
    }

    /// <summary>
    /// The spread runs BuildStep for each picture at once and in order, so steps is complete, and
    /// indexed by step, before Draw can run.
    /// </summary>
    public static PopupView Build()
    {
        var popup = new Pop_FreeGold();
        return PopupView.Framed(
                Term("FreeGold.Title"),
                Hue.Blue,
                popup.OffPopupSetting,
                new Node("Prize").Sized(Kit.ContentWidth, 240).With(popup.gobReward1, popup.gobReward2, popup.resting),
                popup.txFreeGoldExplain,
                Layout.Row(8, [.. StepPictures.Select(popup.BuildStep)]),
                popup.sliderSavingGauge.With(popup.txComplete),
                new Node("Buttons").Sized(Kit.ContentWidth, Kit.ButtonHeight).With(popup.btnADWatch, popup.Home_btn))
            .Crowned(popup.guide)
            .Guarded()
            .Having(popup);
    }

    /// <summary>
    /// Draw also asks for index Videos once the ladder is done, so the table needs one entry more
    /// than there are videos. The format groups thousands, 1500 as "1,500", and turns 0 into an
    /// empty text.
    /// </summary>
    private string AmountOf(int step) => rewardEntity[step].rewardAmount.ToString("#,##", CultureInfo.InvariantCulture);

    private Sprite BuildStep(string picture, int step)
    {
        var card = Kit.Card(129, 150).With(
            Sprite.Of(picture, 84).At(0, 20),
            Kit.Caption(AmountOf(step), 32, 104, Palette.DarkGold).At(0, -38).Keep(out var amount),
            Sprite.Of("calendar/stamp", 72).At(0, -30).Keep(out var stamp),
            step == Videos - 1 ? Kit.Icon("gift", 56).At(44, 58).Turned(-12) : null);
        steps.Add((card, amount, stamp));
        return card;
    }

    private void Draw()
    {
        var (count, isFinished) = (Count, Count == Videos);
        var remaining = TimeSpan.FromSeconds(Math.Max(linkedFreegoldStatus?.realtimecoolTime ?? 0, 0));
        // Whole hours are taken from the total, so a wait of a day or more does not wrap. 1200
        // seconds give "00:20:00".
        var clock = $"{(int)remaining.TotalHours:D2}:{remaining.ToString("mm':'ss", CultureInfo.InvariantCulture)}";
        txFreeGoldCooltimer.Text = isFinished ? clock : "";
        // The clock above must tick while the count stands still; everything below depends on the
        // count alone.
        if (count == countDrawn)
        {
            return;
        }

        countDrawn = count;
        // The cast keeps the division from being done in integers: 3 of 4 fills 0.75, not 0.
        sliderSavingGauge.FillTo((float)count / Videos, 0.5f);
        txComplete.Text = $"{count} / {Videos}";
        txFreeGoldExplain.Text = isFinished ? Term("FreeGoldComplete") : Term("FreeCoinExplain", Videos - count);
        (txReward1.Text, nextPicture.Picture) = (AmountOf(count), StepPictures.ElementAtOrDefault(count));
        // Before the last video the gold moves left to make room for the bonus at +134; otherwise
        // it stands in the middle.
        gobReward1.At(IsLastStepNext ? -134 : 0, 0).SetActive(!isFinished);
        gobReward2.SetActive(IsLastStepNext);
        resting.SetActive(isFinished);
        btnADWatch.Node.SetActive(!isFinished);
        Home_btn.Node.SetActive(isFinished);
        // With a count of 2, cards 0 and 1 are stamped, card 2 is gold, and card 3 stays plain
        // with its amount.
        foreach (var (step, (card, amount, stamp)) in steps.Index())
        {
            card.Picture = step == count ? "ui/card_gold" : "ui/card";
            amount.Node.SetActive(step >= count);
            stamp.Node.SetActive(step < count);
        }
    }
}
