using Glimmerhold.Game;
using Microsoft.Data.Sqlite;

namespace Glimmerhold.Desktop;

/// <summary>
/// The saved state: held in memory, and committed to a SQLite file one transaction at a time. A copy is taken at every start and every
/// orderly exit, and stands in when the file turns out to be damaged. When the disk refuses, the game goes on from memory.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    private readonly string path;
    private readonly string backupPath;
    private readonly Action<string> report;
    private readonly HashSet<string> unsaved = [];
    private readonly Dictionary<string, string> values;
    private SaveDatabase? database;
    private bool changedSinceLastTry;
    private bool diskTroubleReported;

    /// <summary>Set when a file is there but could not be read for now: it may hold the only copy, so nothing may replace it.</summary>
    private bool mustNotWrite;

    /// <param name="folder">The data folder.</param>
    /// <param name="report">Takes one line for the user about each thing that went wrong.</param>
    public SqlitePreferenceStore(string folder, Action<string> report)
    {
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);
        this.report = report;
        values = ReadOrSetAside(path) ?? ReadOrSetAside(backupPath) ?? [];
        WriteBackup();
    }

    public string? Find(string key) => values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        if (Find(key) != value)
        {
            values[key] = value;
            MarkChanged(key);
        }
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            MarkChanged(key);
        }
    }

    public bool Commit()
    {
        // After a refusal the next try waits for the next change, so that a full disk is not hammered on every frame.
        if (changedSinceLastTry)
        {
            changedSinceLastTry = false;
            TryToWrite(WriteChanges);
        }

        return unsaved.Count == 0;
    }

    public void Dispose()
    {
        changedSinceLastTry = unsaved.Count > 0;
        Commit();
        WriteBackup();
        Close();
    }

    private void MarkChanged(string key)
    {
        unsaved.Add(key);
        changedSinceLastTry = true;
    }

    private void WriteChanges()
    {
        if (database == null)
        {
            if (!File.Exists(path))
            {
                // A log left by a vanished database would be replayed into the new one.
                SetAside(path);
                SaveDatabase.Create(path, values);
            }

            database = SaveDatabase.Open(path);
            database.PrepareForCommits();
        }

        database.Write(unsaved, values);
        unsaved.Clear();
    }

    private void WriteBackup()
    {
        if (values.Count > 0)
        {
            TryToWrite(() => SaveDatabase.Create(backupPath, values));
        }
    }

    private void TryToWrite(Action write)
    {
        try
        {
            if (!mustNotWrite)
            {
                write();
            }
        }
        catch (Exception failure) when (failure is IOException or SqliteException)
        {
            Close();
            ReportDiskTrouble(failure);
        }
    }

    private Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Read(file);
        }
        catch (SqliteException failure) when (SaveDatabase.MeansDamage(failure))
        {
            SetAsideDamaged(file);
        }
        catch (SqliteException failure)
        {
            mustNotWrite = true;
            ReportDiskTrouble(failure);
        }

        return null;
    }

    private static Dictionary<string, string> Read(string file)
    {
        try
        {
            using var live = SaveDatabase.Open(file);
            return live.ReadAll();
        }
        catch (SqliteException failure) when (!SaveDatabase.MeansDamage(failure) && !File.Exists(file + "-wal"))
        {
            using var frozen = SaveDatabase.OpenFrozen(file);
            return frozen.ReadAll();
        }
    }

    private void SetAsideDamaged(string file)
    {
        try
        {
            report($"{file} is damaged. It was kept as {SetAside(file)}, and the last good copy, if there is one, is used.");
        }
        catch (IOException failure)
        {
            mustNotWrite = true;
            ReportDiskTrouble(failure);
        }
    }

    /// <summary>Renames a database and its log to a name that nothing has yet, and returns that name.</summary>
    private static string SetAside(string file)
    {
        string[] parts = ["", "-wal", "-shm"];
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !parts.Any(part => File.Exists(name + part)));
        foreach (string part in parts.Where(part => File.Exists(file + part)))
        {
            Disk.Do(() => File.Move(file + part, aside + part));
        }

        return aside;
    }

    private void ReportDiskTrouble(Exception failure)
    {
        if (!diskTroubleReported)
        {
            diskTroubleReported = true;
            report($"Progress cannot be saved to {path}: {failure.Message}");
        }
    }

    private void Close()
    {
        database?.Dispose();
        database = null;
    }
}
