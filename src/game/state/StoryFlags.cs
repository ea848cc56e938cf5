namespace Tamrek.Game;

/// <summary>Reads and sets the story flags by name. A name that is no flag is a mistake in the caller, and throws.</summary>
public static class StoryFlags
{
    // The gateway hands out the flags in default order only, so a name's position never changes.
    static readonly Dictionary<string, int> Positions =
        PlayerPrefabDataList.Names.Index().ToDictionary(flag => flag.Item, flag => flag.Index);

    public static bool IsSet(string name) => Find(name).PrefabValue != 0;

    /// <summary>Sets the flag and saves the flags.</summary>
    public static void Set(string name)
    {
        Find(name).PrefabValue = 1;
        PlayerPrefabData._instacne.SetPlayerSaveData();
    }

    static PlayerPrefabValue Find(string name) => PlayerPrefabData._instacne.playerPrefabSave.PrefabList[Positions[name]];
}
