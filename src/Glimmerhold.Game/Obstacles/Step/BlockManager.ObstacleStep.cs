namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    private const float RailLeadTime = 0.05f;

    /// <summary>False while the obstacle step runs or a rainbow box opens.</summary>
    public bool IsEndObstacleActive { get; set; } = true;

    /// <summary>Gives the obstacles their turn, which they get once for each move: first those that act, then the movers.</summary>
    public void ActiveObstacle()
    {
        IsEndObstacleActive = false;
        Run(ObstacleTurn(InPlay.Board));
    }

    private IEnumerator<Wait> ObstacleTurn(TileManager board)
    {
        new ObstacleStep(this).Act();

        if (board.MovingRail())
        {
            yield return Wait.Seconds(RailLeadTime);
        }

        yield return Wait.Until(() => board.IsRailEnd && HaveObstaclesSettled());
        board.MovingGear();
        yield return Wait.Until(() => board.IsRailEnd && HaveObstaclesSettled());
        board.MovingClimber();
        yield return Wait.Until(() => board.IsClimberEnd && HaveObstaclesSettled());
        IsEndObstacleActive = true;
    }

    private bool HaveObstaclesSettled() => IsMovingEnd() && AnimationManager.FactionCount == 0;
}
