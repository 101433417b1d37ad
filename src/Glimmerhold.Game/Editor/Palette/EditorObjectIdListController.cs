/*
 * Lays out the tool palette: a tab and a panel of tool buttons for each category of EditorTool,
 * with one panel open at a time. Every panel puts its buttons in the hub's one toggle group, so
 * the choice is shared between categories. A click on a tool goes straight to the hub, and a click
 * on a tab does the same with that category's first tool.
 */
namespace Glimmerhold.Game;

/// <summary>The palette's categories: a tab for each, over the tools of the one that is open.</summary>
public sealed class EditorObjectIdListController : Component
{
    private const float GridHeight = 310;

    private readonly List<ToggleListControll> _activeControlList = [];
    private readonly EditorToggleManager _toggleMaster;

    public EditorObjectIdListController(EditorToggleManager hub)
    {
        _toggleMaster = hub;
        var tabs = Layout.Grid(3, EditorKit.Gap, 2);
        var tabGroup = new ToggleGroup();
        foreach (var (name, tools) in EditorTool.Categories)
        {
            // The list is still empty only for the first category, so that panel alone starts
            // open. Opening it here takes up no tool.
            var isFirst = _activeControlList.Count == 0;
            var panel = new ToggleListControll(null, hub.ChangeToggleObjectValue, columns: 4) { toggles = hub.SelectObjectGroup }
                .Fill([.. tools.Select(tool => new ToggleStatus(tool.Kind, tool.Value, tool.Picture(hub.container), tool.Name))]);
            panel.At(0, (GridHeight - panel.Node.Size.Y) / 2).Node.SetActive(isFirst);
            _activeControlList.Add(panel);
            tabs.Add(Kit.Tab(name, tabGroup, () => OnClickButton(panel), isFirst, 121, 52));
        }

        this.With(tabs, new Node("Tools").Sized(EditorKit.Width, GridHeight).With(_activeControlList));
        Node.Layout = new Layout(1, new Vector2(0, 8));
    }

    /// <summary>Opens a category and takes up its first tool.</summary>
    public void OnClickButton(ToggleListControll panel)
    {
        _activeControlList.ForEach(other => other.Node.SetActive(other == panel));
        if (panel.First is { } tool)
        {
            panel.MarkFirst();
            _toggleMaster.ChangeToggleObjectValue(tool);
        }
    }
}
