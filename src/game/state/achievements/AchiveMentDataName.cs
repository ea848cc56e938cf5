/*
 * Keeps the achievement record that Achievements.Record hands out, reading it from PlayerConfig
 * and writing it back there. Loading also resets most of the record on a first run, which a mark
 * in the store keeps from happening again. Each enabling asks SavePlayerData, 0.2 seconds later,
 * for its achievement pass.
 */
namespace Tamrek.Game;

/// <summary>Holds the achievement record, and has the award rules checked shortly after the scene starts.</summary>
public sealed class AchiveMentDataName : RecordHolder
{
    const string StartedKey = "AchiveGame";

    public static AchiveMentDataName _instance = null!;

    public LevelsAchivementDataList levelsAchivementDataList = null!;

    public void GetAchivementData() => levelsAchivementDataList = PlayerConfig.GetLevelsAchiveSaveData();

    public void SetAchivementData() => PlayerConfig.SetLevelsAchiveSaveData(levelsAchivementDataList);

    protected override void Register() => _instance = this;

    protected override void Load()
    {
        GetAchivementData();
        if (!PlayerConfig.IsMarked(StartedKey)) ResetForFirstRun();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        After(0.2f, waitcall);
    }

    static void waitcall() => SavePlayerData._instacne.GetAchiementData();

    void ResetForFirstRun()
    {
        // The initializer reads the three kept values from the loaded record before the assignment
        // replaces it. Everything not named here starts at its default.
        levelsAchivementDataList = new()
        {
            levelsAchivementValues = [],
            PurchseWeaponsName = [],
            TotalOwnBow = levelsAchivementDataList.TotalOwnBow,
            UseClawOnBattle = levelsAchivementDataList.UseClawOnBattle,
            isUseDhal = levelsAchivementDataList.isUseDhal,
        };
        Host.Store.SetInt(StartedKey, 1);
        SetAchivementData();
    }
}
