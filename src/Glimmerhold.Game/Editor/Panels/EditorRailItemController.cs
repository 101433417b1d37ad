/*
 * Holds the choice of rail shape, cover or eraser with its belt number, power and remove flag, and
 * turns it into the editor's brush. Controls store a value through Change, which then notifies the
 * hub with LogMessage; Push is a separate call that hands the stored values to the editor. The
 * belt number also drives the editor's rail order while the panel is open.
 */
namespace Glimmerhold.Game;

/// <summary>The rail tool's panel: the shape to lay, and the belt that it belongs to.</summary>
public sealed class EditorRailItemController : Component
{
    public const int Eraser = 0;

    /// <summary>The covers follow the rails among the shapes: this much above their picture's number.</summary>
    private const int CoverOffset = 46;
    private const int Covers = 4;
    private const int Shapes = 12;
    private const int MostPower = 99;
    private const int MostOrder = 99;

    private readonly EditorToggleManager _toggleMaster;
    private readonly MapEditor editor;
    private readonly ToggleListControll orders;
    private readonly TextInput _orderInputField;

    public EditorRailItemController(EditorToggleManager hub, MapEditor editor)
    {
        (_toggleMaster, this.editor) = (hub, editor);
        // Gives 1 to 12 for rails, 47 to 50 for covers, then 0 for the eraser. Shape 1 must stay
        // first: Fill marks the first button silently, and _raileKind starts at 1.
        int[] kinds = [.. Enumerable.Range(1, Shapes), .. Enumerable.Range(CoverOffset + 1, Covers), Eraser];
        var shapes = new ToggleListControll("Shape, cover or eraser", slot => Change(() => _raileKind = slot.Value), columns: 6)
            .Fill([.. kinds.Select(kind => ToggleStatus.Option(kind, PictureOf(kind), NameOf(kind)))]);
        orders = new ToggleListControll("Belt", slot => ChangeOrder(slot.Value, isTyped: false)).Fill(ToolVariants.Orders("Belt"));
        // The typed number may be 0 or exceed the belts that have a button, so the field reaches
        // further than the row above it.
        _orderInputField = EditorKit.NumberField(
            "BeltNumber", 58, text => ChangeOrder(TypedNumber.Within(text, 0, MostOrder), isTyped: true), () => _orderValue);
        var power = EditorKit.NumberField(
            "BeltPower", 58, text => Change(() => _powerValue = TypedNumber.Within(text, 1, MostPower)), () => _powerValue);
        var remove = Kit.CheckBox("Remove flag (stored only)", 520).Named("RemoveFlag");
        remove.Changed += isOn => Change(() => _isRemove = isOn);
        _orderInputField.Show(_orderValue);
        power.Show(_powerValue);
        this.With(
            shapes,
            orders,
            Layout.Row(4, EditorKit.Labelled("Number", 90, _orderInputField), EditorKit.Labelled("Steps a move", 146, power)),
            EditorKit.Shrunk(remove, 0.62f));
        this.Hidden().Node.Layout = new Layout(1, new Vector2(0, 8));
    }

    public bool _isRemove { get; private set; }

    public int _orderValue { get; private set; } = 1;

    public int _powerValue { get; private set; } = 1;

    public int _raileKind { get; private set; } = 1;

    public Sprite Picture() => PictureOf(_raileKind);

    /// <summary>While the panel is open, its belt stands out on the board.</summary>
    public void SetOpen(bool isOpen)
    {
        // Acts only on a real change, so repeated calls don't send the rail order again; closing
        // sends null.
        if (isOpen != Node.IsActiveSelf)
        {
            Node.SetActive(isOpen);
            editor.ChangeRailOrder(isOpen ? _orderValue : null);
        }
    }

    public void Push()
    {
        // Kind 48 becomes cover 2. A cover takes no belt, power or flag, so this branch returns
        // before the rail properties are set.
        if (_raileKind > CoverOffset)
        {
            editor.SetObjectMode(EID.RAIL_COVER, EColor.NONE, _raileKind - CoverOffset, 0);
            return;
        }

        editor.SetObjectMode(EID.RAIL, EColor.NONE, 1, 0);
        // The eraser comes this way too, as a rail whose kind is 0.
        editor.SetRailProperty(new RailProperty(_powerValue, _isRemove, _orderValue, _raileKind));
    }

    private static string NameOf(int kind) =>
        kind == Eraser ? "Eraser" : kind > CoverOffset ? $"Cover {kind - CoverOffset}" : $"{(EOneWay)kind}";

    /// <summary>
    /// The eraser and covers are ruled out first, so only 1 to 46 is looked up as a rail picture.
    /// </summary>
    private Sprite PictureOf(int kind) => Sprite.Of(
        kind == Eraser ? "editor/eraser"
        : kind > CoverOffset ? editor.spriteContainer.GetSpriteOrNull(EID.RAIL_COVER, EColor.NONE, kind - CoverOffset)
        : editor.spriteContainer.GetSpriteOrNull(EID.RAIL, EColor.NONE, kind),
        EditImageTile.Side);

    private void ChangeOrder(int order, bool isTyped)
    {
        // The number is stored and the hub notified before the buttons and the board are updated.
        Change(() => _orderValue = order);
        // Keeps the row in step with a typed number; a number with no button leaves none marked.
        // Mark is silent, so it doesn't call back into this method.
        orders.Mark(order);
        editor.ChangeRailOrder(order);
        // Only a button press rewrites the field; a typed number is already there, and rewriting
        // it could disturb the typing.
        if (!isTyped)
        {
            _orderInputField.Show(order);
        }
    }

    private void Change(Action change)
    {
        change();
        _toggleMaster.LogMessage();
    }
}
