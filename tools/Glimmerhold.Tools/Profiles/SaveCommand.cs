using System.CommandLine;
using Glimmerhold.Desktop;
using Microsoft.Data.Sqlite;

namespace Glimmerhold.Tools;

/// <summary>
/// Tells what a data folder's save holds, without touching it: the balances, and whether the save and the cloud's copy read
/// whole. Safe while the game runs, for it reads a copy.
/// </summary>
public sealed class SaveCommand : ToolCommand
{
    private static readonly string[] Balances = ["Gold", "ItemHammer", "ItemCross", "ItemBomb", "ItemColor", "Acorn", "SavingCoin", "PresentLevel"];

    public SaveCommand()
        : base("save", "Print a save's balances, and fail when the save or its cloud copy does not read whole.")
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The data folder of the save.", Required = true };
        Options.Add(dataDir);
        SetAction(parsed => Show(parsed.GetRequiredValue(dataDir)));
    }

    private static int Show(string dataDir)
    {
        var copy = Directory.CreateTempSubdirectory("save-");
        try
        {
            var values = ReadCopy(dataDir, copy.FullName);
            var cloud = CloudState(Path.Combine(dataDir, "cloud", "SaveData"));
            var line = string.Join(' ', Balances.Select(key => $"{key}={values?.GetValueOrDefault(key) ?? "-"}"));
            Console.WriteLine($"{line} save={(values == null ? "damaged" : "whole")} cloud={cloud}");
            return values != null && cloud != "damaged" ? 0 : 1;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>Reads the database with its log, as the game would at its next start; null when it is damaged.</summary>
    private static Dictionary<string, string>? ReadCopy(string dataDir, string copy)
    {
        var database = Path.Combine(dataDir, SqlitePreferenceStore.FileName);
        if (!File.Exists(database))
        {
            return [];
        }

        foreach (var part in new[] { "", "-wal" }.Where(part => File.Exists(database + part)))
        {
            File.Copy(database + part, Path.Combine(copy, SqlitePreferenceStore.FileName + part));
        }

        try
        {
            using var save = SaveDatabase.Open(Path.Combine(copy, SqlitePreferenceStore.FileName));
            return save.ReadAll();
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static string CloudState(string path)
    {
        if (!File.Exists(path))
        {
            return "absent";
        }

        return Json.ReadOrNull<SaveDataClass>(File.ReadAllText(path)) is { } saved ? $"whole(gold={saved._gold})" : "damaged";
    }
}
