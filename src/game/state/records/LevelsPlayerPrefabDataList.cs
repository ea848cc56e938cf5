namespace Tamrek.Game;

/// <summary>The level list, which is stored and carried by the save slot.</summary>
public sealed class LevelsPlayerPrefabDataList
{
    public List<LevelsPlayerPrefabValue> LevelPrefabList = [new(SceneNames.FirstHouse, 1)];
    public List<string> LevelNameAdd = [SceneNames.FirstHouse];
}
