namespace Glimmerhold.Tools;

/// <summary>Names one of the campaign's levels: a stage, or the hard-mode map that shares its number.</summary>
public readonly record struct LevelId(int Stage, bool IsHard = false)
{
    private const int EarlyHardStage = 50, FirstRegularHardStage = 200, HardInterval = 20;

    public static IReadOnlyList<LevelId> All { get; } =
    [
        .. Enumerable.Range(1, StaticGameSettings.TotalStage).Select(stage => new LevelId(stage)),
        .. Enumerable.Range(1, StaticGameSettings.TotalStage).Where(HasHardMap).Select(stage => new LevelId(stage, IsHard: true)),
    ];

    /// <summary>The level file that the game reads.</summary>
    public string RecordPath => Path.Combine(ContentFolder.Shipped.Root, IsHard ? "ChallengeMapData" : "MapData", $"{Stage:D4}.json");

    /// <summary>Where the level's text is, if it is made by hand.</summary>
    public string SourcePath => DesignPath($"stages/{Stage:D4}{(IsHard ? "-hard" : "")}.txt");

    public bool IsHandMade => File.Exists(SourcePath);

    /// <summary>A file of the authors' folder, which the game itself never reads.</summary>
    public static string DesignPath(string name) => Path.GetFullPath(Path.Combine(ContentFolder.Shipped.Root, "..", "levels", name));

    /// <summary>The level's record; null when it has no file.</summary>
    public StageMapData? Read() => !File.Exists(RecordPath) ? null
        : Json.ReadOrNull<StageMapData>(File.ReadAllText(RecordPath)) ?? throw new FormatException($"{this}: its file holds no level");

    public void Write(LevelDraft level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        File.WriteAllText(RecordPath, Json.Write(LevelWriter.Write(level, Stage)));
    }

    public override string ToString() => IsHard ? $"hard {Stage}" : $"stage {Stage}";

    /// <summary>Reads what <see cref="ToString"/> writes; null for anything else.</summary>
    public static LevelId? Parse(string text) => text.Split(' ') switch
    {
        ["stage", var number] when int.TryParse(number, out var stage) => new LevelId(stage),
        ["hard", var number] when int.TryParse(number, out var stage) => new LevelId(stage, IsHard: true),
        _ => null,
    };

    private static bool HasHardMap(int stage) => stage == EarlyHardStage || (stage >= FirstRegularHardStage && stage % HardInterval == 0);
}
