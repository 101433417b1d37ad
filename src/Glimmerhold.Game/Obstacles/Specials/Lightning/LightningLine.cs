namespace Glimmerhold.Game;

/// <summary>A charger's bolt: it grows to a piece in a set time, converts it, lingers, and tells the charger that it is over.</summary>
public sealed class LightningLine(Bolt mLineRenderer, Bolt mLineRenderer_Child, Template rainbowParticle) : Component
{
    private const float LingerTime = 0.3f;

    private BlockHandle bossBlock;
    private BlockHandle targetBlock;
    private EID changeID;
    private Node? mStartTransform;
    private Node? mTargetTransform;
    private Vector2 mStartPosition;
    private Vector2 mEndPosition;
    private float moveTime = 0.4f;

    /// <summary>Takes the charger, the target and the kind that the target is to become.</summary>
    public void SetBossBlock(GameBlock bBlock, GameBlock tBlock, EID id) =>
        (bossBlock, targetBlock, changeID) = (bBlock.Handle, tBlock.Handle, id);

    public void RendererSetting(Node StartTransform, Node EndTransform, float MoveTime)
    {
        (mStartTransform, mTargetTransform, moveTime) = (StartTransform, EndTransform, MoveTime);
        (mStartPosition, mEndPosition) = (StartTransform.Position, EndTransform.Position);
        Show(0);
        Run(RendererMoves());
    }

    protected override void OnUpdate()
    {
        RunColours(mLineRenderer.Gradient);
        mStartPosition = mStartTransform?.Position ?? mStartPosition;

        // A cleared target's node goes back to the pool; the bolt stays where the piece was.
        if (targetBlock.Block != null && mTargetTransform != null)
        {
            mEndPosition = mTargetTransform.Position;
        }
    }

    private static void RunColours(Color[] gradient)
    {
        var first = gradient[0];
        Array.Copy(gradient, 1, gradient, 0, gradient.Length - 1);
        gradient[^1] = first;
    }

    private IEnumerator<Wait> RendererMoves()
    {
        yield return Wait.EndOfFrame;
        for (var time = 0f; time < moveTime;)
        {
            time += Clock.Delta;
            Show(Math.Min(time / moveTime, 1));
            yield return Wait.EndOfFrame;
        }

        targetBlock.Block?.SetIDWhenActiveRainbow(changeID);
        rainbowParticle.Copy().Position = mEndPosition;
        for (var time = 0f; time <= LingerTime; time += Clock.Delta)
        {
            Show(1);
            yield return Wait.EndOfFrame;
        }

        Show(0);
        bossBlock.Block?.SetEndLightning();
    }

    private void Show(float reach)
    {
        var tip = Vector2.Lerp(mStartPosition, mEndPosition, reach);
        mLineRenderer.Span(mStartPosition, tip);
        mLineRenderer_Child.Span(mStartPosition, tip);
    }
}
