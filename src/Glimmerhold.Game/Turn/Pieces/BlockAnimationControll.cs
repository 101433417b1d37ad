namespace Glimmerhold.Game;

/// <summary>Tidies up around a piece's clips: a stale request to calm down is dropped, and a chameleon's colour fade starts over.</summary>
public sealed class BlockAnimationControll(Animator animator)
{
    public Clip Watch(Clip clip) => clip.OnEnter(OnStateEnter).OnExit(OnStateExit);

    private void OnStateEnter()
    {
        animator.ResetTrigger("Move");
        animator.Node.Get<ChameleonBlock>()?.ChameleonAnimInit();
    }

    private void OnStateExit() => animator.ResetTrigger("Move");
}
