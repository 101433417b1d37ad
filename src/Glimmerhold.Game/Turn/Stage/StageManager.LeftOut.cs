namespace Glimmerhold.Game;

// A level written by hand, or damaged, may hold things that the board cannot place. Its goals must not go on asking for them,
// or the stage could never be won.
public sealed partial class StageManager
{
    /// <summary>
    /// Lowers the goals by what the board has left out of them, each lowered goal with a line in the log. A goal at 0 is met,
    /// and shows its tick.
    /// </summary>
    /// <remarks>
    /// What a thing gives its goal is what the goal counts once it leaves the board: 1 whatever its hit points, for the first
    /// goal that wants it, and a gem only for the goal of its own colour; a rack of potions gives one for each potion. Markers
    /// give nothing, and so do grass and anemones, whose goals count the cells that grass spreads to and the fish that anemones
    /// give. Of a kind that what lies on the board goes on making, the goal may ask for more than the level places; once the
    /// board keeps nothing that makes it, and the refill drops none in, the goal asks at most for what the board holds.
    /// </remarks>
    public void LowerGoalsFor(IReadOnlyCollection<LevelObject> leftOut)
    {
        if (leftOut.Count == 0)
        {
            return;
        }

        var shares = new int[preMissions.Count];
        foreach (var entry in leftOut)
        {
            if (IndexOfMission(entry.ID, entry.Color) is var index and >= 0)
            {
                shares[index] += ShareOf(entry.ID);
            }
        }

        foreach (var (index, goal) in preMissions.Index())
        {
            var (count, lost) = (goal.count - shares[index], "what it counts");
            if (IsStarved(goal.ID, leftOut) && InPlay.Blocks.GetBlocksToUseID(goal.ID).Count is var held && held < count)
            {
                (count, lost) = (held, "what makes it");
            }

            count = Math.Max(count, 0);
            if (count < goal.count)
            {
                var name = goal.ID == EID.NORMAL ? $"{goal.color} gems" : $"{goal.ID}";
                CurrentLevel.Report($"the goal of {name} is lowered by {goal.count - count} to {count}, as {lost} was left out");
                if (index < uiMissionCounts.Count)
                {
                    uiMissionCounts[index] -= goal.count - count;
                }

                goal.count = count;
            }
        }

        // The goals were shown before the board was built; one lowered now has not been collected, and is not cheered.
        gameUI?.ForgetShownMissionCounts();
        SetUI();
    }

    private static int ShareOf(EID id) => id switch
    {
        EID.BIG_SIDE_COLOR => SideColorBigObject.Potions,
        EID.JAM or EID.ACTINIARIA => 0,
        _ when ObjectValues.IsMarker(id) => 0,
        _ => 1,
    };

    /// <summary>The pieces that make more of a kind as the stage is played.</summary>
    private static EID[] MakersOf(EID kind) => kind switch
    {
        EID.JAM or EID.ACTINIARIA or EID.BANDAGE => [kind],
        EID.LAVA => [EID.LAVA, EID.CREATOR_LAVA, EID.TIMEBOMB_LAVA],
        EID.ICE => [EID.TIMEBOMB_ICE],
        EID.CLIMBER => [EID.CLIMBER_NEST],
        _ => [],
    };

    /// <summary>Whether a generator's table holds the kind. Matches make special pieces anyway, so those are not asked.</summary>
    private static bool GeneratorMakes(int table, EID kind) =>
        !kind.IsSpecial() && SpecialTileItemList.GetInstance?.GetSpecialItems(table)?.Exists(item => item.blockInfo.ID == kind) == true;

    /// <summary>Whether what would have made more of the kind was left out, and nothing else makes or drops it in.</summary>
    private bool IsStarved(EID kind, IEnumerable<LevelObject> leftOut)
    {
        var makers = MakersOf(kind);
        var madeByLeftOut = leftOut.Any(entry =>
            makers.Contains(entry.ID) || (entry.ID == EID.SPECIAL_TILE && GeneratorMakes(entry.Etc, kind)));
        return madeByLeftOut
            && !InPlay.Blocks.blockList.Exists(piece => makers.Contains(piece.id))
            && !StageInfo.basicBlocks.Any(entry => entry.Value > 0 && (entry.Key.ID == kind || makers.Contains(entry.Key.ID)))
            && !InPlay.Board.tileDictionary.Values.Any(tile => tile.IsSpecialTile && GeneratorMakes(tile.SpecialTileValue, kind));
    }
}
