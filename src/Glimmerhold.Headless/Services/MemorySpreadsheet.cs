namespace Glimmerhold.Headless;

/// <summary>Keeps each table's columns, and its rows as the JSON they came in.</summary>
public sealed class MemorySpreadsheet : ISpreadsheet
{
    public event Action<string>? Responded;

    public Dictionary<string, IReadOnlyList<string>> Columns { get; } = [];
    public List<(string Table, string Json)> Rows { get; } = [];

    public void CreateTable(IReadOnlyList<string> headers, string table)
    {
        Columns.TryAdd(table, headers);
        Responded?.Invoke($"The table {table} is ready.");
    }

    public void CreateObject(string json, string table)
    {
        Rows.Add((table, json));
        Responded?.Invoke($"A row was added to {table}.");
    }
}
