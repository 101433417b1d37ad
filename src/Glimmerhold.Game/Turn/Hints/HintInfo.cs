namespace Glimmerhold.Game;

/// <summary>One move that the player could make.</summary>
public sealed class HintInfo
{
    /// <summary>The pieces to point out: the pair, or the line or shape that will form, the mover included.</summary>
    public required List<GameBlock> blocks;

    /// <summary>The piece whose cell the mover takes.</summary>
    public required GameBlock centerBlock;

    /// <summary>The side of <see cref="centerBlock"/> on which the mover stands.</summary>
    public required EDirection centerBlockDirection;

    /// <summary>What a pair does together; NONE for a match.</summary>
    public ECombine combine;

    /// <summary>The special piece that a match makes.</summary>
    public EItem eItem = EItem.NONE;

    /// <summary>The piece to drag.</summary>
    public required GameBlock moveBlock;

    public EDirection moveBlockDirection => centerBlockDirection.Reverse();

    /// <summary>The cell edges that enclose the pair, or the shape as it will stand after the move.</summary>
    public IEnumerable<(GameBlock Piece, EDirection Side)> Outline()
    {
        var shape = combine == ECombine.NONE ? blocks.Where(piece => piece != moveBlock).Append(centerBlock).ToList() : blocks;
        return from piece in shape
               where piece.tile is not null
               from side in Directions.Straight.ToArray()
               let neighbour = piece.tile?.GetConnectTileOrNull(side)
               where neighbour is null || !shape.Exists(other => other.tile == neighbour)
               select (piece, side);
    }
}
