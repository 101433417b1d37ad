/*
 * Reads the settings strictly and falls back as a whole: one bad entry discards the good ones
 * beside it too. A missing file gives the defaults silently, while a file that is rejected gives
 * them after one report.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>Reads settings.json, which overrides as many or as few of the shipped settings as it names.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// Letter case, comments and trailing commas are forgiven, but an unknown name, a null where
    /// none is allowed or a number in place of an EProductSet name throws the JsonException that
    /// Read reports.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<EProductSet>(allowIntegerValues: false) },
    };

    /// <summary>The file's settings. A file that cannot be used is reported in one line, and the defaults apply.</summary>
    public static GameSettings Read(string path, Action<string> report)
    {
        if (!File.Exists(path))
        {
            return new GameSettings();
        }

        string problem;
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(Disk.Do(() => File.ReadAllText(path)), Options);
            // A file that holds just the word null deserialises to null, which fails this test as
            // well and gets its own wording below.
            if (settings is { IntegrityKeys.Length: > 0 } && !settings.IntegrityKeys.Any(string.IsNullOrEmpty))
            {
                return settings;
            }

            problem = settings == null ? "it holds no settings" : "\"integrityKeys\" must list at least one text, and no empty one";
        }
        catch (JsonException failure)
        {
            // The path begins with "$.", so "$.online" is shown as "online"; a bare "$" names
            // nothing and is left out. Line numbers count from zero, hence the added one below.
            string near = failure.Path is { Length: > 2 } ? $", near \"{failure.Path[2..]}\"" : "";
            problem = $"line {failure.LineNumber + 1} has an unknown name, a wrong value or broken JSON{near}";
        }
        catch (IOException failure)
        {
            problem = failure.Message.TrimEnd('.');
        }

        report($"{path} is ignored and the default settings apply: {problem}.");
        return new GameSettings();
    }
}
