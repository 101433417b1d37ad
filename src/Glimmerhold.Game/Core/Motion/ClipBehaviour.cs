namespace Glimmerhold.Game;

/// <summary>Something that happens to an animator's node when one of its clips begins, or gives way to another.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Attaches the behaviour to a clip of the owner's animator, and returns the clip.</summary>
    public Clip On(Clip clip, INodeHolder owner) => clip.OnEnter(() => OnEnter(owner.Node)).OnExit(() => OnExit(owner.Node));

    protected virtual void OnEnter(Node owner)
    {
    }

    protected virtual void OnExit(Node owner)
    {
    }
}

public sealed class EnterDestroy : ClipBehaviour
{
    protected override void OnEnter(Node owner) => owner.Destroy();
}

public sealed class DestroyParent : ClipBehaviour
{
    protected override void OnExit(Node owner) => owner.Parent?.Destroy();
}

public class SetActiveParent : ClipBehaviour
{
    protected override void OnExit(Node owner) => owner.Parent?.SetActive(false);
}

public sealed class SetActivePerrent : SetActiveParent;

public sealed class SubPartActive : ClipBehaviour
{
    protected override void OnExit(Node owner) => owner.SetActive(false);
}

public sealed class CallShining : ClipBehaviour
{
    protected override void OnEnter(Node owner) => owner.GetBelow<ShiningItem>()?.StartShine();
}

public sealed class DropRelicSoundPlay : ClipBehaviour
{
    private const int RelicDropCue = 63;

    protected override void OnExit(Node owner) => owner.Get<AnimationListener>()?.Play(RelicDropCue);
}
