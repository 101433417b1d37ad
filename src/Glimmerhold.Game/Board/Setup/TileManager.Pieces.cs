using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const int FillerDraws = 1000;
    private const int FirstAcornStage = 10;

    /// <summary>Places the level's objects, and fills the cells that are left with plain pieces.</summary>
    public void SettingBlock()
    {
        HashSet<Point> leftEmpty = [];
        List<LevelObject> leftOut = [];
        foreach (var stored in level is null ? [] : LevelObject.AllOf(level))
        {
            var entry = InPlay.Blocks.spriteContainer is { } pictures ? ObjectValues.Mend(stored, pictures) : stored;
            if (entry != stored)
            {
                CurrentLevel.Report($"{entry.ID} at {entry.Cell} plays with colour {entry.Color} and {entry.Hp} hit points, "
                    + $"as it cannot take colour {stored.Color} and {stored.Hp} hit points");
            }

            if (Place(entry) is { } defect)
            {
                CurrentLevel.Report($"{entry.ID} at {entry.Cell} is left out: {defect}");
                leftOut.Add(entry);
            }
            else if (entry.ID is EID.BLANK or EID.RELIC_IN_INVISIBLE_BOX)
            {
                leftEmpty.Add(entry.Cell);
            }
        }

        foreach (var (cell, tile) in tileDictionary)
        {
            if (tile.IsSolid && tile.NormalBlock is null && !leftEmpty.Contains(cell))
            {
                PieceMaker.Place(new(EID.NORMAL, FillerColor(), 1, 0), tile);
            }
        }

        InPlay.Rules.LowerGoalsFor(leftOut);

        ObstacleLogic.LavaCount = InPlay.Blocks.GetBlocksToUseID(EID.LAVA).Sum(lava => lava.HP);
        ObstacleLogic.BandageCount = InPlay.Blocks.GetBlocksToUseID(EID.BANDAGE).Sum(bandage => bandage.HP);
        SetRailUnion();
        SetConnectionUnions();
    }

    private static EColor FillerColor()
    {
        for (var draws = 0; draws < FillerDraws; draws++)
        {
            if (InPlay.Rules.GetBlockInfo() is { ID: EID.NORMAL } plain)
            {
                return plain.color;
            }
        }

        return PieceMaker.RandomColor();
    }

    private static bool IsLayerTaken(GameTile tile, EID id) =>
        tile.GetBlockOrNULL(PieceMaker.RulesOf(id)?.depth ?? EDepth.NORMAL) is not null;

    /// <summary>Places one object, or says why it cannot be placed.</summary>
    private string? Place(LevelObject entry)
    {
        if (GetTileOrNull(entry.Cell) is not { } tile)
        {
            return "it is off the board";
        }

        if (entry.ID == EID.NONE || !Enum.IsDefined(entry.ID))
        {
            return "there is no such kind";
        }

        // A rail keeps its power where other objects keep their colour.
        if (entry.ID != EID.RAIL && !Enum.IsDefined(entry.Color))
        {
            return "there is no such colour";
        }

        switch (entry.ID)
        {
            case EID.BLANK:
                return null;
            case EID.SPECIAL_TILE:
                PlaceGenerator(entry, tile);
                return null;
            case EID.TARGET_RELIC:
                PlaceRelicExit(tile);
                return null;
            case EID.BARRICADE:
                return PlaceWall(entry, tile);
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                return PlaceTunnelEnd(entry, tile);
            case EID.RAIL:
                PlaceRail(entry, tile);
                return null;
            case var id when id == EID.TABLET || InPlay.Blocks.IsBigBlock(id):
                return PlaceBigObject(entry, tile);
            case var _ when !tile.IsSolid:
                return "it lies on a hole";
            case var id when IsLayerTaken(tile, id):
                return "another piece of its depth is there";
            case EID.CONNECTION:
                PlaceConnection(entry, tile);
                return null;
            default:
                PlacePiece(entry, tile);
                return null;
        }
    }

    private void PlacePiece(LevelObject entry, GameTile tile)
    {
        var color = entry.Color;
        if (entry.ID is EID.NORMAL or EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X
            or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.GIFTBOX or EID.CHAMELEON)
        {
            if (color == EColor.NONE)
            {
                color = PieceMaker.RandomColor();
            }
            else
            {
                settingBlockList.Add(entry.Cell);
            }
        }

        var firesOnTap = entry.ID.FiresOnTap();
        if (PieceMaker.Place((entry with { Color = firesOnTap ? EColor.NONE : color }).Piece, tile) is { } piece && firesOnTap)
        {
            piece.madeColor = color;
        }
    }

    private void PlaceAcorn()
    {
        var hasAcorns = AcornSystem.GetInstance is not null && !InPlay.Rules.IsEditorMode;
        var stage = StageManager.StageNumber;
        if (!hasAcorns || stage < FirstAcornStage || PlayerData.GetInstance?.IsGotAcornStage(stage) != false)
        {
            return;
        }

        List<GameBlock> plain =
            [.. chains.All.SelectMany(chain => chain).SelectMany(tile => tile.blocks).Where(piece => piece.ID == EID.NORMAL)];
        if (plain.Count > 0)
        {
            var bearer = Dice.Rules.Pick(plain);
            bearer.SetACorn(true);
            PrefabRegister.GetInstance?.GetPrefab("Acorn", bearer.Node);
        }
    }
}
