namespace Glimmerhold.Game;

/// <summary>Unpacks a record into a draft.</summary>
public static class LevelReader
{
    /// <summary>
    /// Replaces the draft's settings and objects by the record's. Cells beyond the record's size keep their kind and gravity; what lies
    /// beyond the draft's is left out.
    /// </summary>
    public static LevelDraft Read(StageMapData record, LevelDraft draft)
    {
        draft.ClearObjects();
        draft.Moves = record.moveCount;
        Replace(draft.Spawns, LevelAmount.AllOf(record.basicBlocks).Select(row => new SpawnRow(row.ID, row.Color, row.Amount)));
        Replace(draft.Missions, LevelAmount.AllOf(record.missions).Select(row => new MissionKind(row.ID, row.Color, row.Amount)));
        Replace(draft.Sections, record.multimapOrder.Select(CurrentLevel.Unpack));

        var board = ObjectSizes.Area(default, CurrentLevel.Unpack(record.mapSize) * TileManager.SectionSize);
        foreach (var (cell, value) in board.Zip(record.tiles).Where(entry => LevelDraft.Has(entry.First)))
        {
            (draft[cell].Kind, draft[cell].Gravity) = ((ETileKind)(value % 10), (EDirection)(value / 10));
        }

        // Tunnels pair by the order of their rows, and an exit's row comes before its entrance's: so all entrances go first.
        foreach (var row in LevelObject.AllOf(record).OrderBy(IsExit))
        {
            Add(row, draft);
        }

        return draft;
    }

    private static void Add(LevelObject row, LevelDraft draft)
    {
        switch (row.ID)
        {
            case EID.BARRICADE:
                draft.AddBarricadeData(row.Cell, row.Etc);
                break;
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                draft.AddTunnelInfo(row.Cell, isEntrance: !IsExit(row));
                break;
            case EID.RAIL:
                draft.AddRailInfo(new(row.Cell, new((int)row.Color, isRemove: row.Etc % 10 == 1, order: row.Etc / 10, railKind: row.Hp)));
                break;
            default:
                draft.TryAdd(row.Cell, row.Piece);
                break;
        }
    }

    private static bool IsExit(LevelObject row) => row.ID == EID.TUNNEL_EXIT || (row.ID == EID.TUNNEL_ENTRANCE && row.Color != EColor.RED);

    private static void Replace<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
