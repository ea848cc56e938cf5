using Microsoft.Data.Sqlite;

namespace Tamrek.Platform;

/// <summary>The SQLite file under the key-value store.</summary>
sealed class StoreFile : IDisposable
{
    const int NoSuchColumn = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>What SQLite says when the disk has no room.</summary>
    public const int Full = 13;

    // A short log is soon written over again, which a disk makes safe much faster than it does a file that grows.
    const string Prepare = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA wal_autocheckpoint = 64;
        CREATE TABLE IF NOT EXISTS store (key TEXT PRIMARY KEY, value)
        """;

    readonly SqliteConnection connection;
    readonly SqliteCommand put, delete;

    StoreFile(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        put = RowCommand("INSERT INTO store VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = $value");
        delete = RowCommand("DELETE FROM store WHERE key = $key");
    }

    /// <summary>
    /// Reads the file into <paramref name="values"/>. If it is damaged, a new file takes over with the rows that could be read.
    /// </summary>
    public static StoreFile Open(string path, Dictionary<string, object> values, out string? damagedCopy)
    {
        damagedCopy = null;
        var file = new StoreFile(path);
        try
        {
            file.Read(values);
            file.WarmUp(values);
            return file;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase or NoSuchColumn)
        {
            file.Dispose();
            damagedCopy = SetAside(path);
        }

        file = new StoreFile(path);
        file.Read(values);
        file.Write(values.ToDictionary(row => row.Key, row => (object?)row.Value));
        return file;
    }

    /// <summary>Stores the values, and deletes the keys that have none, in one transaction.</summary>
    public void Write(IReadOnlyDictionary<string, object?> rows)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in rows)
        {
            var command = value == null ? delete : put;
            command.Transaction = transaction;
            command.Parameters["$key"].Value = key;
            command.Parameters["$value"].Value = value ?? DBNull.Value;
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    void Read(Dictionary<string, object> values)
    {
        connection.Open();
        using (var prepare = Command(Prepare))
            prepare.ExecuteNonQuery();
        using var select = Command("SELECT key, value FROM store WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double fraction => (float)fraction,
                var other => other as string ?? (object)"",
            };
    }

    /// <summary>The first write is slow, as it makes the log, and is better made now than in the middle of play.</summary>
    void WarmUp(Dictionary<string, object> values)
    {
        using (var stamp = Command("PRAGMA user_version = 1"))
            stamp.ExecuteNonQuery();
        Write(values.Take(1).ToDictionary(row => row.Key, row => (object?)row.Value));
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    SqliteCommand RowCommand(string sql)
    {
        var command = Command(sql);
        command.Parameters.AddRange([new("$key", ""), new("$value", "")]);
        return command;
    }

    static string SetAside(string path)
    {
        var copy = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, copy + suffix, overwrite: true);
        return copy;
    }
}
