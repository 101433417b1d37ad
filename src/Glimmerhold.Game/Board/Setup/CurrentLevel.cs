namespace Glimmerhold.Game;

/// <summary>Finds the level of the stage being played, and stands between the board and a level that cannot be played.</summary>
public static class CurrentLevel
{
    /// <summary>
    /// The fewest colours of plain piece that can fall. With one, every piece that falls makes a match; with two, nearly every one
    /// does, and cascades and the victory's fireworks go on for ever.
    /// </summary>
    public const int FewestColors = 3;

    private const int EditorStage = -1;

    /// <summary>The last cell kind that a level file may hold.</summary>
    private const ETileKind StoredTileKinds = ETileKind.LADDER;

    /// <summary>The level's record. One that is missing or unusable is reported, and the base record takes its place.</summary>
    public static StageMapData? Record
    {
        get
        {
            if (DataContainer.GetInstance is not { } data)
            {
                return null;
            }

            var record = IsSpecialMode ? data.GetChallengeMapDataOrNULL(Number) : data.GetMapDataOrNULL(Number);
            if (FindDefect(record) is not { } defect)
            {
                return record;
            }

            Report($"{defect}; the base level is played instead");
            return data.GetBaseData();
        }
    }

    private static int Number => StageManager.GetInstance?.IsEditorMode == true ? EditorStage : StageManager.StageNumber;

    private static bool IsSpecialMode => Number != EditorStage && (PlayMode.IsChallengeStage || PlayMode.IsEventLevel);

    /// <summary>Tells the level's author what is wrong with it.</summary>
    public static void Report(string defect) => Log.ErrorOnce($"Stage {Number}: {defect}");

    /// <summary>Why no board can be built from a record, or null when one can.</summary>
    public static string? FindDefect(StageMapData? record)
    {
        if (record is null)
        {
            return "there is no level";
        }

        var sections = Unpack(record.mapSize);
        if (record.multimapOrder.Length == 0)
        {
            return "the order of its sections is empty";
        }

        if (record.multimapOrder.Any(entry => entry < 0 || Unpack(entry).X >= sections.X || Unpack(entry).Y >= sections.Y))
        {
            return "the order of its sections names one that is off the board";
        }

        var cells = (long)sections.X * sections.Y * TileManager.SectionSize * TileManager.SectionSize;
        if (record.tiles.Length != cells)
        {
            return $"it has too {(record.tiles.Length < cells ? "few" : "many")} cells for its size";
        }

        if (record.tiles.Any(cell => cell < 0 || cell % 10 > (int)StoredTileKinds || cell / 10 > (int)EDirection.DOWN))
        {
            return "a cell is of no kind that a level may hold";
        }

        // The lists are read side by side, so a list cut short would silently shift or drop objects.
        if (record.object_XY.Length != record.object_EtcID.Length || record.object_XY.Length != record.object_ColorHp.Length)
        {
            return "its object lists differ in length";
        }

        var plainPieces = LevelAmount.AllOf(record.basicBlocks).Where(entry => entry.ID == EID.NORMAL).ToList();
        if (plainPieces.Exists(entry => !PieceColors.All.Contains(entry.Color)))
        {
            return "a plain piece of its spawn table has no colour";
        }

        if (!plainPieces.Exists(entry => entry.Amount > 0))
        {
            return "no plain piece has a weight in its spawn table";
        }

        var colors = plainPieces.Where(entry => entry.Amount > 0).Select(entry => entry.Color).Distinct().Count();
        return colors < FewestColors
            ? $"its spawn table has plain pieces of {(colors == 1 ? "one colour" : "only two colours")}, which would match without end"
            : null;
    }

    /// <summary>A section's column and row, or a board's size in sections, from its two digits.</summary>
    public static Point Unpack(int digits) => new(digits / 10, digits % 10);
}
