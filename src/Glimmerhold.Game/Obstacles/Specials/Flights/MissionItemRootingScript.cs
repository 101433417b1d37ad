/*
 * Flies its node along Bézier curves in coroutines timed by MoveTime. The move time and the end
 * node have to be set before a flight, because each curve reads them as it runs or starts.
 * StartNormalDroping and OscillateItemDroping only set triggers; the two Bezier coroutines do the
 * flying and then trigger End. GoldRooting chains two walks instead and sets no trigger.
 */
namespace Glimmerhold.Game;

/// <summary>A picture that steps along a Bézier curve to another node, for clips and buttons to send off.</summary>
public sealed class MissionItemRootingScript(Animator _animator) : Component
{
    /// <summary>The share of a curve that one step covers.</summary>
    private const float Step = 0.016f;

    private Node? EndPosition;
    private float MoveTime;

    /// <summary>
    /// Falls back on the node's own place while no end node is set. Curves take it once at their
    /// start, so they don't follow an end node that moves.
    /// </summary>
    private Vector2 Destination => (EndPosition ?? Node).Position;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    public void Setting(Vector2 startPosition, float moveTime) => (Node.LocalPosition, MoveTime) = (startPosition, moveTime);

    public void SetEndPosition(Node end) => EndPosition = end;

    public void SetMoveTime(float moveTime) => MoveTime = moveTime;

    public void StartNormalDroping() => _animator.SetTrigger("Normal");

    public void OscillateItemDroping() => _animator.SetTrigger("Oscillate");

    public IEnumerator<Wait> NormalItemDropingBezier()
    {
        yield return Wait.For(Swoop(pace: 1));
        yield return Wait.Frame;
        _animator.SetTrigger("End");
    }

    public IEnumerator<Wait> OscillateItemDropingBezier()
    {
        yield return Wait.For(Swoop(pace: 1f / 3));
        _animator.SetTrigger("End");
    }

    /// <summary>Scatters like a spilt coin, then arcs to the counter.</summary>
    public void GoldRooting(Vector2 StartPosition, Vector2 GoldAndPosition) => Run(RandomPosition(StartPosition, GoldAndPosition));

    /// <summary>
    /// Blends the curve lacking the last point with the one lacking the first, down to single
    /// points.
    /// </summary>
    private static Vector2 Bezier(ReadOnlySpan<Vector2> points, float t) =>
        points.Length == 1 ? points[0] : Lerp(Bezier(points[..^1], t), Bezier(points[1..], t), t);

    private Routine Swoop(float pace)
    {
        // The inner points are fixed world positions, not offsets: a node left of its target gets
        // (-1, -3), then (1, -3).
        var side = Node.Position.X < Destination.X ? -1 : 1;
        return Run(Walk(pace, Destination, Node.Position, new Vector2(side, -3), new Vector2(-side, -3), Destination));
    }

    private IEnumerator<Wait> RandomPosition(Vector2 start, Vector2 counter)
    {
        var spilt = Node.Position - new Vector2(Dice.Decor.Range(-1f, 1f), Dice.Decor.Range(-1f, 1f));
        yield return Wait.For(Run(Walk(0.2f, spilt, Node.Position, spilt)));
        RewardAnimation(start, counter);
    }

    private void RewardAnimation(Vector2 start, Vector2 counter)
    {
        var from = Node.Position;
        // With from (2, 3), Destination (0, 7) and start.Y 4, half the difference is (1, -2),
        // flipped to (1, 2).
        var control = (from - Destination) / 2 * new Vector2(1, from.Y > start.Y ? 1 : -1);
        Run(Walk(0.5f, Destination, from, control, counter));
    }

    private IEnumerator<Wait> Walk(float pace, Vector2 rest, params Vector2[] points)
    {
        // Takes 63 steps, t = 0 to 0.992, so the waits add up to 1.008 * MoveTime * pace.
        for (var t = 0f; t <= 1; t += Step)
        {
            Node.Position = Bezier(points, t);
            yield return Wait.Seconds(MoveTime * Step * pace);
        }

        // The last step stops short of t = 1, so the node is put on its resting place here.
        Node.Position = rest;
    }
}
