/*
 * Checks a resting board for broken bookkeeping and throws one exception that lists what it finds.
 * Check joins the defects from Counters, which wants the counts of running effects and waiting
 * pieces at zero, and from Stacks, which compares the block list with the cells' own lists in both
 * directions. It can serve as an AutoPlayer's AtRest, where a throw becomes the result's Error.
 */
namespace Glimmerhold.Headless;

/// <summary>What must be true of any board whenever it is the player's turn.</summary>
public static class BoardAudit
{
    /// <summary>How far from its cell's middle a resting piece may be drawn, in board units.</summary>
    private const float Slack = 0.05f;

    /// <summary>Throws with everything that is wrong with the board at rest.</summary>
    public static void Check()
    {
        // ToList runs both checks to the end, so the message holds all the defects and not just
        // the first.
        if (Defects().ToList() is [_, ..] defects)
        {
            throw new InvalidOperationException($"At rest with {InPlay.Rules.PreMoveCount} moves left: {string.Join("; ", defects)}");
        }
    }

    private static IEnumerable<string> Defects() => Counters().Concat(Stacks());

    private static IEnumerable<string> Counters()
    {
        (string Name, int Value)[] counters =
        [
            ("effects", AnimationManager.AnimCount),
            ("lightning", AnimationManager.RainbowCount),
            ("homing bombs", AnimationManager.AutoTargetBombCount),
            ("factions", AnimationManager.FactionCount),
            ("missiles", BlockManager.FireworkCount),
            ("swaps", InPlay.Blocks.SwapCount),
            ("waiting gifts", InPlay.Blocks.giftList.Count),
            ("waiting lamps", InPlay.Blocks.rainbowBoxList.Count),
        ];
        return counters.Where(counter => counter.Value != 0).Select(counter => $"{counter.Name} {counter.Value}");
    }

    private static IEnumerable<string> Stacks()
    {
        // Maps each piece to the cells that list it; a piece in no cell gives an empty sequence,
        // not an exception.
        var cellsOf = InPlay.Board.tileDictionary.Values
            .SelectMany(cell => cell.blocks, (cell, piece) => (cell, piece))
            .ToLookup(entry => entry.piece, entry => entry.cell);
        foreach (var piece in InPlay.Blocks.blockList)
        {
            // The chain reports at most one defect for each entry, and the later tests need this
            // one to pass, for they use the single cell it finds. A piece listed by two cells, or
            // by one other than its Tile, stops here.
            if (cellsOf[piece].ToList() is not [var cell] || cell != piece.Tile)
            {
                var stacks = string.Join(' ', cellsOf[piece].Select(other => other.Matrix));
                yield return $"{piece.ID} of {piece.Tile?.Matrix} lies in [{stacks}]";
            }
            else if (Vector2.Distance(piece.Node.LocalPosition, cell.GetPosition()) > Slack)
            {
                yield return $"{piece.ID} of {cell.Matrix} is drawn elsewhere";
            }
            else if (piece.HP == 0 && piece.ID != EID.FACTION && piece.ID != EID.TABLET)
            {
                yield return $"{piece.ID} of {cell.Matrix} has no hit points";
            }
            else if (piece.Property.depth != PieceMaker.DepthOf(piece.ID))
            {
                yield return $"{piece.ID} of {cell.Matrix} lies on the layer {piece.Property.depth}, which is not its kind's";
            }
        }

        // The loop above starts from the block list, so a piece that only a cell still holds is
        // found here.
        foreach (var stray in cellsOf.ExceptBy(InPlay.Blocks.blockList, cells => cells.Key))
        {
            yield return $"{stray.First().Matrix} holds a piece that was cleared";
        }
    }
}
