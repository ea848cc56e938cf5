namespace Tamrek.Game;

/// <summary>
/// A scene's copy of the level tables, and the blackboard on which one scene leaves word for the next. Everything in play reads
/// the tables through <see cref="instance"/>, since a skill point changes them for the rest of the scene.
/// </summary>
public sealed class LevelManager : SceneComponent
{
    /// <summary>The tables in charge: the first created while no live one is held.</summary>
    public static LevelManager instance = null!;

    /// <summary>The level number of the current battle scene.</summary>
    public static int currentLevel;

    /// <summary>Where the hero is placed in the next scene.</summary>
    public static Vector3 tmpOutPos;
    public static Vector3 tmpBoatPos;
    public static Vector3 tmpFishManPos;

    /// <summary>The direction held (-1, 0 or 1) when the last scene was left.</summary>
    public static float tmpPlayerVerticle, tmpPlayerHorizontal;

    public static string? LastSceneName;
    public static string? CurrentSceneName;

    /// <summary>The number of enemies in the next battle.</summary>
    public static int Cntenemy;

    /// <summary>The phase of the lake crossing: 0, 1 or 2.</summary>
    public static int SceneChangeCounter;

    /// <summary>The next scene shows its name on the banner.</summary>
    public static bool isChangeScene;

    readonly int[] minXPRequirdAtLevel = new int[LevelTable.Last + 1];
    readonly float[] minHPAtLevel = new float[LevelTable.Last + 1];
    readonly float[] baseAttackAtLevel = new float[LevelTable.Last + 1];
    readonly float[] maxEPAtLevel = new float[LevelTable.Last + 1];

    protected override bool HoldsState => true;

    public int GetLevelMinXP(int level) => minXPRequirdAtLevel.ElementAtOrDefault(level);

    public float GetLevelHP(int level) => minHPAtLevel.ElementAtOrDefault(level);

    public float GetLevelBaseAttack(int level) => baseAttackAtLevel.ElementAtOrDefault(level);

    public float GetLevelEP(int level) => maxEPAtLevel.ElementAtOrDefault(level);

    /// <summary>The experience between a level and the one below it.</summary>
    public int GetLevelAddedXP(int level) =>
        level is >= LevelTable.First and <= LevelTable.Last ? GetLevelMinXP(level) - GetLevelMinXP(level - 1) : 0;

    /// <summary>The level whose band a total of experience falls in: from its minimum up to the next level's.</summary>
    public int LevelOf(int xp) => LevelTable.LevelOf(xp, GetLevelMinXP);

    public void ResetLevelXP(int _level, int _newXP) => minXPRequirdAtLevel[_level] = _newXP;

    public void ResetLevelMaxHP(int _level, int _newHP) => minHPAtLevel[_level] = _newHP;

    public void ResetLevelAttack(int _level, float _newAttack) => baseAttackAtLevel[_level] = _newAttack;

    public void BaseLevelAttack(int _level, float _newAttack) => ResetLevelAttack(_level, _newAttack);

    public void ResetLevelEmaanPoints(int _level, int _newEP) => maxEPAtLevel[_level] = _newEP;

    public void SetCurrentLevel(int level) => currentLevel = level;

    public int GetCurrentLevel() => currentLevel;

    /// <summary>Puts the blackboard back to how it is at launch.</summary>
    internal static void ClearBlackboard()
    {
        tmpOutPos = tmpBoatPos = tmpFishManPos = default;
        tmpPlayerVerticle = tmpPlayerHorizontal = 0;
        LastSceneName = CurrentSceneName = null;
        currentLevel = Cntenemy = SceneChangeCounter = 0;
        isChangeScene = false;
    }

    protected override void OnCreated()
    {
        if (!instance.Exists()) instance = this;
        for (var level = LevelTable.First; level <= LevelTable.Last; level++)
        {
            (minXPRequirdAtLevel[level], minHPAtLevel[level], baseAttackAtLevel[level], maxEPAtLevel[level]) =
                LevelTable.At(level);
        }
    }
}
