namespace Tamrek.Game;

/// <summary>One entry of the level list.</summary>
public sealed class LevelsPlayerPrefabValue
{
    public string LevelName = "";
    public int LevelValue;

    public LevelsPlayerPrefabValue() { }

    public LevelsPlayerPrefabValue(string name, int val) => (LevelName, LevelValue) = (name, val);
}
