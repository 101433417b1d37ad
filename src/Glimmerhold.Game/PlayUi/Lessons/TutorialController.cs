namespace Glimmerhold.Game;

/// <summary>
/// Runs a stage's scripted lesson, a chapter at a time. Its node is active for as long as the lesson runs, and takes every
/// press but those on the pieces that are lifted above it.
/// </summary>
public sealed partial class TutorialController : Component
{
    /// <summary>Keeps one press, or a double click, from turning two pages.</summary>
    private const float TouchDelay = 0.5f;

    private readonly List<TutorialChapter> chapters = [];
    private int cNumber;
    private float touchDelayTime;

    /// <summary>The board reports a swap whenever it comes to rest, and so once before the player has moved.</summary>
    private bool isFirstTurn = true;

    /// <summary>What ends the chapter that is showing.</summary>
    public ETutorialCondition Condition { get; private set; }

    public EDirection SwapDirection { get; private set; } = EDirection.NONE;

    public Point SwapPosition { get; private set; }

    /// <summary>The chapter that is showing or is next to show; null once the lesson is over.</summary>
    public TutorialChapter? Chapter => chapters.ElementAtOrDefault(cNumber);

    public void Init()
    {
        var script = DataContainer.GetInstance?.GetTutorialDataListOrNull(StageManager.StageNumber);
        chapters.Clear();
        chapters.AddRange(script?.pracTutoDatas.Select(data => new TutorialChapter(data)) ?? []);
    }

    public void TutorialStart()
    {
        if (Chapter != null)
        {
            Node.SetActive(true);
            Enter();
        }
    }

    public void ConditionClear(ETutorialCondition _condition)
    {
        if (_condition == ETutorialCondition.SWAP && isFirstTurn)
        {
            isFirstTurn = false;
        }
        else if (_condition != ETutorialCondition.NONE && _condition == Condition
            && (_condition != ETutorialCondition.TOUCH || touchDelayTime <= 0))
        {
            touchDelayTime = TouchDelay;
            NextChapter();
        }
    }

    /// <summary>Advances at once, without the guards of the other form.</summary>
    public void ConditionClear(int _condition)
    {
        if (_condition == (int)Condition)
        {
            NextChapter();
        }
    }

    public void NextChapter()
    {
        Exit();
        cNumber++;
        if (Chapter != null)
        {
            Enter();
        }
        else
        {
            EndTutorial();
        }
    }

    public void Enter()
    {
        if (Chapter is not { } chapter)
        {
            return;
        }

        (Condition, SwapDirection, SwapPosition) = (chapter.condition, chapter.swapDirection, chapter.swapPosition);
        if (StageManager.StageNumber == MovesStage && cNumber == MovesChapter)
        {
            MoveCount.SetActive(true);
        }

        SetCharacter(chapter.isShowCharacter);
        SetDarkBackgorund(chapter.isDarkBackground);
        SetHighlight(true);
        SetHand(chapter.isShowHand);
        ShowText(chapter);
        disableObjects.ForEach(part => part.SetActive(false));
    }

    public void Exit()
    {
        SetCharacter(false);
        SetDarkBackgorund(false);
        SetHighlight(false);
        SetHand(false);
        TutorialBlackImage.SetActive(false);
        (Condition, SwapDirection, SwapPosition) = (ETutorialCondition.NONE, EDirection.NONE, default);
    }

    /// <summary>Ends the lesson for good: its remaining chapters were written for a board that is about to change.</summary>
    public void EndTutorial()
    {
        Exit();
        cNumber = chapters.Count;
        StopGravityHints();
        Node.SetActive(false);
        disableObjects.ForEach(part => part.SetActive(true));
        MoveCount.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // A freak cascade can win the stage, and then no swap is ever reported.
        if (InPlay.Rules.VictoryLogicShow)
        {
            EndTutorial();
        }
    }

    protected override void OnFixedStep() => touchDelayTime = Math.Max(0, touchDelayTime - Clock.FixedDelta);
}
