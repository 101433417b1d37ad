namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    /// <summary>Checks left before the refill may drop in another relic of the first kind.</summary>
    public int RelicCoolTime1 { get; set; }

    public int RelicCoolTime2 { get; set; }

    /// <summary>Runs down the cool-down of each relic kind, unless half of what its mission still needs is on the board.</summary>
    public void RelicCountCheck()
    {
        if (RelicCoolTime1 >= 1 && HasRoomFor(EID.DROP_RELIC1))
        {
            RelicCoolTime1--;
        }

        if (RelicCoolTime2 >= 1 && HasRoomFor(EID.DROP_RELIC2))
        {
            RelicCoolTime2--;
        }
    }

    private bool HasRoomFor(EID relic)
    {
        var needed = InPlay.Rules.preMissions.FindLast(mission => mission.ID == relic)?.count ?? 0;
        return GetBlocksToUseID(relic).Count < Math.Max(1, needed / 2);
    }
}
