/*
 * Counts a time bomb down by one per Tick and sets it off when a tick finds the count below 2. A
 * lava bomb turns its neighbours and its own tile to lava; any other ices them over and leaves a
 * plain piece. Both take their neighbours from ExposedNeighbours, and both swap pieces through the
 * board and PieceMaker.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>The countdown of the ice and lava bombs, and what each leaves behind when it runs out.</summary>
public static class TimeBomb
{
    private const int WarnFrom = 5;

    public static void Tick(GameBlock bomb)
    {
        if (bomb.Tile is not { } cell)
        {
            return;
        }

        // A count of 3 shows 2, then 1, and the third tick explodes, so the label never shows 0.
        if (bomb.ETC < 2)
        {
            Explode(bomb, cell);
            return;
        }

        // A jailed bomb skips the decrement as well as the warning, because && stops at the first
        // test. Going from 6 to 5 gives the first warning.
        if (bomb.Jail == null && --bomb.ETC <= WarnFrom)
        {
            bomb.SetAnimTrigger("TimeBomb");
            SoundManager.GetInstance?.Play("TimeBombNoTime");
        }

        bomb.Node.GetBelow<BombTimer>()?.SetTurn(bomb.ETC);
    }

    private static void Explode(GameBlock bomb, GameTile cell)
    {
        SoundManager.GetInstance?.Play("TimeBomb");
        if (bomb.ID == EID.TIMEBOMB_LAVA)
        {
            SpillLava(cell);
        }
        else
        {
            Freeze(cell, bomb.Color);
        }
    }

    private static void SpillLava(GameTile cell)
    {
        ParticleManager.GetInstance?.CreateActiveTimeLavaPartice(cell.GetWorldPosition());
        foreach (var neighbour in ExposedNeighbours(cell, Directions.Straight).Where(neighbour => !IsLavaProof(neighbour.NormalBlock)))
        {
            Melt(neighbour, hp: 1);
        }

        // The bomb's own tile gets the thicker lava: with three neighbours melted, LavaCount rises
        // by 3 × 1 + 2 = 5.
        Melt(cell, hp: 2);
    }

    private static void Melt(GameTile cell, int hp)
    {
        InPlay.Board.RemoveBlock(cell, isCollectMission: false);
        // Lava is counted only if it was really placed, and by its hit points rather than by tile.
        if (PieceMaker.Place(new BlockInfo(EID.LAVA, EColor.NONE, hp, 0), cell) != null)
        {
            ObstacleLogic.LavaCount += hp;
        }
    }

    private static void Freeze(GameTile cell, EColor color)
    {
        ParticleManager.GetInstance?.CreateActiveTimeIcePartice(cell.GetWorldPosition());
        // The bomb's own tile is appended past the neighbour filter, so the test for a top block
        // is made again here.
        foreach (var frozen in ExposedNeighbours(cell, Directions.All).Append(cell).Where(frozen => frozen.GetTopBlockOrNull() == null))
        {
            PieceMaker.Place(new BlockInfo(EID.ICE, EColor.NONE, 1, 0), frozen);
        }

        InPlay.Board.RemoveBlock(cell, isCollectMission: false);
        PieceMaker.Place(new BlockInfo(EID.NORMAL, color, 1, 0), cell);
    }

    /// <summary>
    /// The span is copied to an array because a lazy query cannot hold a span. An empty solid tile
    /// qualifies too.
    /// </summary>
    private static IEnumerable<GameTile> ExposedNeighbours(GameTile cell, ReadOnlySpan<EDirection> sides) =>
        sides.ToArray().Select(cell.GetConnectTileOrNull).OfType<GameTile>().Where(neighbour =>
            neighbour.IsSolid
            && neighbour.GetTopBlockOrNull() == null
            && (neighbour.NormalBlock is not { } piece || InPlay.Blocks.GetBlockKind(piece.ID) != EBlockKind.OBSTACLE));

    /// <summary>Lava counts nothing that it swallows, so it must leave alone what the stage may not be won without.</summary>
    private static bool IsLavaProof(GameBlock? piece) => piece?.ID switch
    {
        EID.TURN_BOX or EID.DOUBLE or EID.COIN_BOX or EID.GEAR_CORE or EID.CONNECTION => true,
        EID.FIZZ or EID.METAL_BOX => InPlay.Rules.IsMissionBeing(piece.ID),
        _ => false,
    };
}
