namespace Glimmerhold.Game;

/// <summary>The nine places for sections: which of them the level has, in what order they are played, and which one is shown.</summary>
public sealed class EditorMultiMapController : Component
{
    private const int Side = MapEditor.SectionsPerSide;

    private readonly MapEditor editor;
    private readonly List<EditorMultiMapStatus> _MultiMapStatuses;
    private readonly TextInput column;
    private readonly TextInput row;

    public EditorMultiMapController(MapEditor editor)
    {
        this.editor = editor;
        _MultiMapStatuses = [.. ObjectSizes.Area(default, (Side, Side)).Select(place => new EditorMultiMapStatus(this, editor, place))];
        column = EditorKit.NumberField("ViewColumn", 46, editor.ChangePreX, () => editor.preMap.X, 38);
        row = EditorKit.NumberField("ViewRow", 46, editor.ChangePreY, () => editor.preMap.Y, 38);
        this.With(
            Layout.Row(0, EditorKit.Heading("Sections", 142), EditorKit.Labelled("Show x", 100, column), EditorKit.Labelled("y", 26, row)),
            Layout.Grid(Side, EditorKit.Gap, EditorKit.Gap, _MultiMapStatuses));
        Node.Layout = new Layout(1, new Vector2(0, 2));
    }

    private IEnumerable<EditorMultiMapStatus> Active => _MultiMapStatuses.Where(status => status._isToggle.IsOn);

    /// <summary>Switches on the section with these digits: its column, then its row.</summary>
    public void SetMultiMapSetting(int intMatrix, int order)
    {
        if (intMatrix is < 0 or > 99)
        {
            Log.Error("Fail intValue");
            return;
        }

        SetMultiMapSetting(CurrentLevel.Unpack(intMatrix), order);
    }

    public void SetMultiMapSetting(Point matrix, int order)
    {
        if (_MultiMapStatuses.Find(status => status._isMatrix == matrix) is { } section)
        {
            section._isToggle.IsOn = true;
            section.MapOrderChange(order);
        }
    }

    /// <summary>The sections' digits in the order of play; equal orders keep the grid's.</summary>
    public List<int> GetMultiMapList() => [.. Active.OrderBy(status => status._isOrder).Select(status => status.Digits)];

    /// <summary>Why the order of play cannot be saved as it stands, or null. A file holds the order, not the numbers.</summary>
    public string? FindRefusal()
    {
        if (Active.GroupBy(status => status._isOrder).FirstOrDefault(place => place.Count() > 1) is not { } shared)
        {
            return null;
        }

        var names = shared.Select(status => $"{status.Digits:D2}").ToList();
        var all = names.Count == 2 ? "both" : "all";
        return $"Sections {string.Join(", ", names[..^1])} and {names[^1]} are {all} number {shared.Key} in the order of play. " +
            "Give each a number of its own.";
    }

    /// <summary>The first place in the order of play that is free.</summary>
    public int GetMultiMapOrder() =>
        Enumerable.Range(1, _MultiMapStatuses.Count + 1).Except(Active.Select(status => status._isOrder)).First();

    /// <summary>Marks the sections that share a place in the order, and tells the editor of the layout.</summary>
    public void CheckSameOrder()
    {
        _MultiMapStatuses.ForEach(status => status.ShowClash(Active.Any(other => other != status && other._isOrder == status._isOrder)));
        editor.SetMapSize();
    }

    public void MarkShown(Point section)
    {
        _MultiMapStatuses.ForEach(status => status.ShowAsViewed(status._isMatrix == section));
        column.Show(section.X);
        row.Show(section.Y);
    }
}
