namespace Glimmerhold.Tools;

/// <summary>
/// The game keeps every level that it has read for the whole run: starting a stage, starting it again, and coming back to the
/// map must read no level file a second time.
/// </summary>
public sealed class StageCacheBenchmark : Benchmark
{
    private const int Cleared = 20;
    private static readonly int[] Played = [Cleared + 1, Cleared + 2, Cleared + 1];

    public override IEnumerable<Measurement> Run()
    {
        // A source of its own, so that nothing that another benchmark read is cached for it.
        var content = new CountingContent(ContentFolder.Shipped);
        using var game = new GameDriver(content);
        game.StartAtHome(GameDriver.Cleared(Cleared));
        game.Click("StageTab");
        game.Run(1);
        foreach (int stage in Played)
        {
            game.Popups.InputStageNumber(stage);
            LoadingImageManager.CallLoadingPopup = false;
            game.Enter(SceneNames.Game).Run(1);
            game.Enter(SceneNames.Main).Run(1);
            game.Click("StageTab");
            game.Run(1);
        }

        return
        [
            new($"Level files read to play {Played.Length} stages from the map", content.Reads.Count, "files"),
            new("Level files read more than once", content.Reads.Count(read => read.Value > 1), "files") { AtMost = 0 },
        ];
    }

    /// <summary>The shipped files, counting how often each level is read.</summary>
    private sealed class CountingContent(IContentSource files) : IContentSource
    {
        public Dictionary<string, int> Reads { get; } = [];

        public bool Exists(string path) => files.Exists(path);

        public string? ReadText(string path)
        {
            if (path.StartsWith("MapData/", StringComparison.Ordinal) || path.StartsWith("ChallengeMapData/", StringComparison.Ordinal))
            {
                Reads[path] = Reads.GetValueOrDefault(path) + 1;
            }

            return files.ReadText(path);
        }
    }
}
