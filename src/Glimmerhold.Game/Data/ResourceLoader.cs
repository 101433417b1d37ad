using System.Text.Json;

namespace Glimmerhold.Game;

/// <summary>Reads and writes level files and tables, as records of type <typeparamref name="T"/>.</summary>
public static class ResourceLoader<T>
    where T : class
{
    /// <summary>
    /// A resource by its path without the extension; a bare name is a table. Null when it is missing or, with a line in the log,
    /// malformed. The record is parsed once and shared by all who ask, so it must not be changed.
    /// </summary>
    public static T? LoadResource(string filename) => Parse(ContentPath(filename), static path => Content.Shared(path, Json.Read<T>));

    /// <summary>Like <see cref="LoadResource"/>, for a table that the game cannot do without.</summary>
    public static T LoadRequired(string filename) =>
        LoadResource(filename) ?? throw new InvalidDataException($"The table {filename} is missing or malformed.");

    /// <summary>Like <see cref="LoadResource"/>, but the record is the caller's own to change; the file is still read only once.</summary>
    public static T? LoadPrivateCopy(string filename) => LoadResource(filename) is { } shared ? Json.Read<T>(Json.Write(shared)) : null;

    /// <summary>Writes a level file into the working directory, and tells the editor how it went.</summary>
    public static bool SaveMapInfo(string contents, int stageNum)
    {
        var path = $"{stageNum:D4}.json";
        try
        {
            Platform.Files.WriteText(path, contents);
        }
        catch (IOException failure)
        {
            Log.Error($"Stage {stageNum} could not be saved: {failure.Message}");
            var detail = $"{Platform.Files.FullPath(path)}\n{failure.Message}";
            MapEditor.GetInstance?.SetSavePopup(true, "에러 발생", detail, isSaved: false);
            return false;
        }

        MapEditor.GetInstance?.SetSavePopup(true, "저장 완료", Platform.Files.FullPath(path));
        return true;
    }

    /// <summary>A level of the streaming-assets folder; that folder's base map stands in for one that is missing or malformed.</summary>
    public static T LoadDataSA(string filename)
    {
        var files = Platform.Files;
        return Parse(StreamingPath(filename), path => files.Exists(path) ? Json.Read<T>(files.ReadText(path)) : null)
            ?? Json.Read<T>(files.ReadText(StreamingPath("Base_Mapdata")));
    }

    /// <summary>Writes a level into the streaming-assets folder, in the UTF-16 that the editor's file tools use.</summary>
    public static void SaveMapInfoSA(string contents, int stageNum) =>
        Platform.Files.WriteUtf16Line(StreamingPath($"{stageNum:D4}"), contents);

    private static string ContentPath(string filename) => filename.Contains('/') ? $"{filename}.json" : $"tables/{filename}.json";

    private static string StreamingPath(string filename) => $"{Platform.Files.StreamingAssetsPath}/MapData/{filename}.json";

    private static T? Parse(string path, Func<string, T?> read)
    {
        try
        {
            return read(path);
        }
        catch (JsonException failure)
        {
            Log.ErrorOnce($"{path} is malformed and counts as missing: {failure.Message}");
            return null;
        }
    }
}
