namespace Tamrek.Desktop;

/// <summary>The folder of saves, settings and the error log, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream held;

    /// <summary>Makes the folder if need be, and holds it until disposed of or until the process ends, however it ends.</summary>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            Directory.CreateDirectory(path);
            held = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"Another copy of Tamrek is already using the data folder {path}.");
        }
        catch (IOException error) when (FullDisk.Caused(error, path))
        {
            throw new LaunchException(FullDisk.Sentence(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {path} cannot be written to.");
        }
    }

    public string Location { get; }

    public string PathOf(string file) => Path.Combine(Location, file);

    public KeyValueStore OpenStore()
    {
        var file = PathOf(KeyValueStore.FileName);
        if (Directory.Exists(file))
            throw new LaunchException($"The saved game {file} is a folder, not a file. Move it aside and start Tamrek again.");
        try
        {
            return KeyValueStore.Open(file);
        }
        catch (Exception error) when (FullDisk.Caused(error, Location))
        {
            throw new LaunchException(FullDisk.Sentence(Location));
        }
        catch (Exception error) when (error is System.Data.Common.DbException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The saved game {file} cannot be opened for writing.");
        }
    }

    /// <summary>Adds the error to the log, and returns the sentence that tells the player of it.</summary>
    public string Log(Exception error)
    {
        var log = PathOf("error.log");
        try
        {
            File.AppendAllText(log, $"{DateTime.Now.Text("yyyy-MM-dd HH:mm:ss")} {error}\n\n");
            return $"Tamrek has stopped on an unexpected error, which is described in {log}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Tamrek has stopped on an unexpected error: {error.Message}";
        }
    }

    public void Dispose() => held.Dispose();
}
