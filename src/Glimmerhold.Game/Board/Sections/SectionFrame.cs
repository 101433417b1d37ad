namespace Glimmerhold.Game;

/// <summary>
/// Closes the gold border wherever the board runs on out of the window through which it is seen. Each such stretch is a gate: a bar
/// between two posts, with an arrow that says that there is more beyond it. It lies on the window's node, and so travels with the camera.
/// </summary>
public sealed class SectionFrame : Component
{
    /// <summary>From the window's middle to the middle of the border.</summary>
    private const float Reach = (TileManager.SectionSize - 1) * TileManager.CellSize / 2 + GameTile.EdgeDistance;

    private const float HalfCell = TileManager.CellSize / 2;

    private readonly List<Gate> gates = [];
    private int gatesInUse;

    /// <summary>Fits the gates to the cells that lie under the window's edges now.</summary>
    public void Refresh()
    {
        gatesInUse = 0;
        if (Decoration.IsOn && TileManager.GetInstance is { } board)
        {
            foreach (var side in Directions.Straight)
            {
                CloseSide(board, side);
            }
        }

        for (var i = 0; i < gates.Count; i++)
        {
            gates[i].Node.SetActive(i < gatesInUse);
        }
    }

    private void CloseSide(TileManager board, EDirection side)
    {
        var outward = side.Heading();
        var along = new Vector2(-outward.Y, outward.X);
        var middle = Node.LocalPosition + outward * Reach;

        // During a pan the cells are out of step with the window, so the walk keeps to the cells' own middles.
        var phase = MathF.IEEERemainder(Vector2.Dot(board.tileStartPosition - middle, along), TileManager.CellSize);
        float? runStart = null;
        for (var step = -TileManager.SectionSize; step <= TileManager.SectionSize; step++)
        {
            var offset = phase + step * TileManager.CellSize;
            var isCut = MathF.Abs(offset) < Reach + HalfCell / 2 && board.GetTileAt(middle + along * offset) is { IsSolid: true };
            if (isCut)
            {
                runStart ??= offset - GameTile.EdgeDistance;
            }
            else if (runStart is { } start)
            {
                var end = offset - TileManager.CellSize + GameTile.EdgeDistance;
                var (from, to) = (Math.Max(start, -Reach), Math.Min(end, Reach));
                NextGate().Span(to - from).At(outward * Reach + along * (from + to) / 2).Turned(side.Reverse().Turn());
                runStart = null;
            }
        }
    }

    private Gate NextGate()
    {
        if (gatesInUse == gates.Count)
        {
            gates.Add(Node.Add(new Gate()));
        }

        return gates[gatesInUse++];
    }

    /// <summary>Drawn for the top edge.</summary>
    private sealed class Gate : Component
    {
        private const float PostSize = 0.3f;

        private readonly Sprite bar = GameTile.BorderEdge();
        private readonly Sprite leftPost = Post();
        private readonly Sprite rightPost = Post();

        public Gate()
        {
            Node.IgnoresMask = true;
            this.Ordered(BoardOrder.Wall).With(bar, leftPost, rightPost, Sprite.Of("board/gate_arrow", 0.44f, 0.3f).At(0, 0.02f));
        }

        public Gate Span(float length)
        {
            // Scaled rather than resized, so that a pan draws no new pictures.
            bar.Node.Scale = new Vector2(length / bar.Node.Size.X, 1);
            leftPost.At(-length / 2, 0);
            rightPost.At(length / 2, 0);
            return this;
        }

        private static Sprite Post() => Sprite.Of("board/gate_post", PostSize).Ordered(BoardOrder.Generator);
    }
}
