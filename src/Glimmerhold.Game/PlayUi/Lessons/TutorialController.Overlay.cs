namespace Glimmerhold.Game;

// What a chapter shows.
public sealed partial class TutorialController
{
    /// <summary>The stage, and its chapter, that point out the move counter.</summary>
    private const int MovesStage = 20, MovesChapter = 2;

    /// <summary>The stage whose lesson keeps tracing its turning gravity.</summary>
    private const int GravityStage = 81;

    private const float GravityPeriod = 3;
    private const float MovesHandDrop = 0.6f;

    // The text box lies just above the board or just below it, and the skip button at the other end. Below the board that is
    // the strip between the board and the booster bar, at its right end, where it lies over none of the bar's buttons.
    private static readonly Vector2 TextBoxYTopPosition = new(0, 352);
    private static readonly Vector2 TextBoxYDownPosition = new(0, -560);
    private static readonly Vector2 SkipAbove = new(270, 352);
    private static readonly Vector2 SkipBelow = new(272, -487);

    private static readonly EDepth[] LiftedDepths = [EDepth.FLOOR, EDepth.NORMAL, EDepth.TOP];

    private readonly LessonVeil darkBackground = new();
    private readonly SpeechBox textbox = new();
    private readonly PointingHand hand = new();
    private readonly Node TutorialBlackImage = Sprite.Of("fx/glow", 1100, 420).Tinted(Palette.Midnight).Node;
    private readonly Node MoveCount;
    private readonly Node skipButton;
    private readonly GameUI hud;

    /// <summary>Hidden while the lesson runs.</summary>
    private readonly List<Node> disableObjects;

    /// <summary>One round of arrows for each chapter shown; each keeps its own beat until the lesson ends.</summary>
    private readonly List<Routine> gravityHints = [];

    public TutorialController(GameUI hud)
    {
        this.hud = hud;
        disableObjects = [hud.skelGameInfoChar.Node];
        skipButton = LessonVeil.SkipButton(EndTutorial).Node;
        MoveCount = new PointingHand().Hidden().Node;
        this.Stretched().Hidden().With(darkBackground, TutorialBlackImage, MoveCount, textbox, hand, skipButton);
        Node.Attach(new PointerTarget()).Clicked += () => ConditionClear(ETutorialCondition.TOUCH);
    }

    public void SetCharacter(bool value) => textbox.Character.Node.SetActive(value);

    /// <summary>A dimmed chapter that lights no cell is about the stage as a whole, and lights its goal and its moves.</summary>
    public void SetDarkBackgorund(bool value)
    {
        darkBackground.IsDrawn = value;
        var lightsHud = value && Chapter is { highlightPosition: [] };
        Light(hud.goalPlate, lightsHud);
        Light(hud.moveCount, lightsHud || (value && MoveCount.IsActiveSelf));
        MoveCount.Position = hud.moveCount.Position - new Vector2(0, MovesHandDrop);
    }

    public void SetHand(bool value)
    {
        hand.Node.SetActive(false);
        if (value && Chapter is { } chapter)
        {
            hand.Show(InPlay.Board.GetTileOrNull(chapter.swapPosition)?.GetWorldPosition() ?? Vector2.Zero, chapter.swapDirection);
        }
    }

    public void SetHandStatusExternal(bool value) => SetHand(value && Chapter is { isShowHand: true });

    public void HideHand() => SetHand(false);

    /// <summary>Lifts the chapter's cells above the veil, or puts them back.</summary>
    public void SetHighlight(bool value)
    {
        if (value && StageManager.StageNumber == GravityStage)
        {
            gravityHints.Add(RunEvery(GravityPeriod, InPlay.Board.ShowGravity));
        }

        Chapter?.highlightPosition.ForEach(cell => Lift(cell, value));
        if (!value)
        {
            // A lifted piece may have been swapped off the chapter's cells.
            BlockManager.GetInstance?.HighlightOff();
        }
    }

    /// <summary>Clears the view for the move that the player has just made.</summary>
    public void CloseHighlight()
    {
        if (Node.IsActive)
        {
            TutorialBlackImage.SetActive(false);
            skipButton.SetActive(false);
            textbox.Hide();
            SetCharacter(false);
            SetDarkBackgorund(false);
            SetHighlight(false);
        }
    }

    private void StopGravityHints()
    {
        gravityHints.ForEach(static routine => routine.Stop());
        gravityHints.Clear();
    }

    private void ShowText(TutorialChapter chapter)
    {
        var (here, skip) = chapter.isTextboxDown ? (TextBoxYDownPosition, SkipAbove) : (TextBoxYTopPosition, SkipBelow);
        TutorialBlackImage.At(here).SetActive(true);
        skipButton.At(skip).SetActive(true);
        textbox.At(here).Hide();
        if (chapter.explanation != TutorialChapter.NoText)
        {
            // Where the hand asks for something, a prompt to click anywhere would contradict it.
            var promptsClick = chapters.Count > 1 && chapter is { condition: ETutorialCondition.TOUCH, isShowHand: false };
            textbox.Say(Term(chapter.explanation), promptsClick);
        }
    }

    private static void Light(Node part, bool isLit)
    {
        part.SortingOrder = isLit ? LessonVeil.Above : null;
        part.KillTweens();
        part.Scaled(1);
        if (isLit)
        {
            part.ScaleTo(1.06f, 0.55f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        }
    }

    private static void Lift(Point cell, bool value)
    {
        InPlay.Board.SetSpecialHighlight(value, cell);
        if (InPlay.Board.GetTileOrNull(cell) is not { } tile)
        {
            return;
        }

        tile.SetHighlight(value);
        tile.Node.GetBelow<Arrow>()?.SetHighlightArrow(value);
        foreach (var depth in LiftedDepths)
        {
            tile.GetBlockOrNULL(depth)?.SetHighlight(value);
        }
    }
}
