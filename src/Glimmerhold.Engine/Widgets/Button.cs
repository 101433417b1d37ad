namespace Glimmerhold.Engine;

/// <summary>A target whose face brightens under the pointer and sinks when pressed.</summary>
public class Button : PointerTarget
{
    private const float HoverLight = 0.12f;
    private const float PressedScale = 0.93f;

    private bool isHovered;
    private bool isHeld;
    private Tween? response;

    public Button(Action? onClick = null) => Clicked += onClick;

    /// <summary>The child that moves, so that the box that is hit does not. Without one the button does not show its state.</summary>
    public Node? Face { get; set; }

    /// <summary>A button that is not interactable still blocks the pointer. It looks the same; grey its node to say so.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Respond();
            }
        }
    } = true;

    protected internal override void OnEnter(Pointer pointer)
    {
        Respond(hovered: true);
        base.OnEnter(pointer);
    }

    protected internal override void OnLeave(Pointer pointer)
    {
        Respond(hovered: false);
        base.OnLeave(pointer);
    }

    protected internal override void OnPress(Pointer pointer)
    {
        Respond(held: true);
        base.OnPress(pointer);
    }

    protected internal override void OnRelease(Pointer pointer)
    {
        Respond(held: false);
        base.OnRelease(pointer);
    }

    protected internal override void OnCancel() => Respond(held: false);

    protected internal sealed override void OnClick(Pointer pointer)
    {
        if (Interactable)
        {
            Activate();
            base.OnClick(pointer);
        }
    }

    /// <summary>What a click does, before the listeners hear of it.</summary>
    protected virtual void Activate() { }

    protected override void OnDisabled() => Respond(hovered: false, held: false);

    private void Respond(bool? hovered = null, bool? held = null)
    {
        (isHovered, isHeld) = (hovered ?? isHovered, held ?? isHeld);
        if (Face == null)
        {
            return;
        }

        var isLit = Interactable && isHovered;
        var scale = isLit && isHeld ? PressedScale : 1;
        Face.Brightness = isLit ? HoverLight : 0;
        response?.Kill();
        response = Face.Scale.X == scale ? null : Face.ScaleTo(scale, isHeld ? 0.06f : 0.2f).Eased(Ease.OutBack).InRealTime();
    }
}
