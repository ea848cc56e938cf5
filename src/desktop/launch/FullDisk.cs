using Microsoft.Data.Sqlite;

namespace Tamrek.Desktop;

/// <summary>Tells a disk with no room left from the other reasons why a file cannot be written.</summary>
static class FullDisk
{
    const int SqliteFull = 13;

    /// <summary>Less than this is no room: too little for the saved game and its log to grow by a page.</summary>
    const long Room = 1 << 20;

    /// <summary>How Linux and macOS, and then Windows, say that there is no room left.</summary>
    static readonly int[] NoRoom = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>
    /// Whether the error comes of a full disk. SQLite often says only that it could not write, so when a file could not be
    /// written the disk that holds the folder is asked as well.
    /// </summary>
    public static bool Caused(Exception error, string folder) => SaysSo(error) || (Writing(error) && IsFull(folder));

    public static string Sentence(string dataFolder) =>
        $"The disk that holds the data folder {dataFolder} is full. Make some room on it and start Tamrek again.";

    static bool SaysSo(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        IOException when NoRoom.Contains(error.HResult) => true,
        AggregateException many => many.InnerExceptions.Any(SaysSo),
        _ => error.InnerException is { } inner && SaysSo(inner),
    };

    static bool Writing(Exception error) =>
        error is IOException or System.Data.Common.DbException
        || (error is AggregateException many && many.InnerExceptions.Any(Writing))
        || (error.InnerException is { } inner && Writing(inner));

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
