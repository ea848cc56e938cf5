/*
 * Fills in the records of a new party at the first level of LevelTable, one Start overload per
 * kind of record. The hero and item records are changed in place and returned, so the caller's
 * object is the result; the totals are built as a new object, and the old one is only read.
 */
namespace Tamrek.Game;

/// <summary>Turns blank records into the starting party.</summary>
static class NewGame
{
    public const string StartedKey = "GameStart";

    public static bool HasBegun => PlayerConfig.IsMarked(StartedKey);

    /// <summary>Every hero gets these values, although only Tamrek is in the party.</summary>
    public static PlayerDataValue Start(PlayerDataValue hero, string scene)
    {
        var level = LevelTable.At(LevelTable.First);
        hero.SceneName = scene;
        // Current and total values start equal, so the hero begins at full strength: 47 health and
        // 12 energy from the level 3 row.
        hero.Hp = hero.Total_Hp = (int)level.MaxHp;
        hero.Ep = hero.Total_Ep = (int)level.MaxEp;
        (hero.Total_Attack, hero.Total_Defence) = (0, 0);
        (hero.EquipPrimaryWeaponsName, hero.GetPrimaryWeapons) = Only(ItemCatalogue.DefaultWeapons);
        (hero.EquipSecondaryWeaponsName, hero.GetSecondaryWeapons) = Only(ItemCatalogue.DefaultWeapons);
        (hero.EquipShieldName, hero.GetShield) = Only(ItemCatalogue.DefaultShield);
        (hero.EquipArmorName, hero.GetArmor) = Only(ItemCatalogue.DefaultArmor);
        return hero;

        // Each call builds its own list, so the primary and secondary weapons start with the same
        // name but share no list.
        static (string, List<string>) Only(string name) => (name, [name]);
    }

    /// <summary>
    /// Only the values copied from the old record survive; a member not set here gets its type's
    /// initial value. NextLevelXp receives a level number, 4.
    /// </summary>
    public static GetTotalItemData Start(GetTotalItemData before) => new()
    {
        CntPlayers = 1,
        CurrLevel = LevelTable.First,
        NextLevelXp = LevelTable.First + 1,
        TotalXp = LevelTable.At(LevelTable.First).MinXp,
        TotalGems = 2,
        TotalDirhams = 30,
        TotalBreads = 13,
        LevelClearedName = [SceneNames.FirstHouse],
        LevelUpName = ["LEVEL 3"],
        TotalallXp = before.TotalallXp,
        CurrScene = before.CurrScene,
        LastScene = before.LastScene,
        CurrDate = before.CurrDate,
        CurrTime = before.CurrTime,
        isEnemySave = before.isEnemySave,
    };

    public static GetItems Start(GetItems misc)
    {
        // Adds to the existing collection, unlike isLevelCleared, which is replaced, so the record
        // passed in must be blank.
        misc.getitems.Add("Bronze leaf");
        misc.geteatitems = 3;
        (misc.TotalBronzeLeaf, misc.SceneChangeCounter) = (0, 0);
        misc.isLevelCleared = [];
        return misc;
    }
}
