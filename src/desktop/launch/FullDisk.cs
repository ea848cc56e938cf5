using Microsoft.Data.Sqlite;

namespace Tamrek.Desktop;

/// <summary>Tells a disk with no room left from the other reasons why a file cannot be written.</summary>
static class FullDisk
{
    const int SqliteFull = 13;
    const int SqliteInputOutput = 10;

    /// <summary>Less than this is no room: too little for the saved game and its log to grow by a page.</summary>
    const long Room = 1 << 20;

    /// <summary>How Linux and macOS, and then Windows, say that there is no room left.</summary>
    static readonly int[] NoRoom = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>
    /// Whether the error comes of a full disk. SQLite often says only that it could not write, so when it says so the disk
    /// that holds the folder is asked as well; any other error is a full disk only if it says so itself.
    /// </summary>
    public static bool Caused(Exception error, string folder) => SaysSo(error) || (CouldNotWrite(error) && IsFull(folder));

    public static string Sentence(string dataFolder) =>
        $"The disk that holds the data folder {dataFolder} is full. Make some room on it and start Tamrek again.";

    static bool SaysSo(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        IOException when NoRoom.Contains(error.HResult) => true,
        AggregateException many => many.InnerExceptions.Any(SaysSo),
        _ => error.InnerException is { } inner && SaysSo(inner),
    };

    /// <summary>SQLite's own word for a read or write that the system refused, whatever the reason.</summary>
    static bool CouldNotWrite(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteInputOutput }
        || (error is AggregateException many && many.InnerExceptions.Any(CouldNotWrite))
        || (error.InnerException is { } inner && CouldNotWrite(inner));

    static bool IsFull(string folder)
    {
        try
        {
            var existing = new DirectoryInfo(folder);
            while (existing is { Exists: false })
                existing = existing.Parent;
            return existing != null && new DriveInfo(existing.FullName).AvailableFreeSpace < Room;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
