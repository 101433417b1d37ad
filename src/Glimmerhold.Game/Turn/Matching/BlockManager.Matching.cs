using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    /// <summary>The matches found by the last search, in the order found.</summary>
    public readonly List<List<GameBlock>> popList = [];

    private readonly List<GameBlock> flooded = [];

    /// <summary>A search may have left marks on pieces since they were last wiped.</summary>
    internal bool HasMarks { get; set; }

    /// <summary>
    /// Collects every match into <see cref="popList"/>. When there is none and the player has swapped a tappable special piece
    /// with a plain one, fires that piece instead.
    /// </summary>
    /// <param name="isFirstSetting">Search the whole board rather than the visible section.</param>
    /// <returns>True when something matched or was fired.</returns>
    public bool PopCheck(bool isFirstSetting)
    {
        if (firstBlock is not null && firstBlock.id.FiresOnTap() && secondBlock is { id: EID.NORMAL })
        {
            secondBlock.isUseSp = firstBlock;
            firstBlock = null;
        }

        return (MatchFinder.MayFindMatch(blockList) && FindMatches(isFirstSetting)) || FireSwappedSpecial();
    }

    /// <summary>Adds the group to <see cref="popList"/> when it is a match that is not listed yet.</summary>
    public bool NormalPopCheck(List<GameBlock> floodBlocks, bool isFirstSetting)
    {
        if (!new MatchFinder(Board, isFirstSetting).IsMatch(floodBlocks) || popList.Contains(floodBlocks))
        {
            return false;
        }

        popList.Add(floodBlocks);
        return true;
    }

    /// <summary>True when the group holds a 2 x 2 square.</summary>
    public bool FishCheck(List<GameBlock> floodBlocks) => MatchFinder.HasSquare(floodBlocks);

    /// <summary>Pops every match of <see cref="popList"/>; shaped groups merge into the piece that will become special.</summary>
    public void Pop()
    {
        // All shapes are read before anything pops, since a pop changes the cells that the next group is read from.
        foreach (var row in popList.SelectMany(group => group[0].ItemCreateCheck(group)).ToList())
        {
            if (row.eItem == EItem.NONE || row.removeBlocks.TrueForAll(piece => piece.tile is not null))
            {
                PopRow(row);
            }
        }

        popList.Clear();
    }

    /// <summary>Forgets the last search.</summary>
    public void ClearPopCondition()
    {
        popList.Clear();
        if (!HasMarks)
        {
            return;
        }

        HasMarks = false;
        foreach (var block in blockList)
        {
            block.isPopConditionClear = false;
            block.IsMatchMark = false;
        }
    }

    /// <summary>True when a match stands on the visible section. Leaves no marks behind.</summary>
    public bool HasMatch()
    {
        var found = PopCheck(isFirstSetting: false);
        ClearPopCondition();
        return found;
    }

    /// <summary>Draws new colours for the matched pieces of the starting board, except on the cells whose colour the level fixes.</summary>
    public void ChangeColorToMapSetting(ICollection<Point> etc)
    {
        foreach (var piece in popList.SelectMany(group => group))
        {
            var drawn = Rules.GetBlockInfo()?.color ?? EColor.NONE;
            if (drawn != EColor.NONE && drawn != piece.color && piece.tile is { } cell && !etc.Contains(cell.Matrix))
            {
                piece.Setting(drawn, piece.id, piece.hp, piece.etc);
                piece.ApplySprite();
            }
        }

        popList.Clear();
    }

    private bool FindMatches(bool wholeBoard)
    {
        var finder = new MatchFinder(Board, wholeBoard);
        var found = false;
        HasMarks = true;
        foreach (var block in blockList)
        {
            if (!finder.CanStartGroup(block))
            {
                continue;
            }

            finder.Flood(block, flooded);
            if (flooded.Count >= MatchFinder.ShortestMatch)
            {
                found |= NormalPopCheck([.. flooded], wholeBoard);
                continue;
            }

            foreach (var member in flooded)
            {
                member.IsMatchMark = false;
            }
        }

        return found;
    }

    private bool FireSwappedSpecial()
    {
        if (secondBlock is not { isUseSp: { } special } partner)
        {
            return false;
        }

        partner.isUseSp = null;
        secondBlock = null;
        special.BombPop();
        return true;
    }

    private void PopRow(ItemBlockList row)
    {
        var spreadsJam = Board.IsJamTiles(row.removeBlocks);
        var master = row.eItem == EItem.NONE ? null : SwappedInto(row, secondBlock) ?? SwappedInto(row, firstBlock) ?? row.masterBlock;
        master?.SetMasterBlock(row.eItem);
        foreach (var piece in row.removeBlocks)
        {
            if (piece.tile is null)
            {
                continue;
            }

            if (spreadsJam)
            {
                piece.JamPop();
            }

            if (master is null)
            {
                piece.Pop(isShowParticle: true);
            }
            else
            {
                piece.ItemCreatePop(master);
            }
        }
    }

    /// <summary>The special piece appears where the player put the piece that completed the shape.</summary>
    private static GameBlock? SwappedInto(ItemBlockList row, GameBlock? swapped) =>
        swapped is { id: EID.NORMAL } && row.removeBlocks.Contains(swapped) ? swapped : null;
}
