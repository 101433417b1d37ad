/*
 * Teaches a booster with a second booster bar laid over the HUD's own, in which a single button is
 * visible. Init fetches the lesson's text for the current stage and hides the layer and all the
 * buttons; StartTutorial relies on that when it shows the layer and lights one button. Pressing
 * that button ends the lesson and passes the item on to the stage, while the skip button just ends
 * it.
 */
namespace Glimmerhold.Game;

/// <summary>Introduces a booster on the stage that opens it: all is dimmed but a copy of its button, which arms it.</summary>
public sealed class CashItemTutorial : Component
{
    /// <summary>
    /// The order counts: cashItemList is built from this array, so one index finds both the booster
    /// and its button.
    /// </summary>
    private static readonly EUseItem[] Taught = [EUseItem.HAMMER, EUseItem.BOMB, EUseItem.COLOR];

    private readonly UIItemButton[] cashItemList;
    private readonly SpeechBox textbox = new();
    private readonly PointingHand hand = new();
    private readonly Node TempCashItemHighLigth = new Node("Light").With(Flourishes.Rays(380), Flourishes.Glow(260, Palette.PaleGold));
    private readonly Sprite portrait = Sprite.Of(null, 260);
    private readonly ItemGroup bar;
    private readonly GameUI hud;
    private string cashItemTutoText = "";

    public CashItemTutorial(StageManager stage, GameUI hud)
    {
        this.hud = hud;
        bar = hud.cashTutoItemGroup = new ItemGroup(item =>
        {
            // The lesson closes first, so its veil is gone by the time the stage handles the
            // booster.
            EndTutorial();
            stage.ClickItemButton(item);
        });
        hud.cashTutoItemCounts = [.. bar.itemList.Values.Select(button => button.itemCount.Label())];
        cashItemList = [.. Taught.Select(item => bar.itemList[(int)item])];
        this.Stretched().Hidden().Shielding().With(
            new LessonVeil { IsDrawn = true },
            new Node("Prize").At(0, 110).With(
                Flourishes.Rays(640),
                Flourishes.Glow(420, Palette.Blue.Faded(0.7f)),
                portrait.Bobbing(),
                Flourishes.Sparkles(380, 320),
                Kit.Ribbon(Term("Lesson.NewBooster"), 620, Hue.Purple).At(0, 240)),
            TempCashItemHighLigth,
            bar.Named("LessonBar"),
            textbox.At(0, -290),
            hand.Turned(130),
            LessonVeil.SkipButton(SkipButtonOnClick).At(270, 520));
    }

    public void Init()
    {
        // On a stage without a booster lesson nothing is touched, and the layer stays hidden as
        // the constructor left it.
        if (DataContainer.GetInstance?.GetCashItemTutorialDataOrNull(StageManager.StageNumber) is { } lesson)
        {
            cashItemTutoText = lesson.explanation;
            SetCashItemTutorialShowObject(false);
            SetCashItemHighLigth(false);
        }
    }

    public void StartTutorial()
    {
        SetCashItemTutorialShowObject(true);
        textbox.Say(Term(cashItemTutoText));
        // Must come before the highlight, which places the light and the hand by the position of a
        // button in this bar.
        bar.Node.Position = hud.itemGroup.Node.Position;
        SetCashItemHighLigth(true, StageManager.StageNumber);
    }

    public void SetCashItemTutorialShowObject(bool value) => Node.SetActive(value);

    /// <summary>Shows or hides the button of the booster that a stage opens.</summary>
    public void SetCashItemHighLigth(bool value, int stageNum)
    {
        // Finds the booster by the stage that unlocks it. If BOMB's stage is given, the index is 1
        // and cashItemList[1] is lit; a stage that unlocks none of the three gives -1 and lights
        // nothing.
        var index = Array.FindIndex(Taught, item => GameUI.UnlockStages[item] == stageNum);
        if (index < 0)
        {
            return;
        }

        var button = cashItemList[index].Node;
        Show(button, value);
        TempCashItemHighLigth.Position = button.Position;
        // NONE sets no direction, so the hand mimes a click on the button.
        hand.Show(button.Position + new Vector2(0.24f, 0.3f), EDirection.NONE);
        portrait.Picture = BoosterInfo.Of(Taught[index]).Picture;
        portrait.PopIn();
    }

    public void SetCashItemHighLigth(bool value)
    {
        // Covers the whole bar, with the boosters that have no lesson here too, so that
        // StartTutorial need only bring back one button.
        foreach (var button in bar.itemList.Values)
        {
            Show(button.Node, value);
        }
    }

    public void EndTutorial() => SetCashItemTutorialShowObject(false);

    public void SkipButtonOnClick() => EndTutorial();

    /// <summary>A hidden button keeps its place in the row, so that the shown one lies exactly over the real one.</summary>
    private static void Show(Node button, bool value) => (button.Alpha, button.IgnoresPointer) = (value ? 1 : 0, !value);
}
