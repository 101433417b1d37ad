/*
 * Builds its rings outward from the centre, marking cells through IsDoubleRainbow so that none is
 * taken twice. The constructor fixes the rings before the first hit, Reach then strikes one cell
 * at a time, and End clears the marks, without which a later flood would skip those cells.
 */
namespace Glimmerhold.Game;

/// <summary>The blast of two colour bombs, which washes over the whole visible section and stops at nothing.</summary>
public sealed class FloodBlast : Blast
{
    private readonly GameTile centre;
    private readonly bool carriesJam;

    public FloodBlast(TileManager board, GameTile centre, bool carriesJam)
    {
        this.centre = centre;
        this.carriesJam = carriesJam;
        centre.IsDoubleRainbow = true;
        // The search ends on an empty ring, which stays in Rings and adds one more RingTime before
        // End.
        for (List<GameTile> frontier = [centre]; frontier.Count > 0; frontier = Rings[^1])
        {
            Rings.Add(MarkAround(board, frontier));
        }
    }

    public override void Reach(GameTile tile)
    {
        if (carriesJam)
        {
            tile.RegisterJamPop();
        }

        tile.BombPop();
    }

    public override void End()
    {
        // The rings leave out the centre, so its mark has to be added here.
        foreach (var tile in Rings.SelectMany(ring => ring).Append(centre))
        {
            tile.IsDoubleRainbow = false;
        }
    }

    private static List<GameTile> MarkAround(TileManager board, List<GameTile> frontier)
    {
        List<GameTile> ring = [];
        foreach (var tile in frontier)
        {
            foreach (var direction in Directions.All)
            {
                if (tile.GetConnectTileOrNull(direction) is { IsDoubleRainbow: false } next && board.IsPreViewTile(next))
                {
                    next.IsDoubleRainbow = true;
                    ring.Add(next);
                }
            }
        }

        return ring;
    }
}
