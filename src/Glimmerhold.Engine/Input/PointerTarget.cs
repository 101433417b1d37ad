namespace Glimmerhold.Engine;

/// <summary>
/// Makes its node's box catch the pointer, seen or not; a node has one at most. Press, drag and release all go to the target
/// that was pressed. A plain one only blocks what lies behind; disabling it lets the pointer through.
/// </summary>
public class PointerTarget : Component
{
    public event Action<Pointer>? Pressed;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? Released;

    /// <summary>Released over the target that was pressed, unless the press became a scroll.</summary>
    public event Action? Clicked;

    public event Action<Pointer>? Entered;

    /// <summary>Every frame in which the pointer is over the target.</summary>
    public event Action<Pointer>? Over;

    public event Action<Pointer>? Left;

    /// <summary>Whether a point of the node's own space belongs to the target.</summary>
    protected internal virtual bool Covers(Vector2 local) => Rect.Around(Vector2.Zero, Node.Size).Contains(local);

    /// <summary>Whether to take over a drag that began on this target or on one below it in the tree.</summary>
    protected internal virtual bool TakesDrag(Axis axis) => false;

    protected internal virtual void OnDragTaken(Pointer pointer) { }

    /// <summary>An ancestor took the drag: no release or click follows.</summary>
    protected internal virtual void OnCancel() { }

    /// <summary>Returns whether the turn was used; if not, the ancestors are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnPress(Pointer pointer) => Pressed?.Invoke(pointer);

    protected internal virtual void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected internal virtual void OnRelease(Pointer pointer) => Released?.Invoke(pointer);

    protected internal virtual void OnClick(Pointer pointer) => Clicked?.Invoke();

    protected internal virtual void OnEnter(Pointer pointer) => Entered?.Invoke(pointer);

    protected internal virtual void OnOver(Pointer pointer) => Over?.Invoke(pointer);

    protected internal virtual void OnLeave(Pointer pointer) => Left?.Invoke(pointer);
}
