namespace Glimmerhold.Game;

/// <summary>
/// Steps one piece for as long as it falls, so that a piece at rest costs nothing. Fixed steps and frames come at different rates;
/// between steps the piece is shown part of the way along, or a fall would stutter.
/// </summary>
internal sealed class PieceFall(GameBlock piece) : Component
{
    private Vector2 before;
    private Vector2 after;
    private Vector2 shown;

    protected override void OnEnabled() => before = after = shown = Node.LocalPosition;

    protected override void OnFixedStep()
    {
        FollowOutsideMove();
        Node.LocalPosition = before = after;
        piece.StepFall();
        shown = after = Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        FollowOutsideMove();
        Node.LocalPosition = shown = Vector2.Lerp(before, after, Clock.FixedProgress);
    }

    /// <summary>A tunnel or a tween has put the piece somewhere else: the fall goes on from there.</summary>
    private void FollowOutsideMove()
    {
        if (Node.LocalPosition != shown)
        {
            before = after = shown = Node.LocalPosition;
        }
    }
}
