/*
 * Takes over the level and LevelManager.Cntenemy on creation, then in OnStart sets up heroes and
 * slots from them, so the count must be set before this scene opens.
 */
namespace Tamrek.Game;

/// <summary>Applies the scene's <see cref="LevelData"/> as the battle starts.</summary>
public sealed class BattleManager : SceneComponent
{
    public static BattleManager instance = null!;

    /// <summary>The three enemy slots.</summary>
    public required IReadOnlyList<SceneObject> allEnemy;
    public required LevelData thisLevelData;

    public delegate void BattleSetupDelegate();

    /// <summary>Raised once, when the absent heroes are marked and the spare slots hidden.</summary>
    public event BattleSetupDelegate? battleSetupEvent;

    protected override void OnCreated()
    {
        if (!instance.Exists()) instance = this;
        else Object.Destroy();

        LevelManager.instance.SetCurrentLevel(thisLevelData.setLevel);
        thisLevelData.totalEnemyInBattle = LevelManager.Cntenemy;
    }

    protected override void OnStart() => SetupBattle();

    void SetupBattle()
    {
        foreach (var hero in Enum.GetValues<Hero>())
            AttackManager.playerDied[hero] = !thisLevelData.isPlayerInBattle[hero];
        // A count of 1 hides the second and third slots and 2 hides the third; any other count
        // hides none.
        if (thisLevelData.totalEnemyInBattle is 1 or 2)
            foreach (var slot in allEnemy.Skip(thisLevelData.totalEnemyInBattle))
                slot.Hide();
        // Listeners run after playerDied and the slots are set, but before the heroes' levels are
        // recorded and saved.
        battleSetupEvent?.Invoke();

        foreach (var hero in Enum.GetValues<Hero>())
            SavePlayerData._instacne.Record(hero).Level = thisLevelData.setLevel;
        SavePlayerData._instacne.SetPlayerData();
    }
}
