namespace Tamrek.Game;

// The save slot and the level locks.
public sealed partial class SavePlayerData
{
    public const int totalLevels = 12;

    static Dictionary<string, string>? locks;
    SaveGameData? heldSlot;

    /// <summary>The slot as last read or written. It is read when first asked for, since most scenes never need it.</summary>
    public SaveGameData saveGameData => heldSlot ??= PlayerConfig.GetSaveGameData();

    static Dictionary<string, string> gameDictionary =>
        locks ??= Enumerable.Range(0, totalLevels + 1).ToDictionary(LockKey, level => level == 0 ? "no" : "yes");

    /// <summary>The key of a level's lock, such as "level7locked".</summary>
    public static string LockKey(int level) => $"level{level.Text()}locked";

    public static string getGameDictionaryData(string levelKey) => gameDictionary[levelKey];

    /// <summary>Changes one lock and stores it.</summary>
    public static void changeGameDictionary(string key, string val)
    {
        gameDictionary[key] = val;
        Host.Store.SetString(key, val);
    }

    /// <summary>Stores all the locks.</summary>
    public static void savePlayerData()
    {
        foreach (var key in StoredLockKeys()) Host.Store.SetString(key, gameDictionary[key]);
    }

    /// <summary>Reads all the locks back from the store.</summary>
    public static void getPlayerData()
    {
        foreach (var key in StoredLockKeys()) gameDictionary[key] = Host.Store.GetString(key);
    }

    /// <summary>Overwrites the save slot with the live records.</summary>
    public void SetAllGameData()
    {
        var slot = saveGameData;
        slot.tamrekplayerDataValue = tamreshdata;
        slot.zavozoplayerDataValue = rahialdata;
        slot.laithplayerDataValue = laithdata;
        (slot.getTotalItemData, slot.getTotalWeaponData, slot.getItems) = (totalItems, totalWeapon, getTotalItems);
        slot.LevelsPlayerPrefabDataList = getLevelData;
        slot.itemData = ItemDataName._instacne.itemdatalist;
        slot.weaponData = WeaponDataName._instacne.weapondataname;
        slot.surahDataList = SurahDataName._instacne.surahdataname;
        slot.PlayerPrefabDataList = PlayerPrefabData._instacne.playerPrefabSave;
        PlayerConfig.SetSaveGameData(slot);
    }

    /// <summary>Makes the slot's records the live ones, without saving them. False when there is no slot.</summary>
    public bool GetAllGameData()
    {
        var slot = heldSlot = PlayerConfig.GetSaveGameData();
        if (!slot.Exists) return false;

        tamreshdata = slot.tamrekplayerDataValue;
        rahialdata = slot.zavozoplayerDataValue;
        laithdata = slot.laithplayerDataValue;
        (totalItems, totalWeapon, getTotalItems) = (slot.getTotalItemData, slot.getTotalWeaponData, slot.getItems);
        getLevelData = slot.LevelsPlayerPrefabDataList;
        ItemDataName._instacne.itemdatalist = slot.itemData;
        WeaponDataName._instacne.weapondataname = slot.weaponData;
        SurahDataName._instacne.surahdataname = slot.surahDataList;
        PlayerPrefabData._instacne.playerPrefabSave = slot.PlayerPrefabDataList;
        return true;
    }

    static IEnumerable<string> StoredLockKeys() => Enumerable.Range(0, totalLevels).Select(LockKey);
}
