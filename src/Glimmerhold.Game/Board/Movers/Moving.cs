namespace Glimmerhold.Game;

/// <summary>Flies its node from one place to another, easing in and out, and then calls back: the missiles of the victory bonus.</summary>
public sealed class Moving : Component
{
    public float MoveTime { get; private set; } = 0.4f;

    public void StartAnim(Node start, Node end, Action? endAction, float time)
    {
        if (!InPlay.Rules.IsSkipOn)
        {
            SoundManager.GetInstance?.Play("RemainMoveFireworkShoot");
        }

        MoveTime = time;
        Node.Position = start.Position;
        Run(Fly(start.Position, end, endAction));
    }

    private IEnumerator<Wait> Fly(Vector2 from, Node end, Action? endAction)
    {
        var to = end.Position;
        var progress = new Curve(new CurveKey(0, 0), new CurveKey(MoveTime, 1));
        for (var time = 0f; time < MoveTime;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.Delta;
            Node.Position = Vector2.Lerp(from, to, progress.At(time));
        }

        // The target may have fallen during the flight, or have left the board.
        Node.Position = end.IsActive ? end.Position : to;
        yield return Wait.EndOfFrame;
        endAction?.Invoke();
    }
}
