using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>Writes a save that is some way into the game, for trying what lies there.</summary>
public sealed class ProfileCommand : ToolCommand
{
    public ProfileCommand()
        : base("profile", "Write a save with stages 1 to N cleared.")
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The data folder to write the save to.", Required = true };
        var stage = Number("--stage", "The highest stage cleared.", 0, StaticGameSettings.TotalStage, usual: 0);
        var gold = Number("--gold", "The gold to hold.", 0, int.MaxValue, usual: 0);
        var stars = Number("--stars", "The stars of each cleared stage.", 1, 3, usual: 3);
        Array.ForEach<Option>([dataDir, stage, gold, stars], Options.Add);
        SetAction(parsed => Write(parsed.GetRequiredValue(dataDir), parsed.GetValue(stage), parsed.GetValue(gold), parsed.GetValue(stars)));
    }

    /// <summary>Sets the progress and the gold, and leaves the rest of an existing save alone. Returns the exit code.</summary>
    public static int Write(string dataDir, int stage, int gold, int stars)
    {
        using var platform = LocalPlatform.Open(dataDir);
        using var app = platform.Install(new App(ContentFolder.Shipped));
        var player = Scenes.Add(new PlayerData());
        player.LoadData();
        (player.PresentLevel, player.Gold) = (stage, gold);
        for (var level = 1; level <= StaticGameSettings.TotalStage; level++)
        {
            // Straight to the store: recording a clear would never lower a stage's stars.
            if (level <= stage || player.GetLevelStartCount(level) > 0)
            {
                player.SaveGameInt(PlayerData.StarPrefix + level, level <= stage ? stars : 0);
            }
        }

        if (!Platform.Prefs.Commit())
        {
            return 1;
        }

        Console.WriteLine($"{dataDir}: {stage} stages cleared, {gold} gold.");
        return 0;
    }

    private static Option<int> Number(string name, string description, int least, int most, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < least || value > most))
            {
                result.AddError($"{name} must be from {least} to {most}.");
            }
        });
        return option;
    }
}
