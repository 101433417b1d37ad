/*
 * Plays one turn of the self-acting obstacles. Construction records the pieces of each kind, and
 * Act works through those records in a fixed order: growth, bombs, abilities, factions.
 * BlockManager makes a new instance for each turn, as the records are not refreshed; only the hit
 * point totals in ObstacleLogic carry over.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>One turn of the obstacles that act on their own. A piece that appears during the turn sits it out.</summary>
public sealed class ObstacleStep(BlockManager blocks)
{
    /// <summary>
    /// Lava, vents and bandages are held directly because they are used before any bomb ticks.
    /// Kinds that act later are held by handle, whose Block is null once the piece has gone.
    /// </summary>
    private readonly List<GameBlock> lava = blocks.GetBlocksToUseID(EID.LAVA);
    private readonly List<GameBlock> vents = blocks.GetBlocksToUseID(EID.CREATOR_LAVA);
    private readonly List<GameBlock> bandages = blocks.GetBlocksToUseID(EID.BANDAGE);
    private readonly List<BlockHandle> iceBombs = Hold(blocks, EID.TIMEBOMB_ICE);
    private readonly List<BlockHandle> lavaBombs = Hold(blocks, EID.TIMEBOMB_LAVA);
    private readonly List<BlockHandle> chameleons = Hold(blocks, EID.CHAMELEON);
    private readonly List<BlockHandle> turnBoxes = Hold(blocks, EID.TURN_BOX);
    private readonly List<BlockHandle> doubles = Hold(blocks, EID.DOUBLE);
    private readonly List<BlockHandle> factions = Hold(blocks, EID.FACTION);

    public void Act()
    {
        // Vents only get a chance while no lava is on the board; otherwise the lava spreads by
        // itself.
        if (lava.Count == 0)
        {
            Erupt();
        }

        // A total below the stored one means damage, so growth is skipped and the lower total
        // stored. With 5 stored and 4 found, this turn stores 4; if unhurt, the next grows and
        // stores 5.
        ObstacleLogic.LavaCount = Spreader.Lava.TakeTurn(lava, ObstacleLogic.LavaCount);
        ObstacleLogic.BandageCount = Spreader.Bandage.TakeTurn(bandages, ObstacleLogic.BandageCount);

        // Living is lazy, so a bomb cleared by an earlier tick in this loop is passed over.
        foreach (var bomb in Living([.. iceBombs, .. lavaBombs]))
        {
            TimeBomb.Tick(bomb);
        }

        UseAbilities(chameleons, sound: "ChangeChameleon");
        UseAbilities(turnBoxes, sound: "TurnSwitch");
        UseAbilities(doubles);
        DestroySpentFactions();
    }

    private static List<BlockHandle> Hold(BlockManager blocks, EID kind) => blocks.GetBlocksToUseID(kind).ConvertAll(piece => piece.Handle);

    /// <summary>Passes over the pieces that an explosion has cleared since the turn began.</summary>
    private static IEnumerable<GameBlock> Living(List<BlockHandle> handles) => handles.Select(handle => handle.Block).OfType<GameBlock>();

    private static void UseAbilities(List<BlockHandle> handles, string? sound = null)
    {
        // The list is fixed before any ability runs, and its count lets the sound play once per
        // kind, or not at all.
        var pieces = Living(handles).ToList();
        pieces.ForEach(piece => piece.ActiveAbility());
        if (pieces.Count > 0 && sound != null)
        {
            SoundManager.GetInstance?.Play(sound);
        }
    }

    /// <summary>The vents make one new lava between them, unless one was hit since they last had the chance.</summary>
    private void Erupt()
    {
        // ToList is needed because the next line resets the very flag that the filter reads.
        var hit = vents.OfType<ObLavaCreator>().Where(vent => vent.IsDamaged).ToList();
        hit.ForEach(vent => vent.IsDamaged = false);
        if (hit.Count == 0 && Spreader.Lava.SpreadFrom(vents))
        {
            ObstacleLogic.LavaCount++;
        }
    }

    private void DestroySpentFactions()
    {
        var members = Living(factions).ToList();
        // A group, keyed by ETC, stands while any member has hit points: 0 and 0 is spent, 0 and 1
        // stays whole.
        var standingGroups = members.Where(member => member.HP != 0).Select(member => member.ETC).ToHashSet();
        foreach (var member in members.Where(member => !standingGroups.Contains(member.ETC)))
        {
            member.ActiveAbility();
            // BlockManager holds back the gears and climbers until this count is 0 again.
            AnimationManager.FactionCount++;
        }
    }
}
