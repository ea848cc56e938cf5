using System.Buffers.Binary;
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using SQLitePCL;

namespace Tamrek.Platform;

/// <summary>
/// The SQLite file under the key-value store. It knows what it has written, so that when its name comes to stand for
/// another file (deleted, replaced, or changed by another program) it writes everything into a new file under the name.
/// </summary>
sealed class StoreFile : IDisposable
{
    const int NoSuchColumn = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>What SQLite says when the disk has no room.</summary>
    public const int Full = 13;

    /// <summary>The suffixes of the log of changes not yet in the file, and of its index.</summary>
    const string Log = "-wal", LogIndex = "-shm";

    /// <summary>More than the log of a game ever holds, as it is cut back after every 64 pages.</summary>
    const int LargestLog = 16 << 20;

    /// <summary>Where a new file is written in full before it takes the store's name.</summary>
    const string Fresh = ".new";

    // A short log is soon written over again, which a disk makes safe much faster than it does a file that grows.
    const string Prepare = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA wal_autocheckpoint = 64;
        CREATE TABLE IF NOT EXISTS store (key TEXT PRIMARY KEY, value)
        """;

    readonly string path;

    /// <summary>Every row as this process last read or wrote it.</summary>
    readonly Dictionary<string, object> rows = [];

    readonly ConcurrentQueue<StoreRewrite> rewrites = [];

    SqliteConnection? connection;
    SqliteCommand? put, delete;

    /// <summary>The file that the connection has open, held to tell it from whatever else may come to bear its name.</summary>
    SafeFileHandle? held;

    /// <summary>The file and its log as the last write left them.</summary>
    Seen file, log;

    /// <summary>
    /// The file's header says which game it is and how many writes it has had, and every write puts the header into the log,
    /// so that a log can be told to belong to its file.
    /// </summary>
    int game, writes;

    StoreFile(string path) => this.path = path;

    /// <summary>Each time a new file had to be written under the store's name, oldest first.</summary>
    public IReadOnlyCollection<StoreRewrite> Rewrites => rewrites;

    /// <summary>
    /// Reads the file into <paramref name="values"/>. If it is damaged or unsound, a new file takes over with the rows that
    /// could be read. A log that belongs to another file is set aside unread.
    /// </summary>
    public static StoreFile Open(string path, Dictionary<string, object> values, out string? damagedCopy, out string? foreignLog)
    {
        (damagedCopy, foreignLog) = (null, null);
        // A name that links to a file elsewhere stands for that file, beside which SQLite keeps the log too.
        path = Target(path);
        FinishRewrite(path);
        if (!LogBelongsToFile(path))
            foreignLog = SetAside(path, [Log, LogIndex]);

        var store = new StoreFile(path);
        try
        {
            store.Connect();
            store.Read();
            if (!store.IsSound())
                throw new SqliteException("The file is not sound.", Corrupt);
            store.WarmUp();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase or NoSuchColumn)
        {
            store.Disconnect(checkpoint: false);
            damagedCopy = SetAside(path, ["", Log, LogIndex]);
            store.Connect();
            store.WarmUp();
            store.Write(store.rows.ToDictionary(row => row.Key, row => (object?)row.Value));
        }
        foreach (var (key, value) in store.rows)
            values[key] = value;
        return store;
    }

    /// <summary>
    /// Stores the values, and deletes the keys that have none, in one transaction. If the file is no longer as this process
    /// left it, or SQLite finds it damaged, a new file is written with everything instead.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (!IsAsLeft(out var isOwnFile))
        {
            Rewrite(changes, isOwnFile);
            return;
        }
        try
        {
            Transaction(connection!, changes, ++writes);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            writes--;
            Rewrite(changes, isOwnFile: false);
            return;
        }
        catch
        {
            // What a write that failed left in the log is this process's own doing.
            writes--;
            Look();
            throw;
        }
        Apply(changes);
        Look();
    }

    /// <summary>Whether a connection of its own reads from the file exactly the rows that this process wrote.</summary>
    public bool ReadsBack()
    {
        try
        {
            using var reader = new SqliteConnection(ConnectionText(path, SqliteOpenMode.ReadWrite));
            reader.Open();
            var found = ReadRows(reader, []);
            return found.Count == rows.Count && found.All(row => rows.TryGetValue(row.Key, out var value) && value.Equals(row.Value));
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes everything into a new file under the store's name, whatever the present one holds.</summary>
    public void Rewrite() => Rewrite(new Dictionary<string, object?>(), isOwnFile: IsAsLeft(out var isOwnFile) || isOwnFile);

    /// <summary>Closes the file. One that is no longer as this process left it is written anew first.</summary>
    public void Dispose()
    {
        try
        {
            if (connection != null && !IsAsLeft(out var isOwnFile))
                Rewrite(new Dictionary<string, object?>(), isOwnFile);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // What could not be written has been told; a checkpoint into a file that is not the store's would spoil it.
            Disconnect(checkpoint: false);
        }
        Disconnect(checkpoint: true);
    }

    void Connect()
    {
        connection = new SqliteConnection(ConnectionText(path, SqliteOpenMode.ReadWriteCreate));
        connection.Open();
        using (var prepare = Command(connection, Prepare))
            prepare.ExecuteNonQuery();
        put = RowCommand("INSERT INTO store VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = $value");
        delete = RowCommand("DELETE FROM store WHERE key = $key");
        held = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        (game, writes) = (Pragma(connection, "application_id"), Pragma(connection, "user_version"));
        Look();
    }

    void Disconnect(bool checkpoint)
    {
        if (connection != null && !checkpoint)
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        put?.Dispose();
        delete?.Dispose();
        connection?.Dispose();
        held?.Dispose();
        (connection, put, delete, held) = (null, null, null, null);
    }

    void Read() => ReadRows(connection!, rows);

    bool IsSound()
    {
        using var check = Command(connection!, "PRAGMA quick_check");
        return check.ExecuteScalar() as string == "ok";
    }

    /// <summary>
    /// Marks the file as a game's if it is not yet, and makes the first write, which is slow as it makes the log, now rather
    /// than in the middle of play.
    /// </summary>
    void WarmUp()
    {
        if (game == 0)
        {
            game = Random.Shared.Next(1, int.MaxValue);
            using var stamp = Command(connection!, $"PRAGMA application_id = {game}");
            stamp.ExecuteNonQuery();
            Look();
        }
        Write(rows.Take(1).ToDictionary(row => row.Key, row => (object?)row.Value));
    }

    void Transaction(SqliteConnection into, IReadOnlyDictionary<string, object?> changes, int count)
    {
        using var transaction = into.BeginTransaction();
        using (var stamp = Command(into, $"PRAGMA user_version = {count}"))
        {
            stamp.Transaction = transaction;
            stamp.ExecuteNonQuery();
        }
        foreach (var (key, value) in changes)
        {
            var command = into == connection ? (value == null ? delete! : put!) : RowCommand(into, value == null);
            command.Transaction = transaction;
            command.Parameters["$key"].Value = key;
            command.Parameters["$value"].Value = value ?? DBNull.Value;
            command.ExecuteNonQuery();
            if (into != connection)
                command.Dispose();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Writes every row, with the changes, into a new file beside the store's, and then gives it the store's name. A file
    /// that had taken the name is kept under another.
    /// </summary>
    void Rewrite(IReadOnlyDictionary<string, object?> changes, bool isOwnFile)
    {
        Disconnect(checkpoint: false);
        var fresh = path + Fresh;
        Delete(fresh, ["", Log, LogIndex]);
        var all = rows.ToDictionary(row => row.Key, row => (object?)row.Value);
        foreach (var (key, value) in changes)
            all[key] = value;
        using (var writer = new SqliteConnection(ConnectionText(fresh, SqliteOpenMode.ReadWriteCreate)))
        {
            writer.Open();
            using (var prepare = Command(writer, $"{Prepare}; PRAGMA application_id = {game}"))
                prepare.ExecuteNonQuery();
            Transaction(writer, all, writes + 1);
        }

        var kept = !isOwnFile && File.Exists(path) ? SetAside(path, [""], "replaced") : null;
        Delete(path, [Log, LogIndex]);
        File.Move(fresh, path, overwrite: true);
        Apply(changes);
        Connect();
        Look();
        rewrites.Enqueue(new StoreRewrite(kept));
    }

    /// <summary>Whether the name still stands for the file that is open, and neither it nor its log has changed since.</summary>
    /// <param name="isOwnFile">Whether the name stands for the open file, even if its log has changed.</param>
    bool IsAsLeft(out bool isOwnFile)
    {
        isOwnFile = false;
        try
        {
            var named = Seen.Of(path);
            isOwnFile = named == file && named.Exists
                && (held == null || (named == Seen.Of(held) && File.GetCreationTimeUtc(path) == File.GetCreationTimeUtc(held)));
            return connection != null && isOwnFile && Seen.Of(path + Log) == log;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Look() => (file, log) = (Seen.Of(path), Seen.Of(path + Log));

    void Apply(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value == null)
                rows.Remove(key);
            else
                rows[key] = value;
        }
    }

    SqliteCommand RowCommand(string sql)
    {
        var command = Command(connection!, sql);
        command.Parameters.AddRange([new("$key", ""), new("$value", "")]);
        return command;
    }

    SqliteCommand RowCommand(SqliteConnection into, bool deletes)
    {
        var command = Command(into, deletes ? "DELETE FROM store WHERE key = $key" : "INSERT OR REPLACE INTO store VALUES ($key, $value)");
        command.Parameters.AddRange([new("$key", ""), new("$value", "")]);
        return command;
    }

    /// <summary>Adds each row to <paramref name="found"/> as it is read, so that a fault keeps those before it.</summary>
    static Dictionary<string, object> ReadRows(SqliteConnection from, Dictionary<string, object> found)
    {
        using var select = Command(from, "SELECT key, value FROM store WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
            found[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                // An integer that an int cannot hold is kept as its text, which its reader refuses as it does any other.
                long whole => whole.ToString(System.Globalization.CultureInfo.InvariantCulture),
                double fraction => (float)fraction,
                var other => other as string ?? (object)"",
            };
        return found;
    }

    static int Pragma(SqliteConnection from, string name)
    {
        using var read = Command(from, $"PRAGMA {name}");
        return Convert.ToInt32(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    static string ConnectionText(string path, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode }.ToString();

    static SqliteCommand Command(SqliteConnection on, string sql)
    {
        var command = on.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static string Target(string path)
    {
        try
        {
            return new FileInfo(path) is { LinkTarget: not null } link ? link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <summary>A new file written in full, whose rename was cut short, is the store; one cut short itself is nothing.</summary>
    static void FinishRewrite(string path)
    {
        if (!File.Exists(path + Fresh))
            return;
        if (File.Exists(path))
            Delete(path + Fresh, ["", Log, LogIndex]);
        else
            File.Move(path + Fresh, path);
    }

    /// <summary>
    /// Whether the log beside the file, if there is one, was written for it. Each write puts the file's header into the log
    /// with the game's mark and the count of writes, so the log must hold the file's mark, and the counts that it holds must
    /// run on from the file's own.
    /// </summary>
    static bool LogBelongsToFile(string path)
    {
        try
        {
            if (!File.Exists(path) || !File.Exists(path + Log) || Header(Head(path, 100)) is not var (game, writes) || game == 0)
                return true;
            var headers = LogHeaders(Head(path + Log, LargestLog));
            return headers.Count == 0
                || (headers.TrueForAll(header => header.Game == game) && headers[0].Writes <= writes + 1 && writes <= headers[^1].Writes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // SQLite will say what it makes of a file that cannot even be read.
            return true;
        }
    }

    /// <summary>At most so many bytes from the start of a file, which may be a device that never ends.</summary>
    static byte[] Head(string path, int most)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[most];
        var length = stream.ReadAtLeast(bytes, most, throwOnEndOfStream: false);
        return bytes[..length];
    }

    /// <summary>The game's mark and the count of writes in the header of a file's first page.</summary>
    static (int Game, int Writes)? Header(ReadOnlySpan<byte> page) =>
        page.Length >= 100 && page[..16].SequenceEqual("SQLite format 3\0"u8)
            ? (BinaryPrimitives.ReadInt32BigEndian(page[68..]), BinaryPrimitives.ReadInt32BigEndian(page[60..]))
            : null;

    /// <summary>The headers of the first page in each of the log's frames that belong to its present round, in order.</summary>
    static List<(int Game, int Writes)> LogHeaders(byte[] log)
    {
        var found = new List<(int, int)>();
        if (log.Length < 32)
            return found;
        var size = BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        size = size == 1 ? 65536 : size;
        var salts = log.AsSpan(16, 8).ToArray();
        for (long at = 32; size >= 512 && at + 24 + size <= log.Length; at += 24 + size)
        {
            var frame = log.AsSpan((int)at, 24 + size);
            if (!frame[8..16].SequenceEqual(salts))
                break;
            if (BinaryPrimitives.ReadInt32BigEndian(frame) == 1 && Header(frame[24..]) is { } header)
                found.Add(header);
        }
        return found;
    }

    /// <summary>Moves the files with these suffixes to the first free name of the kind, and returns the name.</summary>
    static string SetAside(string path, string[] suffixes, string kind = "damaged")
    {
        var copy = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.{kind}-{number}")
            .First(name => !suffixes.Any(suffix => File.Exists(name + suffix)));
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, copy + suffix, overwrite: true);
        return copy;
    }

    static void Delete(string path, string[] suffixes)
    {
        foreach (var suffix in suffixes)
            File.Delete(path + suffix);
    }

    /// <summary>How a file stood when it was last looked at: none, or its length and the time it was last written.</summary>
    readonly record struct Seen(bool Exists, long Length, DateTime Written)
    {
        public static Seen Of(string path)
        {
            var info = new FileInfo(path);
            return info.Exists ? new(true, info.Length, info.LastWriteTimeUtc) : default;
        }

        public static Seen Of(SafeFileHandle handle) => new(true, RandomAccess.GetLength(handle), File.GetLastWriteTimeUtc(handle));
    }
}

/// <summary>A new file was written under the store's name, with all that the game holds.</summary>
/// <param name="KeptAs">Where the file that had taken the name was moved, if there was one.</param>
public sealed record StoreRewrite(string? KeptAs);
