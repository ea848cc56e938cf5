namespace Tamrek.Player;

// Setting up a party without playing the story up to it. Each saves, so that the next scene finds it.
public sealed partial class Playing
{
    /// <summary>Makes the party that size and level, with every hero in full health and in the same gear.</summary>
    public void Muster(
        int heroes, int level, string? weapon = null, string? second = null, string? shield = null, string? armour = null)
    {
        var (state, tables) = (SavePlayerData._instacne, LevelManager.instance);
        (state.totalItems.CntPlayers, state.totalItems.CurrLevel, state.totalItems.NextLevelXp) = (heroes, level, level + 1);
        state.totalItems.TotalXp = tables.GetLevelMinXP(level);
        foreach (var record in Enum.GetValues<Hero>().Select(state.Record))
        {
            record.Hp = record.Total_Hp = (int)tables.GetLevelHP(level) + (ItemCatalogue.Find(armour)?.Hp ?? 0);
            record.Ep = record.Total_Ep = (int)tables.GetLevelEP(level);
            record.EquipPrimaryWeaponsName = weapon ?? ItemCatalogue.DefaultWeapons;
            record.EquipSecondaryWeaponsName = second ?? ItemCatalogue.DefaultWeapons;
            record.EquipShieldName = shield ?? ItemCatalogue.DefaultShield;
            record.EquipArmorName = armour ?? ItemCatalogue.DefaultArmor;
        }
        state.SetPlayerData();
    }

    public void SetHp(Hero hero, int hp)
    {
        SavePlayerData._instacne.Record(hero).Hp = hp;
        SavePlayerData._instacne.SetPlayerData();
    }

    /// <summary>Gives the bag a row for the food, and that many of it.</summary>
    public void Pack(string food, int count)
    {
        var list = ItemDataName._instacne.itemdatalist;
        if (!list.itemAdd.Contains(food))
        {
            list.itemAdd.Add(food);
            list.item.Add(ItemCatalogue.Find(food)!.NewRecord());
        }
        Stock.Set(food, count);
        ItemDataName._instacne.SetItemData();
        SavePlayerData._instacne.SetPlayerData();
    }

    /// <summary>Gives the party a surah, and unlocks recitation.</summary>
    public void Learn(string surah, float multiplier, int ep)
    {
        SurahDataName._instacne.surahdataname.SurahItemNames.Add(surah);
        SurahDataName._instacne.surahdataname.SurahItems.Add(new(surah, "", multiplier, ep, 1));
        SurahDataName._instacne.SetSurahNameData();
        StoryFlags.Set("DefectedJasoos");
    }
}
