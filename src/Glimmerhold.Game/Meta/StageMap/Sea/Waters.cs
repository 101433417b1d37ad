namespace Glimmerhold.Game;

/// <summary>A kind of sea, with islands of its own under art/map. The voyage crosses them in turn, and then again.</summary>
public sealed record Waters(string Folder, Color Sea)
{
    /// <summary>How many stages one crossing takes.</summary>
    public const int Stages = 20;

    private const int Isles = 3;

    private static readonly Waters[] All =
    [
        new("lantern", Color.Hex(0x2F62C8)),
        new("coral", Color.Hex(0x1695B8)),
        new("maple", Color.Hex(0x3A5CA8)),
        new("crystal", Color.Hex(0x5340B4)),
        new("frost", Color.Hex(0x3C82C4)),
        new("blossom", Color.Hex(0x5C66D0)),
        new("ember", Color.Hex(0x7A3278)),
        new("marsh", Color.Hex(0x186678)),
    ];

    public Phrase Name => Term($"Waters.{Folder}");

    public string Islet => $"map/{Folder}/islet";

    public static Waters Of(int stage) => All[(stage - 1) / Stages % All.Length];

    /// <summary>The first stage of the crossing that a stage belongs to.</summary>
    public static int FirstStage(int stage) => (stage - 1) / Stages * Stages + 1;

    /// <summary>One of its islands; any number picks one.</summary>
    public string Isle(int number) => $"map/{Folder}/isle_{number % Isles + 1}";
}
