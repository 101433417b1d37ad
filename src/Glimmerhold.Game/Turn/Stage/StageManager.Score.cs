namespace Glimmerhold.Game;

public sealed partial class StageManager
{
    public const int MaxStars = 3;

    /// <summary>The points for each move of the stage that make three stars.</summary>
    public int scoreStandard = 1500;

    private float maxScoreCache;

    public int PreScore { get; set; }

    /// <summary>The stars lit so far.</summary>
    public int scoreLevel { get; private set; }

    public int star1Score { get; private set; }

    public int star2Score { get; private set; }

    public int star3Score { get; private set; }

    /// <summary>The score that fills the gauge.</summary>
    public int maxScore => star3Score;

    public void AddScore(int score)
    {
        PreScore += score;
        SetScoreUI();
    }

    /// <summary>Floats a score up from a cell.</summary>
    public void ShowScoreText(int score, Point cell, EColor color) =>
        DynamicObjectPool.GetInstance?.GetObjectForType("ScoreText", true)
            ?.Get<ScoreMovement>()?.Setting(cell, EDirection.UP, score, color);

    public void SetScoreUI()
    {
        if (gameUI != null)
        {
            gameUI.SetScore(PreScore);
            ShowStars(gameUI);
        }
    }

    private void SetStarScores(int moves)
    {
        star1Score = moves * (scoreStandard / 4);
        star2Score = moves * (scoreStandard / 2);
        star3Score = moves * scoreStandard;
        maxScoreCache = 1f / Math.Max(maxScore, 1);
    }

    /// <summary>Fills the gauge and lights one star at most, so that a leap lights them one after another.</summary>
    private void ShowStars(GameUI hud)
    {
        if (scoreLevel < MaxStars && PreScore >= scoreLevel switch { 0 => star1Score, 1 => star2Score, _ => star3Score })
        {
            hud.StarOn(scoreLevel++);
        }

        hud.SetScoreBar(maxScoreCache * PreScore);
    }
}
