namespace Glimmerhold.Game;

public delegate void SelectedDelegate(StageScrollRowCellView cell);

public delegate void SelectedChangedDelegate(bool isSelected);

/// <summary>One entry of the stage map: entry i stands for stage i + 1.</summary>
public sealed class StageScrollData(string text)
{
    public event SelectedChangedDelegate? selectedChanged;

    public string someText => text;

    public bool Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                selectedChanged?.Invoke(value);
            }
        }
    }

    public void ClearHandlers() => selectedChanged = null;
}
