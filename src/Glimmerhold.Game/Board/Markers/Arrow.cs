namespace Glimmerhold.Game;

/// <summary>Marks a cell to which relics must be brought.</summary>
public sealed class Arrow : EdgeMarker
{
    /// <summary>Lifts the arrow above a lesson's veil, or puts it back.</summary>
    public void SetHighlightArrow(bool isHighlight) => Node.SortingOrder = BoardOrder.Marker + (isHighlight ? BoardOrder.Lift : 0);
}
