/*
 * Ties one section's box, order number and card together. Switching the box or editing the number
 * changes _isOrder and then calls the controller's CheckSameOrder, which calls ShowClash on every
 * place and passes the layout to the editor. A click on the card asks the editor to show the
 * section.
 */
namespace Glimmerhold.Game;

/// <summary>One place for a section: a click shows it, its box switches it on and off, and its number is its place in play.</summary>
public sealed class EditorMultiMapStatus : Component
{
    public readonly Point _isMatrix;
    public readonly Toggle _isToggle;

    private const int MostOrder = 99;

    private readonly EditorMultiMapController _MultiMapContoller;
    private readonly MapEditor editor;
    private readonly TextInput _mField;
    private readonly Sprite card = Sprite.Of("editor/key", 121, 70).Faded(0.5f);

    public EditorMultiMapStatus(EditorMultiMapController controller, MapEditor editor, Point place)
    {
        (_MultiMapContoller, this.editor, _isMatrix) = (controller, editor, place);
        _mField = EditorKit.NumberField($"Order {Digits:D2}", 42, FieldValueChange, () => _isOrder, 40).Hidden();
        var box = Sprite.Of("ui/field", 32).With(Kit.Icon("check", 32).At(2, 2).Keep(out var tick));
        _isToggle = Kit.Faced(new Toggle(), box).Named($"Section {Digits:D2}").ShownBy(tick.Node.SetActive);
        _isToggle.Changed += _ => ToggleChange();
        _isToggle.Clicked += ShowIfOn;
        this.Sized(121, 70).With(
            Kit.Pressable(card, CameraMoveMultiMap).Named($"View {Digits:D2}"), _isToggle.At(-36, 2), _mField.At(31, 2));
    }

    /// <summary>0 while the section is off.</summary>
    public int _isOrder { get; private set; }

    /// <summary>
    /// Column 2, row 1 gives 21; labels pad to two digits, so column 0, row 1 reads 01.
    /// </summary>
    public int Digits => (_isMatrix.X * 10) + _isMatrix.Y;

    public void MapOrderChange(int n)
    {
        _mField.Show(_isOrder = n);
        _MultiMapContoller.CheckSameOrder();
    }

    public void FieldValueChange(string text)
    {
        // Leaves the field's text alone, since it is what the user is typing; MapOrderChange
        // writes the field as well.
        _isOrder = TypedNumber.Within(text, 0, MostOrder);
        _MultiMapContoller.CheckSameOrder();
    }

    public void CameraMoveMultiMap()
    {
        Log.Info($"{Digits}");
        editor.ChangePreMap(Digits);
    }

    /// <summary>
    /// An off section holds 0, which could equal a 0 typed for a section that is on, so the box is
    /// checked too.
    /// </summary>
    public void ShowClash(bool clashes) => _mField.Warn(clashes && _isToggle.IsOn);

    public void ShowAsViewed(bool isViewed) =>
        card.Faded(isViewed || _isToggle.IsOn ? 1 : 0.5f).Picture = isViewed ? "editor/key_chosen" : "editor/key";

    private void ShowIfOn()
    {
        if (_isToggle.IsOn)
        {
            CameraMoveMultiMap();
        }
    }

    private void ToggleChange()
    {
        _mField.Node.SetActive(_isToggle.IsOn);
        if (!_isToggle.IsOn)
        {
            editor.ClearMultiMap(_isMatrix);
        }

        // The box is already on here, but its own order is still 0 and the search starts at 1, so
        // it doesn't block a place. With 1, 2 and 4 taken, it gets 3.
        MapOrderChange(_isToggle.IsOn ? _MultiMapContoller.GetMultiMapOrder() : 0);
        if (!_isToggle.IsOn)
        {
            // Runs last, once the section is cleared and its order is back to 0.
            editor.Reconcile();
        }
    }
}
