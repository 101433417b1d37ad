namespace Glimmerhold.Game;

/// <summary>A row of the palette, or a few: buttons of which one is chosen. It hides while there is nothing to choose between.</summary>
public sealed class ToggleListControll : Component
{
    private const float LargestButton = 58;

    private readonly List<TogglesStatus> slots = [];
    private readonly Action<ToggleStatus> onChosen;
    private readonly Label? heading;
    private readonly Node grid;
    private readonly int columns;

    /// <param name="title">Null makes a grid of large buttons that bear their names.</param>
    public ToggleListControll(string? title, Action<ToggleStatus> onChosen, int columns = 8)
    {
        (this.onChosen, this.columns) = (onChosen, columns);
        heading = title == null ? null : EditorKit.Heading(title);
        grid = Layout.Grid(columns, EditorKit.Gap, EditorKit.Gap);
        this.With(heading, grid).Node.Layout = new Layout(1, new Vector2(0, 2));
    }

    /// <summary>Rows that share a group have one choice between them.</summary>
    public ToggleGroup? toggles { get; init; }

    public ToggleStatus? First => slots.FirstOrDefault()?._myStatus;

    /// <summary>Replaces the buttons. Unless the row shares a group, the first is marked, without a word to the listener.</summary>
    public ToggleListControll Fill(IReadOnlyList<ToggleStatus> choices, string? title = null)
    {
        var across = heading == null ? columns : Math.Clamp(choices.Count, 1, columns);
        var room = ((EditorKit.Width + EditorKit.Gap) / across) - EditorKit.Gap;
        var width = heading == null ? room : Math.Min(room, LargestButton);
        var group = toggles ?? new ToggleGroup();
        slots.Clear();
        foreach (var choice in choices)
        {
            var slot = new TogglesStatus(choice, width, isCaptioned: heading == null);
            slot.InGroup(group).Clicked += () => onChosen(choice);
            slots.Add(slot);
        }

        grid.Refill(slots);
        heading?.Text = title ?? heading.Text;
        Node.SetActive(choices.Count > 1);
        if (toggles == null)
        {
            MarkFirst();
        }

        return this;
    }

    public void MarkFirst() => slots.FirstOrDefault()?.SetSilently(true);

    /// <summary>Marks the button with a value, or none if none has it, without a word to the listener.</summary>
    public void Mark(int value) => slots.ForEach(slot => slot.SetSilently(slot._myStatus.Value == value));
}
