namespace Tamrek.Game;

/// <summary>A small dictionary of per-hero values, mirrored into the store as the level locks are.</summary>
public static class CommanFunction
{
    public const int totalPlayers = 3;

    static readonly Dictionary<string, string> gameDictionary = new()
    {
        ["player_0name"] = "Tamresh",
        ["player_0level_0"] = "0",
        ["player_0level_0xp"] = "0",
        ["player_0level_0hp"] = "0",
        ["player_0level_0ep"] = "0",
        ["player_0locked"] = "no",
        ["player_1name"] = "Zavozo",
        ["player_1level_1"] = "0",
        ["player_1locked"] = "yes",
        ["player_2name"] = "Laith",
        ["player_2level_2"] = "0",
        ["player_2locked"] = "yes",
    };

    static IEnumerable<string> LockKeys => Enumerable.Range(0, totalPlayers).Select(player => $"player_{player}locked");

    public static string getGameDictionaryData(string key) => gameDictionary[key];

    /// <summary>Changes one value and stores it.</summary>
    public static void changeGameDictionary(string key, string val) => Host.Store.SetString(key, gameDictionary[key] = val);

    /// <summary>Stores each hero's lock that the store does not hold yet.</summary>
    public static void savePlayerData()
    {
        foreach (var key in LockKeys.Where(key => !Host.Store.Has(key)))
            Host.Store.SetString(key, gameDictionary[key]);
    }

    /// <summary>Reads the heroes' locks back from the store.</summary>
    public static void getPlayerData()
    {
        foreach (var key in LockKeys) gameDictionary[key] = Host.Store.GetString(key);
    }
}
