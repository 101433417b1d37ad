/*
 * Puts generators, exits, walls, tunnels, rails, connections and large objects on cells that
 * already exist. Each method unpacks the entry's Etc, Hp and Color in its own way, sets the state
 * of the tile or object, and records what it made in a collection of the board. Cells are looked
 * up in tileDictionary without a check, so an entry must first have passed the rules of
 * LevelPlacement, which turn down those that reach off the board.
 */
namespace Glimmerhold.Game;

// What a level fixes to its cells, apart from single pieces. A method that returns a text says why it placed nothing.
public sealed partial class TileManager
{
    public readonly TabletContainer tabletContainer = new();

    /// <summary>
    /// Both distances are in the same units as CellSize, measured from the cell's centre along its
    /// flow; a negative one lies upstream.
    /// </summary>
    private const float GeneratorDistance = 0.7f;
    private const float TunnelDistance = 0.18f;

    /// <summary>A gear's eight outer cells from its left-top one, clockwise.</summary>
    private static readonly Point[] GearRing = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (1, 2), (0, 2), (0, 1)];

    /// <summary>
    /// The tile's own state is set before the marker is asked for, so the cell is a generator even
    /// if no marker can be attached. Etc goes to the tile, while Hp only picks the picture.
    /// </summary>
    private void PlaceGenerator(LevelObject entry, GameTile tile)
    {
        tile.IsSpecialTile = true;
        tile.SpecialTileValue = entry.Etc;
        if (BoardMarkers.Attach("SpecialTile", tile, -GeneratorDistance) is { } marker)
        {
            marker.Require<Sprite>().Picture = InPlay.Blocks.GetBlockSprite(EID.SPECIAL_TILE, EColor.NONE, entry.Hp);
            marker.Require<EdgeMarker>().Setting(entry.Cell);
            etcObjects.Add(marker);
        }
    }

    private void PlaceRelicExit(GameTile tile)
    {
        tile.IsRelicTarget = true;
        if (BoardMarkers.Attach("Arrow", tile, CellSize / 2) is { } marker)
        {
            marker.Require<Arrow>().Setting(tile.Matrix);
            etcObjects.Add(marker);
        }
    }

    /// <summary>
    /// A wall belongs to the cell below it or to the right of it: one between (3, 4) and (3, 5) is
    /// stored at (3, 5) with Etc 0. LevelPlacement tells walls apart by the same test, so a cell
    /// can hold one of each direction.
    /// </summary>
    private void PlaceWall(LevelObject entry, GameTile tile)
    {
        var (walls, side, turn) = entry.Etc == 0
            ? (barricadesHorizontalObjs, EDirection.UP, 90)
                : (barricadesVerticalObjs, EDirection.LEFT, 0);
        if (BoardMarkers.Attach("BarricadeObj", tile, 0) is { } wall)
        {
            walls[entry.Cell] = wall.At(side.Heading() * CellSize / 2).Turned(turn);
        }
    }

    /// <summary>
    /// Etc names the partner's cell: 305 is column 3, row 5. The entrance's marker sits downstream
    /// of the centre and the exit's upstream, where a piece leaves the one cell and enters the
    /// other.
    /// </summary>
    private void PlaceTunnelEnd(LevelObject entry, GameTile tile)
    {
        var partner = tileDictionary[entry.Partner];
        var isEntrance = entry.ID == EID.TUNNEL_ENTRANCE;
        if (isEntrance)
        {
            tile.SetExitTunnel(partner);
        }
        else
        {
            tile.SetEntranceTunnel(partner);
        }

        var (template, downstream) = isEntrance ? ("TunnelEntrance", TunnelDistance) : ("TunnelExit", -TunnelDistance);
        if (BoardMarkers.Attach(template, tile, downstream) is { } marker)
        {
            tunnels.Add(marker);
        }
    }

    private void PlaceRail(LevelObject entry, GameTile tile)
    {
        if (BoardMarkers.Attach("Rail", tile, 0)?.Turned(0).Get<Rail>() is { } rail)
        {
            // Color carries the power here, so it need not be a defined colour. Etc 31 means order
            // 3 with isRemove true; 30 is the same order with it false.
            var property = new RailProperty(
                power: (int)entry.Color, isRemove: entry.Etc % 10 == 1, order: entry.Etc / 10, railKind: entry.Hp);
            rail.Setting(tile, new RailOnMatrix(entry.Cell, property));
            rails.Add(rail);
        }
    }

    private void PlaceConnection(LevelObject entry, GameTile tile)
    {
        if (DynamicObjectPool.GetInstance?.GetObjectForType("ObConnection", onlyPooled: false)?.Get<ObConnection>() is not { } link)
        {
            return;
        }

        // The link comes straight from the pool and not through PieceMaker, so it is registered
        // and given its values, rules, tile and picture here.
        InPlay.Blocks.AddBlock(link);
        link.Init();
        link.Setting(entry.Color, EID.CONNECTION, entry.Hp, entry.Etc);
        link.SetProperty(PieceMaker.RulesOf(EID.CONNECTION));
        link.SetTile(tile);
        link.ApplySprite();
        link.SetPosition(tile);
        // Etc 203 unpacks to order 2 and direction 3.
        var property = new ConnectionProperty(entry.Hp, order: entry.Etc / 100, direction: (EOneWay)(entry.Etc % 100));
        link.SettingConnection(tile, new ConnectionOnMatrix(entry.Cell, property));
        connections.Add(link);
    }

    /// <summary>Places a large object on the cells that it covers, all of them free; says why, when there is no template for it.</summary>
    private string? PlaceBigObject(LevelObject entry, GameTile corner)
    {
        var size = LevelPlacement.SizeOf(entry);
        // Column by column: the pieces join the registry in this order, which later walks of it keep.
        List<GameTile> covered =
        [
            .. from x in Enumerable.Range(0, size.X)
               from y in Enumerable.Range(0, size.Y)
               select tileDictionary[entry.Cell + (x, y)],
        ];
        // Tested before anything is placed, so a missing template leaves the cells untouched.
        if (InPlay.Blocks.GetBigObject(entry.ID)?.Node.Get<BigObject>() is not { } bigObject)
        {
            return "it has no template";
        }

        // Moves the object from the corner cell's centre to the middle of its area: a size of 2 by
        // 3 gives half a cell right and one cell down.
        corner.Node.Add(bigObject.At(new Vector2(size.X - 1, 1 - size.Y) * CellSize / 2));
        bigObject.Setting(entry.Color, entry.Cell, size);
        // Every covered cell gets a piece of its own with the same values, and the dictionary ties
        // those pieces to the one large object.
        bigObjectDictionary[bigObject] = [.. covered.Select(tile => PieceMaker.Place(entry.Piece, tile)).OfType<GameBlock>()];
        if (bigObject is Tablet tablet)
        {
            tablet.SetSprite(tabletContainer.GetSprite(entry.Hp));
            tablets.Add(tablet.Turned(entry.Etc switch { 0 => 180, 1 => 90, 2 => 270, _ => 0 }));
        }
        else if (bigObject is Gear gear && PieceMaker.Place(new(EID.GEAR_CORE, EColor.NONE, 1, 0), HubOf(entry)) is GearCore core)
        {
            gear.AddTiles([.. GearRing.Select(offset => tileDictionary[entry.Cell + offset])]);
            gear.Setting(core, turnsClockwise: entry.Etc != 1);
            gears.Add(gear);
        }

        return null;
    }

    /// <summary>
    /// A gear at (4, 2) has its hub at (5, 3), the cell that GearRing leaves out and whose core
    /// layer LevelPlacement reserves.
    /// </summary>
    private GameTile HubOf(LevelObject gear) => tileDictionary[gear.Cell + (1, 1)];
}
