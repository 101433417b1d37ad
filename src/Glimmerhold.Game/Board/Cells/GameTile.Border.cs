namespace Glimmerhold.Game;

// The gold border lies just outside the cells. Each cell draws the stretches along its own open sides and the corners where they turn.
public sealed partial class GameTile
{
    /// <summary>From a cell's middle to the middle of the border along its side.</summary>
    internal const float EdgeDistance = 0.46f;

    private const float EdgeLength = 0.82f;
    private const float EdgeThickness = 0.16f;
    private const float CornerSize = 0.32f;

    /// <summary>How far a trimmed edge moves away from its corner; it is shortened by twice as much.</summary>
    private const float Trim = 0.07f;

    private static readonly Corner[] Corners =
    [
        new(EDirection.UP_LEFT, EDirection.UP, EDirection.LEFT),
        new(EDirection.UP_RIGHT, EDirection.UP, EDirection.RIGHT),
        new(EDirection.DOWN_LEFT, EDirection.DOWN, EDirection.LEFT),
        new(EDirection.DOWN_RIGHT, EDirection.DOWN, EDirection.RIGHT),
    ];

    /// <summary>The parts of the border that this cell shows, by direction: four edges, then four corners.</summary>
    private readonly Sprite?[] lines = new Sprite?[Directions.All.Length];

    /// <summary>Draws the border on every side that faces a hole, a ladder or the end of the board.</summary>
    public void LineSetting()
    {
        Array.ForEach(lines, line => line?.Node.Destroy());
        Array.Clear(lines);
        if (!IsSolid)
        {
            return;
        }

        foreach (var side in Directions.Straight)
        {
            if (IsOpen(side))
            {
                var edge = BorderEdge().Turned(side.Reverse().Turn());
                lines[(int)side] = Node.Add(edge.At(side.Heading() * EdgeDistance).Ordered(BoardOrder.Border));
            }
        }

        foreach (var corner in Corners)
        {
            lines[(int)corner.Diagonal] = CornerPiece(corner);
        }

        if (BaseSystem.IsRovello)
        {
            SetTileRovello();
        }
    }

    /// <summary>Draws the edges back from under the corners that they meet.</summary>
    public void SetTileRovello()
    {
        foreach (var (_, vertical, horizontal) in Corners)
        {
            if (lines[(int)vertical] is { } across && lines[(int)horizontal] is { } upright)
            {
                across.Sized(EdgeLength - 2 * Trim, EdgeThickness).Node.LocalPosition -= horizontal.Heading() * Trim;
                upright.Sized(EdgeLength - 2 * Trim, EdgeThickness).Node.LocalPosition -= vertical.Heading() * Trim;
            }
        }
    }

    /// <summary>One cell's length of the border, drawn for the top edge.</summary>
    internal static Sprite BorderEdge() => Sprite.Of("board/border_edge", EdgeLength, EdgeThickness);

    private bool IsOpen(EDirection side) => GetConnectTileOrNull(side) is not { IsSolid: true };

    /// <summary>
    /// A round corner where the outline turns outward, a mitred nook where it turns inward, and nothing where it runs on.
    /// </summary>
    private Sprite? CornerPiece(Corner corner)
    {
        var isNook = !IsOpen(corner.Diagonal);
        if (!IsOpen(corner.Vertical) || !(isNook || IsOpen(corner.Horizontal)))
        {
            return null;
        }

        // Both pictures are drawn for the top-left corner.
        var piece = Sprite.Of(isNook ? "board/border_nook" : "board/border_corner", CornerSize);
        piece.FlipX = corner.Horizontal == EDirection.RIGHT;
        piece.FlipY = corner.Vertical == EDirection.DOWN;
        var position = corner.Diagonal.Heading() * TileManager.CellSize / 2;
        return Node.Add(piece.At(position).Ordered(isNook ? BoardOrder.BorderNook : BoardOrder.BorderCorner));
    }

    private readonly record struct Corner(EDirection Diagonal, EDirection Vertical, EDirection Horizontal);
}
