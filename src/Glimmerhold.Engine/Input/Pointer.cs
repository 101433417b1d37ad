/*
 * Turns moves, presses, releases and wheel turns into calls on the targets that hit testing finds.
 * Input.Deliver calls BeginFrame, passes on queued events, then ends with Hover. A press captures
 * the hovered target in pressed, which gets the drags and the release wherever the pointer goes,
 * unless OfferDrag hands the press to another. Hovering is tracked apart, so a held pointer still
 * enters and leaves other targets.
 */
namespace Glimmerhold.Engine;

/// <summary>The mouse or finger, and the routing of what it does to <see cref="PointerTarget"/>s. Positions are in view space.</summary>
public sealed class Pointer
{
    /// <summary>How far, in UI units, a press must travel before a scrolling ancestor may take it.</summary>
    private const float DragThreshold = 14;

    private readonly HitTest hitTest = new();
    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private bool isInWindow;
    private bool hasTravelled;
    private bool isDragTaken;

    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => View.ToWorld(Position);

    public Vector2 PressPosition { get; private set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether it went down in this frame, on anything or nothing.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>What a press at a point of the view would land on.</summary>
    public PointerTarget? TargetAt(Vector2 position) => hitTest.Topmost(position);

    internal void BeginFrame() => WasPressed = WasReleased = false;

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position, isInWindow) = (position - Position, position, true);
        // An idle pointer needs no hit test here; Press and Hover do their own.
        if (!IsDown || Delta == Vector2.Zero)
        {
            return;
        }

        // A stroke must enter everything on its way, however many moves one frame brings.
        UpdateHovered();
        // The drag is offered once per press, and a travel of exactly 14 is not enough.
        if (!hasTravelled && Vector2.Distance(position, PressPosition) > DragThreshold)
        {
            hasTravelled = true;
            OfferDrag();
        }

        // Read after the offer, so a new taker gets this very move as its first drag.
        if (pressed is { IsRunning: true })
        {
            pressed.OnDrag(this);
        }
    }

    internal void Press(Vector2 position)
    {
        // A second press without a release first ends the one in progress, where the pointer last
        // was.
        if (IsDown)
        {
            Release(Position);
        }

        MoveTo(position);
        // MoveTo does no hit testing while the pointer is up, and pressed is taken from hovered
        // below.
        UpdateHovered();
        (IsDown, WasPressed, PressPosition, hasTravelled, isDragTaken, pressed) = (true, true, position, false, false, hovered);
        if (Input.Focus is { } focus && focus != pressed)
        {
            focus.Blur();
        }

        pressed?.OnPress(this);
    }

    internal void Release(Vector2 position)
    {
        MoveTo(position);
        // Saved after MoveTo, which may hand the press to a taker, and before pressed is cleared.
        var target = pressed;
        (WasReleased, IsDown, pressed) = (IsDown, false, null);
        if (target is not { IsRunning: true })
        {
            return;
        }

        // Decided before OnRelease, whose handlers may move, cover or stop the target.
        var isClick = !isDragTaken && TargetAt(position) == target;
        target.OnRelease(this);
        if (isClick && target.IsRunning)
        {
            target.OnClick(this);
        }
    }

    internal void Leave() => isInWindow = false;

    internal void Wheel(float notches)
    {
        var node = TargetAt(Position)?.Node;
        while (node != null && !(node.Get<PointerTarget>() is { IsRunning: true } target && target.OnWheel(notches)))
        {
            node = node.Parent;
        }
    }

    internal void Hover()
    {
        UpdateHovered();
        hovered?.OnOver(this);
    }

    private void UpdateHovered()
    {
        var (previous, next) = (hovered, isInWindow ? TargetAt(Position) : null);
        if (next == previous)
        {
            return;
        }

        // Stored before the callbacks, so one that throws does not get the same change reported
        // again.
        hovered = next;
        if (previous is { IsRunning: true })
        {
            previous.OnLeave(this);
        }

        next?.OnEnter(this);
    }

    private void OfferDrag()
    {
        var travel = Vector2.Abs(Position - PressPosition);
        // Travel of (12, 9) is horizontal; a tie such as (10, 10) counts as vertical.
        var axis = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        // Asks the pressed target first, then its ancestors, nearest first.
        for (var node = pressed?.Node; node != null && !isDragTaken; node = node.Parent)
        {
            if (node.Get<PointerTarget>() is { IsRunning: true } taker && taker.TakesDrag(axis))
            {
                if (taker != pressed)
                {
                    pressed?.OnCancel();
                }

                (pressed, isDragTaken) = (taker, true);
                taker.OnDragTaken(this);
            }
        }
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}
