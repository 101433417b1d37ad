/*
 * Keeps a rope post's shape, hit points and rope number, and writes them to the shared hub. Each
 * control stores its value through Change, which then calls Push, so the hub's EtcValue and SetHP
 * follow every edit made here.
 */
namespace Glimmerhold.Game;

/// <summary>The rope tool's panel: a post's shape and hit points, and the rope that it belongs to.</summary>
public sealed class EditorConnectController : Component
{
    private const int MostHitPoints = 4;

    private readonly EditorToggleManager _toggleMaster;

    public EditorConnectController(EditorToggleManager hub)
    {
        _toggleMaster = hub;
        var shapes = new ToggleListControll("Shape", slot => Change(() => _direction = (EOneWay)slot.Value), columns: 6)
            .Fill([.. Enum.GetValues<EOneWay>().Where(shape => shape != EOneWay.NONE).Select(Choice)]);
        var orders = new ToggleListControll("Rope", slot => Change(() => _orderValue = slot.Value)).Fill(ToolVariants.Orders("Rope"));
        var hitPoints = EditorKit.NumberField(
            "RopeHitPoints", 70, text => Change(() => _hpValue = TypedNumber.Within(text, 1, MostHitPoints)), () => _hpValue);
        hitPoints.Show(_hpValue);
        this.With(shapes, orders, EditorKit.Labelled("Hit points, 1 to 4", 200, hitPoints));
        this.Hidden().Node.Layout = new Layout(1, new Vector2(0, 8));

        ToggleStatus Choice(EOneWay shape) => ToggleStatus.Option(
            (int)shape, new EditFieldObject(new BlockInfo(EID.CONNECTION, EColor.NONE, 1, (int)shape), hub.container), $"{shape}");
    }

    public EOneWay _direction { get; private set; } = EOneWay.RIGHT_TO_LEFT;

    public int _hpValue { get; private set; } = 1;

    /// <summary>
    /// Starts at 1 to agree with the first rope button, which Fill marks without calling the
    /// listener.
    /// </summary>
    public int _orderValue { get; private set; } = 1;

    public void Push()
    {
        // Packs two numbers into one: shape 2 on rope 3 gives 2 + 300 = 302. The shape must stay
        // below 100, or it would spill into the rope's digits.
        _toggleMaster.EtcValue = (int)_direction + (_orderValue * 100);
        _toggleMaster.SetHP = _hpValue;
    }

    private void Change(Action change)
    {
        change();
        Push();
    }
}
