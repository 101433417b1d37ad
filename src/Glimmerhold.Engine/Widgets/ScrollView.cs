namespace Glimmerhold.Engine;

/// <summary>
/// Shows part of a larger node in its own box, and moves it by drag, fling and wheel along one axis. Drags along the other
/// axis pass to the views around it.
/// </summary>
public class ScrollView : PointerTarget
{
    private const float WheelStep = 150;
    private const float WheelFollow = 0.28f;
    private const float FlingKeptPerFrame = 0.955f;
    private const float StretchResistance = 0.35f;
    private const float SpringBack = 0.22f;

    private readonly Axis axis;
    private float velocity;
    private float draggedThisFrame;
    private float? glideTarget;

    public ScrollView(Axis axis, Node content)
    {
        (this.axis, Content) = (axis, content);
        Node.Masking().Add(content);
    }

    public event Action? Scrolled;

    /// <summary>Its size along the axis is what can be scrolled through.</summary>
    public Node Content { get; }

    public bool IsDragging { get; private set; }

    /// <summary>A locked view leaves drags and the wheel to the views around it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content has moved from showing its top, or its left. Setting it ends any glide.</summary>
    public float Offset { get => Position; set => (Position, velocity, glideTarget) = (value, 0, null); }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Node.Size));

    private float Position
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PlaceContent();
                Scrolled?.Invoke();
            }
        }
    }

    private float Overshoot => Position - Math.Clamp(Position, 0, MaxOffset);

    /// <summary>Eases to an offset, as far as the content allows.</summary>
    public void GlideTo(float offset) => (glideTarget, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    protected override void OnEnabled() => PlaceContent();

    protected override void OnDisabled() => IsDragging = false;

    protected internal override bool TakesDrag(Axis dragged) => !IsLocked && dragged == axis;

    protected internal override void OnPress(Pointer pointer)
    {
        Offset = Position;
        base.OnPress(pointer);
    }

    protected internal override void OnDragTaken(Pointer pointer) => (IsDragging, glideTarget, velocity) = (true, null, 0);

    protected internal override void OnDrag(Pointer pointer)
    {
        if (IsDragging)
        {
            var step = axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X;
            draggedThisFrame += step;
            Position += Overshoot == 0 ? step : step * StretchResistance;
        }

        base.OnDrag(pointer);
    }

    protected internal override void OnRelease(Pointer pointer)
    {
        IsDragging = false;
        base.OnRelease(pointer);
    }

    protected internal override bool OnWheel(float notches)
    {
        if (IsLocked)
        {
            return false;
        }

        GlideTo((glideTarget ?? Position) - notches * WheelStep);
        return MaxOffset > 0;
    }

    protected internal override void OnLateUpdate()
    {
        if (IsDragging)
        {
            velocity = float.Lerp(velocity, draggedThisFrame, 0.4f);
        }
        else if (glideTarget is { } target)
        {
            Position = Position.Towards(target, Math.Max(Math.Abs(target - Position) * WheelFollow, 1));
            glideTarget = Position == target ? null : target;
        }
        else
        {
            velocity = Math.Abs(velocity) < 0.2f ? 0 : velocity * (Overshoot == 0 ? FlingKeptPerFrame : 0.5f);
            Position = (Position + velocity).Towards(Position + velocity - Overshoot, Math.Max(Math.Abs(Overshoot) * SpringBack, 0.5f));
        }

        draggedThisFrame = 0;
        PlaceContent();
    }

    private float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;

    private void PlaceContent()
    {
        var shift = Position - (Along(Content.Size) - Along(Node.Size)) / 2;
        Content.LocalPosition = axis == Axis.Vertical ? Content.LocalPosition with { Y = shift } : Content.LocalPosition with { X = -shift };
    }
}
