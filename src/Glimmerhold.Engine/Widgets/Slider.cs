/*
 * Turns a press or a horizontal drag into a clamped value, shows it, and then tells the listeners.
 */
namespace Glimmerhold.Engine;

/// <summary>A value from 0 to 1, chosen along its node's width.</summary>
public sealed class Slider(Action<float> show) : PointerTarget
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped != field)
            {
                field = clamped;
                show(clamped);
                Changed?.Invoke(clamped);
            }
        }
    }

    /// <summary>
    /// The setter skips unchanged values, so a starting 0 would otherwise not be shown.
    /// </summary>
    protected override void OnCreated() => show(Value);

    protected internal override bool TakesDrag(Axis axis) => axis == Axis.Horizontal;

    protected internal override void OnPress(Pointer pointer) => OnDrag(pointer);

    /// <summary>
    /// Local X counts from the centre: at width 200, X = 50 gives 0.75 and X = -100 gives 0.
    /// </summary>
    protected internal override void OnDrag(Pointer pointer) => Value = Node.FromWorld(pointer.WorldPosition).X / Node.Size.X + 0.5f;
}
