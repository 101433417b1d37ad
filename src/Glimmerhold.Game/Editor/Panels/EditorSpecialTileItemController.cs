/*
 * Lists what a generator's table can make and lets the designer try other chances. ChangeItem
 * discards the rows of the table shown before and builds a new row for each item of the chosen
 * one. Each row writes what is typed straight into its SpecialItemStatus, so nothing has to be
 * gathered afterwards.
 */
namespace Glimmerhold.Game;

/// <summary>The chances in a generator's table. They hold for test plays until another stage is opened, and are never saved.</summary>
public sealed class EditorSpecialTileItemController : Component
{
    private readonly EditorToggleManager ToggleMaster;
    private readonly Node _viewPort = EditorKit.Rows();

    public EditorSpecialTileItemController(EditorToggleManager hub)
    {
        ToggleMaster = hub;
        this.With(
            EditorKit.Heading("Chances, in per cent"),
            EditorKit.List(_viewPort, lines: 2),
            EditorKit.Note("Changes are for trying out. A level file holds only the table's number."));
        this.Hidden().Node.Layout = new Layout(1, new Vector2(0, 4));
    }

    /// <summary>
    /// With no list instance, or a null answer from it, the rows are only cleared.
    /// </summary>
    public void ChangeItem(int index) =>
        _viewPort.Refill((SpecialTileItemList.GetInstance?.GetSpecialItems(index) ?? [])
            .Select(item => new EditorSpecialTileItemStatus(item, ToggleMaster.GetSptieContainer(item.blockInfo))));
}

/// <summary>One thing that a generator makes, with its chance.</summary>
public sealed class EditorSpecialTileItemStatus : Component
{
    private const int Certain = 100;

    private readonly SpecialItemStatus item;

    public EditorSpecialTileItemStatus(SpecialItemStatus item, string? picture)
    {
        this.item = item;
        // The width of 0 is provisional: with onRemove null, AsRow sets it to 106.
        var _perSentField = EditorKit.NumberField($"Chance {item.blockInfo.ID}", 0, ChangeValue, () => item.persent);
        _perSentField.Show(item.persent);
        this.AsRow(picture, _perSentField, onRemove: null);
    }

    public void ChangeValue(string text) => item.persent = TypedNumber.Within(text, 0, Certain);
}
