namespace Glimmerhold.Game;

/// <summary>
/// The HUD of a play: stage, moves, score, stars, goals, boosters and the guide. It shows what <see cref="StageManager"/> tells
/// it and opens the play's popups for it. <see cref="HudView"/> builds it.
/// </summary>
public sealed partial class GameUI : Component
{
    public const string Smile = "smile";
    public const string Normal = "normal";

    private const int FewMoves = 5;
    private const float CatchUpTime = 0.35f;
    private const float LeaveTime = 0.25f;

    public required Label moveCountText;
    public required Label stageNumberText;

    /// <summary>The word before the stage's number.</summary>
    public required Label stageCaption;

    public required Label scoreText;
    public required ProgressBar scoreBar;

    /// <summary>The dark stars that cover the lit ones until they are earned.</summary>
    public required Node[] stars;

    /// <summary>The crest that holds the move counter.</summary>
    public required Node moveCount;

    public required Node goalPlate;
    public required Node[] fadeoutWhenGameClear;
    public required Node skipTextObject;
    public required Guide skelGameInfoChar;

    private int? shownMoves;
    private int shownScore;
    private float shownRatio;
    private Tween? scoreCount;
    private Tween? barFill;

    public void SetMoveCount(int count)
    {
        moveCountText.Node.SetActive(true);
        moveCountText.Text = $"{count}";
        if (shownMoves == count)
        {
            return;
        }

        var isShort = count <= FewMoves && StageManager.GetInstance?.VictoryLogicShow != true;
        moveCountText.Style = moveCountText.Style with { Fill = isShort ? HudView.Alarm : Color.White };
        if (shownMoves != null)
        {
            Bump(moveCountText, isShort ? 0.5f : 0.25f);
        }

        shownMoves = count;
    }

    public void SetStageNumber(int count)
    {
        stageCaption.Node.SetActive(!PlayMode.IsEventLevel);
        stageNumberText.Text = PlayMode.IsEventLevel ? Term("Hud.Event", count) : PlayMode.IsChallengeStage ? "★" : $"{count}";
        HudView.FitStageNumber(stageNumberText);
    }

    /// <summary>Counts the score up to a new value.</summary>
    public void SetScore(int count)
    {
        scoreText.Node.SetActive(true);
        scoreCount?.Kill();
        scoreCount = scoreText.CountTo(shownScore, count, CatchUpTime, number => Grouped(shownScore = number));
    }

    public void SetScoreBar(float ratio)
    {
        if (ratio != shownRatio)
        {
            barFill?.Kill();
            barFill = scoreBar.FillTo(shownRatio = ratio, CatchUpTime);
        }
    }

    public void StarOn(int starNum)
    {
        if (starNum < 0 || starNum >= stars.Length)
        {
            return;
        }

        var cover = stars[starNum];
        ParticleManager.GetInstance?.CreateStarPartice(cover.Position);
        cover.SetActive(false);
        if (cover.Parent?.Find(HudView.LitStar) is { } lit)
        {
            lit.SetActive(true);
            lit.Scaled(2.4f).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        }

        SoundManager.GetInstance?.Play("GetStarInPlay");
    }

    public void moveStarOn() => ParticleManager.GetInstance?.CreateStarPartice(moveCount.Position);

    public Node GetMoveCountTransform() => moveCountText.Node;

    /// <summary>Takes away what a won stage has no more use for.</summary>
    public void GameClear()
    {
        foreach (var part in fadeoutWhenGameClear)
        {
            part.IgnoresPointer = true;
            part.FadeTo(0, LeaveTime).OnComplete(() => part.SetActive(false));
        }

        skelGameInfoChar.React(Mood.Cheer, float.PositiveInfinity);
    }

    /// <summary>Blanks the counters between test plays.</summary>
    public void SetActiceFalse()
    {
        foreach (var part in (INodeHolder[])[moveCountText, scoreText, .. missionCounts, .. missionImages, .. missionContainer])
        {
            part.Node.SetActive(false);
        }
    }

    public void SetSkipText(bool value) => skipTextObject.SetActive(value);

    /// <summary>Has the guide take up <see cref="Smile"/> or <see cref="Normal"/> after a delay.</summary>
    public void AnimationChangeForGameInfoCharacter(string setAni, float delayTime)
    {
        var mood = setAni == Smile ? Mood.Cheer : Mood.Idle;
        if (skelGameInfoChar.Mood != mood)
        {
            RunAfter(delayTime, () => skelGameInfoChar.Mood = mood);
        }
    }

    /// <summary>Swells a part for a moment. Bumps may come faster than they end, so each starts from the resting size.</summary>
    private static void Bump(INodeHolder part, float amount)
    {
        part.KillTweens();
        part.Scaled(1).Punch(amount, 0.4f);
    }
}
