namespace Glimmerhold.Game;

/// <summary>The rules of one play: what may drop in, what must be collected, and in how many moves.</summary>
public sealed class StageInfo
{
    /// <summary>The spawn table, with each entry's weight. Two entries with equal values are two entries.</summary>
    public readonly OrderedDictionary<BlockInfo, float> basicBlocks = [];

    public readonly List<MissionKind> missions = [];
    public int moveCount;
    public int stageNumber;

    private readonly List<EColor> colors = [];

    /// <summary>
    /// Reads a level's spawn table, missions and moves. Only the kinds that the editor lets drop in are taken into the table, as any
    /// other would fall into no cell or onto another layer than its own; and an entry's colour is read as the board reads an
    /// object's. Each entry that is left out or read otherwise is named in the log.
    /// </summary>
    public void Load(StageMapData record, SpriteContainer? pictures)
    {
        moveCount = record.moveCount;
        foreach (var (weight, id, color) in LevelAmount.AllOf(record.basicBlocks))
        {
            if (!ToolVariants.IsSpawnable(id))
            {
                CurrentLevel.Report($"the spawn table's {id} is left out, as it cannot drop in");
                continue;
            }

            AddBasicBlock(new BlockInfo(id, Mended(id, color, pictures), 1, 0), weight);
        }

        foreach (var (count, id, color) in LevelAmount.AllOf(record.missions))
        {
            AddMissions(new MissionKind(id, color, count));
        }
    }

    /// <summary>The colour in which a spawn entry drops in. An entry holds no hit points: every piece drops in with one.</summary>
    private static EColor Mended(EID id, EColor color, SpriteContainer? pictures)
    {
        if (pictures is null)
        {
            return color;
        }

        var mended = ObjectValues.Mend(new LevelObject(default, id, 0, color, 1), pictures).Color;
        if (mended != color)
        {
            CurrentLevel.Report($"the spawn table's {id} drops in with colour {mended}, as it cannot take colour {color}");
        }

        return mended;
    }

    public void AddBasicBlock(BlockInfo info, float percent) => basicBlocks.TryAdd(info, percent);

    public void AddMissions(MissionKind mission)
    {
        if (!missions.Contains(mission))
        {
            missions.Add(mission);
        }
    }

    public OrderedDictionary<BlockInfo, float> GetBlocks() => basicBlocks;

    public List<MissionKind> GetMissions() => missions;

    public void ClearBasicBlock() => basicBlocks.Clear();

    public int GetColorCount() => Colors().Count;

    /// <summary>
    /// Draws a new piece; null from an empty table. The weights decide only the kind: its colour is any of the stage's, evenly.
    /// </summary>
    public BlockInfo? GetRandomBlock()
    {
        if (DrawEntry() is not { } entry)
        {
            return null;
        }

        var color = TakesStageColor(entry.ID) && Colors() is { Count: > 0 } choice ? Dice.Rules.Pick(choice) : entry.color;
        var counter = entry.ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA ? Countdown() : entry.ETC;
        return new BlockInfo(entry.ID, color, entry.HP, counter);
    }

    private static bool TakesStageColor(EID id) =>
        id is EID.NORMAL or EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X
            or EID.GLASS_COLOR or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.GIFTBOX or EID.CHAMELEON;

    private BlockInfo? DrawEntry()
    {
        var total = 0f;
        foreach (var (_, weight) in basicBlocks)
        {
            total += weight;
        }

        var drawn = Dice.Rules.Range(0, total);
        var sum = 0f;
        foreach (var (entry, weight) in basicBlocks)
        {
            sum += weight;
            if (drawn <= sum)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The plain pieces' colours, gathered anew each time because the editor changes entries in place.</summary>
    private List<EColor> Colors()
    {
        colors.Clear();
        foreach (var (entry, _) in basicBlocks)
        {
            if (entry.ID == EID.NORMAL && !colors.Contains(entry.color))
            {
                colors.Add(entry.color);
            }
        }

        return colors;
    }

    /// <summary>A dropped time bomb outlasts a very short stage, and otherwise gets a move more for every ten of the stage's.</summary>
    private int Countdown() => moveCount is >= 5 and <= 9 ? moveCount + 2 : 16 - (50 - moveCount) / 10;
}
