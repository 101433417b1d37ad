namespace Glimmerhold.Game;

/// <summary>
/// A blast made of rays. Each ray carries or picks up jam on its own, and is stopped by a piece that is proof against blasts.
/// </summary>
public sealed class RayBlast : Blast
{
    private readonly List<Ray> rays = [];

    public RayBlast(TileManager board, List<DirectionTile> shape, bool carriesJam)
    {
        Rings.Add([]);
        foreach (var (direction, start, length) in shape)
        {
            List<GameTile> path = [start];
            while (path.Count <= length && path[^1].GetConnectTileOrNull(direction) is { } next && board.IsPreViewTile(next))
            {
                if (Rings.Count == path.Count)
                {
                    Rings.Add([]);
                }

                Rings[path.Count].Add(next);
                path.Add(next);
            }

            // A ray's own length counts its start cell, so the last cell on its path only paces the blast.
            rays.Add(new([.. path.Take(length)]) { CarriesJam = carriesJam });
        }

        // The nearest cells are hit at once, and again in step with the rest.
        if (Rings.Count > 1)
        {
            Rings[0] = Rings[1];
        }
    }

    public override void Reach(GameTile tile)
    {
        var passing = rays.FindAll(ray => ray.Cells.Contains(tile));
        var jamChanger = SpreadJam(tile, passing);
        var isShielded = tile.IsAntiBomb();
        foreach (var ray in passing)
        {
            if (ray.IsLive)
            {
                tile.BombPop();
            }
        }

        if (jamChanger is not null)
        {
            jamChanger.CarriesJam = !jamChanger.CarriesJam;
        }

        if (isShielded && passing.Count > 0)
        {
            passing[^1].IsLive = false;
        }
    }

    /// <summary>Leaves jam on the cell, and returns the last ray that loses its jam here or picks some up.</summary>
    private static Ray? SpreadJam(GameTile tile, List<Ray> passing)
    {
        Ray? changer = null;
        foreach (var ray in passing)
        {
            if (ray.CarriesJam)
            {
                tile.RegisterJamPop();
            }

            if (ray.CarriesJam ? tile.IsJamHateBlock() : tile.IsFreeJam())
            {
                changer = ray;
            }
        }

        return changer;
    }

    private sealed class Ray(List<GameTile> cells)
    {
        public List<GameTile> Cells => cells;

        public bool CarriesJam { get; set; }

        public bool IsLive { get; set; } = true;
    }
}
