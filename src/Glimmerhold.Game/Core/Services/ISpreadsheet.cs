namespace Glimmerhold.Game;

/// <summary>Tables that the automatic test runs report to.</summary>
public interface ISpreadsheet
{
    /// <summary>Raised with a message after every operation, whether it worked or not.</summary>
    event Action<string>? Responded;

    /// <summary>Creates a table with these columns; one that exists keeps its rows.</summary>
    void CreateTable(IReadOnlyList<string> headers, string table);

    /// <summary>Appends a JSON object as a row, matching its keys to the columns. A missing table is created from the keys.</summary>
    void CreateObject(string json, string table);
}
