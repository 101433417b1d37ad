/*
 * Keeps each table as a CSV file in one folder and only ever appends to it. Both public methods
 * pass their work to Respond, which makes the folder, turns the table's name into a path and
 * raises Responded with one message for success or for an expected failure. The first row of a
 * file is its header, and it fixes the columns of the rows added later.
 */
using System.Globalization;
using System.Text.Json;
using CsvHelper;
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>A spreadsheet as a folder with one CSV file for each table.</summary>
public sealed class CsvSpreadsheet(string folder) : ISpreadsheet
{
    public event Action<string>? Responded;

    public void CreateTable(IReadOnlyList<string> headers, string table) => Respond(table, path =>
    {
        EnsureColumns(path, headers);
        return $"The table {table} is in {path}.";
    });

    public void CreateObject(string json, string table) => Respond(table, path =>
    {
        var cells = Json.Read<OrderedDictionary<string, JsonElement>>(json);
        // An existing header wins over the object's keys: with the columns id,name the object
        // {"name":"A","x":1} becomes an empty cell and A, and x is not written.
        var columns = EnsureColumns(path, cells.Keys.ToArray());
        AppendRow(path, columns.Select(column => cells.TryGetValue(column, out var cell) ? cell.ToString() : ""));
        return $"A row was added to {path}.";
    });

    /// <summary>The table's columns; a table without any gets the given ones.</summary>
    private static IReadOnlyList<string> EnsureColumns(string path, IReadOnlyList<string> headers)
    {
        if (File.Exists(path))
        {
            // Closed at the end of this block, before AppendRow opens the same file. An empty file
            // has no record and gets its header below.
            using var parser = new CsvParser(File.OpenText(path), CultureInfo.InvariantCulture);
            if (parser.Read() && parser.Record is { } existing)
            {
                return existing;
            }
        }

        AppendRow(path, headers);
        return headers;
    }

    private static void AppendRow(string path, IEnumerable<string> cells)
    {
        using var writer = new CsvWriter(File.AppendText(path), CultureInfo.InvariantCulture);
        foreach (string cell in cells)
        {
            writer.WriteField(cell);
        }

        writer.NextRecord();
    }

    private void Respond(string table, Func<string, string> work)
    {
        string message;
        try
        {
            Directory.CreateDirectory(folder);
            message = work(Disk.FileIn(folder, table + ".csv"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or CsvHelperException)
        {
            message = $"The table {table} could not be written: {failure.Message}";
        }

        // Outside the try, so an exception from a subscriber reaches the caller instead of being
        // reported as a failed write.
        Responded?.Invoke(message);
    }
}
