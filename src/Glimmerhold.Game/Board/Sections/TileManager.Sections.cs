using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const float PanTime = 1;
    private const float GravityArrowInterval = 0.15f;

    /// <summary>The sections in the order in which they are played.</summary>
    public int[] multimapOrder { get; private set; } = [];

    /// <summary>Which entry of <see cref="multimapOrder"/> is in play.</summary>
    public int preMapNumber { get; private set; }

    /// <summary>False while the opening pan runs.</summary>
    public bool IsMultiCameraWorkEnd { get; set; } = true;

    public bool HasNextMap => preMapNumber + 1 < multimapOrder.Length;

    public bool IsMultiMap() => multimapOrder.Length > 1;

    /// <summary>Shows the player the way ahead: from the last section back through every one to the first.</summary>
    public void StartMultiCameraWork()
    {
        IsMultiCameraWorkEnd = false;
        Vector2[] stops = [.. Enumerable.Range(0, multimapOrder.Length).Reverse().Select(index => CameraPoint(SectionCorner(index)))];
        mainCamera.SetPosition(stops.FirstOrDefault());
        mainCamera.Tour(stops, PanTime, () =>
        {
            IsMultiCameraWorkEnd = true;

            // Set-up moves on by itself, once the curtain has lifted too. Any other state has been holding still for the camera.
            if (LogicManager.GetInstance is { } logic && logic.GetStateName() != "MAPSETTING")
            {
                logic.ChangeLogicState(new PopLogic());
            }
        });
    }

    /// <summary>Pans to the visible section.</summary>
    public void SetCameraPosition() => mainCamera.Move(CameraPoint(preViewMap_leftTopTile_matrix), PanTime);

    public void GoNextMap()
    {
        if (HasNextMap)
        {
            LookAt(SectionCorner(++preMapNumber));
        }
    }

    /// <summary>Follows the relics of a kind toward the next section, and says whether the view has reached it.</summary>
    public bool CheckRelicMultimap(EID relic)
    {
        if (!relic.IsRelic() || !HasNextMap)
        {
            return false;
        }

        var (view, next) = (preViewMap_leftTopTile_matrix, SectionCorner(preMapNumber + 1));
        List<Point> relics =
            [.. InPlay.Blocks.GetBlocksToUseID(relic).Where(piece => IsPreViewTile(piece.Tile)).Select(piece => piece.Tile!.Matrix)];
        if (FollowRelics(view.Y, next.Y, relics.Select(cell => cell.Y)) is { } row)
        {
            return Approach(view with { Y = row }, hasArrived: next.Y > view.Y ? row >= next.Y : row <= next.Y);
        }

        return FollowRelics(view.X, next.X, relics.Select(cell => cell.X)) is { } column
            && Approach(view with { X = column }, hasArrived: next.X > view.X ? column >= next.X : column <= next.X);
    }

    // A developer's ways of looking round a big board.
    public void Down() => LookToward(EDirection.DOWN);

    public void Up() => LookToward(EDirection.UP);

    public void Right() => LookToward(EDirection.RIGHT);

    public void Left() => LookToward(EDirection.LEFT);

    /// <summary>Sends a ripple of arrows down every gravity chain.</summary>
    public void ShowGravity() => Run(RippleArrows());

    /// <summary>Where the camera stands to show the section with this left-top cell.</summary>
    private static Vector2 CameraPoint(Point corner) => new Vector2(corner.X, -corner.Y) * CellSize;

    /// <summary>
    /// Along one axis, where the view's first line goes once the hindmost relic is well past its middle: two lines behind
    /// that relic. Null while the view stays.
    /// </summary>
    private static int? FollowRelics(int view, int next, IEnumerable<int> relics)
    {
        var lines = relics.DefaultIfEmpty(-1);
        return (next - view) switch
        {
            > 0 when lines.Min() > view + 5 => lines.Min() - 2,
            < 0 when lines.Max() < view + 4 => lines.Max() - 6,
            _ => null,
        };
    }

    private Point SectionCorner(int index) => CurrentLevel.Unpack(multimapOrder[index]) * SectionSize;

    private bool Approach(Point corner, bool hasArrived)
    {
        preViewMap_leftTopTile_matrix = corner;
        if (!hasArrived)
        {
            SetCameraPosition();
        }

        return hasArrived;
    }

    private void LookToward(EDirection direction) => LookAt(preViewMap_leftTopTile_matrix + direction.Offset() * SectionSize);

    private void LookAt(Point corner)
    {
        preViewMap_leftTopTile_matrix = corner;
        SetCameraPosition();
    }

    private IEnumerator<Wait> RippleArrows()
    {
        List<GameTile> wave = [.. startTiles];
        List<GameTile> nextWave = [];
        for (var waves = tileDictionary.Count; waves > 0 && wave.Count > 0; waves--)
        {
            foreach (var tile in wave)
            {
                if (tile.TileKind != ETileKind.VOID)
                {
                    BoardMarkers.ShowGravityArrow(tile);
                }

                if (PastHoles(GetNextTileOrNull(tile)) is { } next && !nextWave.Contains(next))
                {
                    nextWave.Add(next);
                }
            }

            (wave, nextWave) = (nextWave, wave);
            nextWave.Clear();
            yield return Wait.Seconds(GravityArrowInterval);
        }
    }

    private GameTile? PastHoles(GameTile? tile)
    {
        for (var steps = tileDictionary.Count; tile?.TileKind == ETileKind.VOID; steps--)
        {
            tile = steps > 0 ? tile.GetConnectTileOrNull(tile.DropDirection) : null;
        }

        return tile;
    }
}
