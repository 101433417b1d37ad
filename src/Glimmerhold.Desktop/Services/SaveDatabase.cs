using Microsoft.Data.Sqlite;

namespace Glimmerhold.Desktop;

/// <summary>One SQLite file of keys and values. Every failure is a <see cref="SqliteException"/>.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        // A short time-out: waiting for another program's lock would freeze the frame.
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>Whether a failure means that the file is broken, rather than that the disk is full, read-only or busy.</summary>
    public static bool MeansDamage(SqliteException failure) =>
        failure.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase;

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Opens a file without writing anything beside it, which works on a read-only disk too.</summary>
    public static SaveDatabase OpenFrozen(string path) =>
        new(new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);

    /// <summary>Makes a complete database with these values in place of whatever the path holds.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, string> values) => AtomicFile.Replace(path, temporary =>
    {
        using var database = new SaveDatabase(temporary, SqliteOpenMode.ReadWriteCreate);
        database.Run("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) WITHOUT ROWID");
        database.Write(values.Keys, values);
    });

    /// <summary>Switches to the write-ahead log, in which a commit costs one small write and still survives a power cut.</summary>
    public void PrepareForCommits() => Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");

    public Dictionary<string, string> ReadAll()
    {
        if (Run("PRAGMA integrity_check(1)") is not "ok")
        {
            throw new SqliteException("The database failed its integrity check.", SqliteCorrupt);
        }

        var values = new Dictionary<string, string>();
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }

        return values;
    }

    /// <summary>
    /// Brings the given keys in line with <paramref name="values"/> in one transaction; a key without a value is deleted.
    /// </summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, string> values)
    {
        using var transaction = connection.BeginTransaction();
        using var set = new SqliteCommand("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM preferences WHERE key = $key", connection, transaction);
        foreach (string key in keys)
        {
            var command = values.TryGetValue(key, out string? value) ? set : delete;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
