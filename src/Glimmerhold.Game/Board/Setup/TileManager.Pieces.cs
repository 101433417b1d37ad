/*
 * Turns a level's stored objects into pieces and markers on the board's cells. SettingBlock walks
 * the judged entries, and Place hands each sound one to the method for its kind, returning null or
 * the reason it was refused. Solid cells still without a normal piece then get a plain one. Goals
 * and obstacle counts follow, since they depend on what was left out or really placed.
 */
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
        var entries = level is null ? [] : LevelObject.AllOf(level).ToList();
        var pictures = InPlay.Blocks.spriteContainer;
        foreach (var (stored, entry, defect) in LevelPlacement.Judge(entries, cell => GetTileOrNull(cell)?.TileKind, PieceMaker.DepthOf, pictures))
        {
            if (entry != stored)
            {
                CurrentLevel.Report($"{entry.ID} at {entry.Cell} plays with colour {entry.Color} and {entry.Hp} hit points, "
                    + $"as it cannot take colour {stored.Color} and {stored.Hp} hit points");
            }

            // A defect skips Place. Without one the indexer throws for a cell that the board
            // lacks, so Judge must report a defect for such an entry.
            if ((defect ?? Place(entry, tileDictionary[entry.Cell])) is { } reason)
            {
                CurrentLevel.Report($"{entry.ID} at {entry.Cell} is left out: {reason}");
                leftOut.Add(entry);
            }
            else if (entry.ID is EID.BLANK or EID.RELIC_IN_INVISIBLE_BOX)
            {
                // Remembered so that the filling below keeps these cells empty. An entry that was
                // left out is not remembered, so its cell can still get a plain piece.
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

        // Hit points are summed, not pieces: two lavas with 1 and 3 hit points count as 4.
        ObstacleLogic.LavaCount = InPlay.Blocks.GetBlocksToUseID(EID.LAVA).Sum(lava => lava.HP);
        ObstacleLogic.BandageCount = InPlay.Blocks.GetBlocksToUseID(EID.BANDAGE).Sum(bandage => bandage.HP);
        SetRailUnion();
        SetConnectionUnions();
    }

    private static EColor FillerColor()
    {
        // The rules may draw other kinds, so this draws again until a plain piece comes. The limit
        // ends the search when none does.
        for (var draws = 0; draws < FillerDraws; draws++)
        {
            if (InPlay.Rules.GetBlockInfo() is { ID: EID.NORMAL } plain)
            {
                return plain.color;
            }
        }

        return PieceMaker.RandomColor();
    }

    /// <summary>Places one object that the level's placing allows; says why, when the board still cannot.</summary>
    private string? Place(LevelObject entry, GameTile tile)
    {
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
                PlaceWall(entry, tile);
                return null;
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                PlaceTunnelEnd(entry, tile);
                return null;
            case EID.RAIL:
                PlaceRail(entry, tile);
                return null;
            // Arms are tried in order, so this one must stay above the default. It alone can
            // return a reason.
            case var id when ObjectSizes.IsMultiCell(id):
                return PlaceBigObject(entry, tile);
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
                // Records only cells whose colour the level fixes, not those that just drew a
                // random one.
                settingBlockList.Add(entry.Cell);
            }
        }

        // A kind that fires on tap is placed without a colour and keeps it in madeColor: RED
        // becomes a NONE piece with madeColor RED.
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
        // Missing player data gives null, which also differs from false, so no acorn is placed
        // then. Stage 9 stops here too, while stage 10 goes on.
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
