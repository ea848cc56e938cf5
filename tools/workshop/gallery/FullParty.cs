namespace Tamrek.Workshop;

/// <summary>A saved game at the end of the road, for pictures of screens at their fullest.</summary>
static class FullParty
{
    const int Level = 50;

    /// <summary>Saves three heroes who own and wear the best of everything, and have been everywhere.</summary>
    public static void Save()
    {
        // The awards come first, so that the goods earn none and no popup covers the picture.
        SaveStory();
        var (state, tables) = (SavePlayerData._instacne, LevelManager.instance);
        var totals = state.totalItems;
        (totals.CntPlayers, totals.CntKey, totals.TotalDirhams, totals.TotalGems) = (3, 3, 123456, 130);
        (totals.CurrLevel, totals.NextLevelXp, totals.TotalXp) = (Level, Level + 1, tables.GetLevelMinXP(Level));
        totals.LevelClearedName = [.. MapCatalogue.All.Select(place => place.Name)];
        foreach (var item in ItemCatalogue.All)
            new BagControllerTamrek().SetTotalBagItemByName(item.Name, 12);
        foreach (var hero in state.Party)
        {
            var record = state.Record(hero);
            (record.Level, record.Total_Hp, record.Total_Ep) = (Level, (int)tables.GetLevelHP(Level), (int)tables.GetLevelEP(Level));
            (record.Hp, record.Ep) = (record.Total_Hp / 2, record.Total_Ep / 2);
            Outfit.Wear(hero, GearSlot.Primary, ItemCatalogue.Weapons[^1]);
            Outfit.Wear(hero, GearSlot.Shield, ItemCatalogue.Shields[^1]);
            Outfit.Wear(hero, GearSlot.Armour, ItemCatalogue.Armours[^1]);
        }
        state.SetPlayerData();
    }

    static void SaveStory()
    {
        var surahs = SurahDataName._instacne;
        surahs.surahdataname.SurahItems.AddRange(
            SurahGifts.All.Select(gift => new SurahList(gift.Name, "", gift.Multiplier, gift.Ep, 1)));
        surahs.surahdataname.SurahItemNames.AddRange(SurahGifts.All.Select(gift => gift.Name));
        surahs.SetSurahNameData();
        Achievements.Record.LevelsAchivementNameAdd.AddRange(AchievementCatalogue.All.Select(entry => entry.achive_name));
        Achievements.Save();
        StoryFlags.Set("DefectedJasoos");
        Host.Store.SetInt(btninteractable.SpokenKey, 1);
    }
}
