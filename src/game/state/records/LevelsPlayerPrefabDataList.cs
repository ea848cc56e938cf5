namespace Tamrek.Game;

/// <summary>One entry of the level list.</summary>
public sealed class LevelsPlayerPrefabValue
{
    public string LevelName = "";
    public int LevelValue;

    public LevelsPlayerPrefabValue() { }

    public LevelsPlayerPrefabValue(string name, int val) => (LevelName, LevelValue) = (name, val);
}

/// <summary>The level list, which is stored and carried by the save slot.</summary>
public sealed class LevelsPlayerPrefabDataList
{
    public List<LevelsPlayerPrefabValue> LevelPrefabList = [new(SceneNames.FirstHouse, 1)];
    public List<string> LevelNameAdd = [SceneNames.FirstHouse];
}
