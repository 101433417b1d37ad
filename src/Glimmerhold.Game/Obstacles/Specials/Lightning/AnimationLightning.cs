namespace Glimmerhold.Game;

/// <summary>A bolt for the help pages, which converts nothing: its head runs to the end, waits there, and its tail follows.</summary>
public sealed class AnimationLightning(Bolt mLineRenderer, Node Particle) : Component
{
    /// <summary>In this node's own space.</summary>
    public Vector2 mStartPosition, mEndPosition;

    /// <summary>The seconds after which the tail sets off.</summary>
    public float ParticleEndTime = 0.5f;

    /// <summary>In this node's own units a second.</summary>
    public float Speed = 900;

    public void StartLightningAnimation()
    {
        Node.SetActive(true);
        StopRoutines();
        Show(mStartPosition, mStartPosition);
        Run(RendererMoves());
    }

    private IEnumerator<Wait> RendererMoves()
    {
        var (tail, head) = (mStartPosition, mStartPosition);
        yield return Wait.EndOfFrame;
        for (var time = 0f; time < ParticleEndTime; time += Clock.Delta)
        {
            head = head.Towards(mEndPosition, Speed * Clock.Delta);
            Show(tail, head);
            Particle.Position = mLineRenderer.To;
            Particle.SetActive(head == mEndPosition);
            yield return Wait.EndOfFrame;
        }

        while (tail != mEndPosition)
        {
            tail = tail.Towards(mEndPosition, Speed * Clock.Delta);
            Show(tail, head);
            yield return Wait.EndOfFrame;
        }

        Particle.SetActive(false);
        Node.SetActive(false);
    }

    private void Show(Vector2 tail, Vector2 head) =>
        mLineRenderer.Span(Vector2.Transform(tail, Node.ToWorld), Vector2.Transform(head, Node.ToWorld));
}
