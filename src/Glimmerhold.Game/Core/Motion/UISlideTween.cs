namespace Glimmerhold.Game;

/// <summary>Slides a node in, and out again by call or after a time. It slides in whenever it is enabled, except the first time.</summary>
public sealed class UISlideTween : Component
{
    private bool isInitial;

    /// <summary>What is hidden while the node is out; by default the node itself.</summary>
    public Node? activeTarget { get; init; }

    public Vector2 enterPosition { get; init; }
    public Vector2 targetPosition { get; init; }
    public Vector2 exitPosition { get; init; }
    public Vector2 enterScale { get; init; } = Vector2.One;
    public Vector2 targetScale { get; init; } = Vector2.One;
    public Vector2 exitScale { get; init; } = Vector2.One;
    public Ease easeType_Enter { get; init; }
    public Ease easeType_Exit { get; init; }
    public float enterDelay { get; init; }
    public float enterDuration { get; init; } = 1;
    public float exitDuration { get; init; } = 1;

    /// <summary>Seconds from the beginning of the way in to that of the way out; 0 stays.</summary>
    public float autoExitAfter { get; init; }

    /// <summary>Begins where it stands, rather than hidden.</summary>
    public bool isEnterInit { get; init; }

    private Node Shown => activeTarget ?? Node;

    public void EnterTween()
    {
        Shown.SetActive(true);

        // Showing the node may have enabled this component, which has then begun the same way in.
        StopRoutines();
        Run(Enter());
    }

    public void ExitTween()
    {
        this.KillTweens();
        this.ScaleTo(exitScale, exitDuration);
        this.MoveLocalTo(exitPosition, exitDuration).Eased(easeType_Exit).OnComplete(() => Shown.SetActive(false));
    }

    protected override void OnEnabled()
    {
        if (isInitial)
        {
            EnterTween();
            return;
        }

        isInitial = true;
        if (!isEnterInit)
        {
            this.At(exitPosition);
            Shown.SetActive(false);
        }
    }

    private IEnumerator<Wait> Enter()
    {
        (Node.LocalPosition, Node.Scale) = (enterPosition, enterScale);
        this.KillTweens();
        yield return Wait.Seconds(enterDelay);
        this.ScaleTo(targetScale, enterDuration);
        this.MoveLocalTo(targetPosition, enterDuration).Eased(easeType_Enter);
        if (autoExitAfter > 0)
        {
            yield return Wait.Seconds(autoExitAfter);
            ExitTween();
        }
    }
}
