using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// Marks that searches leave on pieces. The turn loop uses only the first; the rest gather lines one by one, for tools.
public partial class GameBlock
{
    public bool isPopConditionClear;

    private readonly Dictionary<EDirection, int> directionMatchCounts = [];

    /// <summary>The current search has put this piece in a group.</summary>
    public bool IsMatchMark { get; set; }

    public bool IsPopConditionClear { get => isPopConditionClear; set => isPopConditionClear = value; }

    /// <summary>Notes that a line of so many pieces runs from here; the first note for a direction stays.</summary>
    public void MarkMatchCount(EDirection direction, int matchCount, EColor color)
    {
        if (matchCount != 1)
        {
            directionMatchCounts.TryAdd(direction, matchCount);
        }
    }

    /// <summary>Marks a line that begins here, and notes its length along it and along the way back.</summary>
    public void MarkMatch(EDirection direction, int matchCount, EColor color)
    {
        Blocks.HasMarks = true;
        MarkLine(direction, matchCount, color, joins: true);
        MarkLine(direction <= EDirection.DOWN ? direction.Reverse() : EDirection.NONE, matchCount, color, joins: false);
    }

    /// <summary>Gathers the marked pieces of a colour that noted lines lead to, clearing their marks.</summary>
    public void MakePopList(ref List<GameBlock> popList, EColor color)
    {
        if (!isPopConditionClear || this.color != color)
        {
            return;
        }

        popList.Add(this);
        isPopConditionClear = false;
        foreach (var side in Directions.Straight)
        {
            if (directionMatchCounts.ContainsKey(side))
            {
                Blocks.GetConnectBlockOrNull(this, side)?.MakePopList(ref popList, color);
            }
        }
    }

    private void MarkLine(EDirection direction, int length, EColor color, bool joins)
    {
        for (var piece = this; piece is not null && length > 0; piece = Blocks.GetConnectBlockOrNull(piece, direction))
        {
            piece.isPopConditionClear |= joins;
            piece.MarkMatchCount(direction, length--, color);
        }
    }
}
