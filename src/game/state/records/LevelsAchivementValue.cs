namespace Tamrek.Game;

/// <summary>A named number of the achievement record.</summary>
public sealed class LevelsAchivementValue
{
    public string LevelAchivementName = "";
    public int LevelAchivementValue;

    public LevelsAchivementValue() { }

    public LevelsAchivementValue(string name, int val) => (LevelAchivementName, LevelAchivementValue) = (name, val);
}
