namespace Tamrek.Game;

/// <summary>Keeps a copy of every damaged text of the store, and remembers whether the player has yet to hear of it.</summary>
public static class SaveDamage
{
    /// <summary>The folder of the copies, inside the data folder.</summary>
    public const string Folder = "damaged";

    static bool reported;
    static bool toldOfStoreFile;

    public static bool IsUntold => reported || (!toldOfStoreFile && Host.Store.DamagedCopy is not null);

    public static void MarkTold() => (reported, toldOfStoreFile) = (false, true);

    internal static void Report(string key, string text)
    {
        reported = true;
        DebugLog.Write($"The stored value of {key} is damaged.");
        if (text.Length > 0 && !CopyToFile(key, text)) Host.Store.SetString(key + ".damaged", text);
    }

    static bool CopyToFile(string key, string text)
    {
        if (Host.DataFolder is null) return false;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, Folder)).FullName;
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => Path.Combine(folder, $"{key}-{number.Text()}.txt"));
            File.WriteAllText(names.First(name => !File.Exists(name)), text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.Write(error.Message);
            return false;
        }
    }
}
