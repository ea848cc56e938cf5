/*
 * Checks records after they are read and overwrites in place what the game could not use, with one
 * Mend overload for each kind of record. The overloads rest on a few helpers that change a value
 * and set Mended together; the flag is never reset, so one instance serves one read. PlayerConfig
 * creates a Mender for each record it reads and, when Mended is set, reports the damage and stores
 * the record again. The overload for a save slot runs the others over its parts, then checks the
 * scene to resume in.
 */
namespace Tamrek.Game;

/// <summary>Replaces the impossible values of a record that was read from the store, and remembers whether it had to.</summary>
sealed class Mender
{
    public bool Mended { get; private set; }

    /// <summary>Why the party's place was changed, as the player is told it; none while it stands.</summary>
    public string? Moved { get; private set; }

    public void Mend(PlayerDataValue hero)
    {
        // The totals come first because they cap the current values. With a total of 0 and 50
        // points left, the total becomes at least 50 and the points stay; capping first would have
        // cut them to 0. After that, 150 points of 100 become 100, and -5 become 0.
        var start = LevelTable.At(LevelTable.First);
        Require(hero.Total_Hp > 0, ref hero.Total_Hp, Math.Max(hero.Hp, (int)start.MaxHp));
        Require(hero.Total_Ep > 0, ref hero.Total_Ep, Math.Max(hero.Ep, (int)start.MaxEp));
        Require(hero.Hp >= 0, ref hero.Hp, 0);
        Require(hero.Hp <= hero.Total_Hp, ref hero.Hp, hero.Total_Hp);
        Require(hero.Ep >= 0, ref hero.Ep, 0);
        Require(hero.Ep <= hero.Total_Ep, ref hero.Ep, hero.Total_Ep);
        // Elixirs only ever add to the attack, and nothing changes the defence.
        Require(float.IsFinite(hero.Total_Attack) && hero.Total_Attack >= 0, ref hero.Total_Attack, 0);
        Require(hero.Total_Defence >= 0, ref hero.Total_Defence, 0);
        Position(ref hero.PlayerPos);
        Gear(ref hero.EquipPrimaryWeaponsName, hero.GetPrimaryWeapons, ItemCatalogue.Weapons[0]);
        Gear(ref hero.EquipSecondaryWeaponsName, hero.GetSecondaryWeapons, ItemCatalogue.Weapons[0]);
        Gear(ref hero.EquipShieldName, hero.GetShield, ItemCatalogue.Shields[0]);
        Gear(ref hero.EquipArmorName, hero.GetArmor, ItemCatalogue.Armours[0]);
    }

    /// <param name="savedScene">Where the save slot would resume, if there is one; asked only when it is needed.</param>
    public void Mend(GetTotalItemData totals, Func<string?>? savedScene = null)
    {
        // The level is settled before the experience further down, whose replacement is the least
        // experience of that level. NextLevelXp is given a level number here, one above the
        // current and at most the last.
        if (totals.CurrLevel is < LevelTable.First or > LevelTable.Last)
        {
            Mended = true;
            totals.CurrLevel = LevelTable.LevelOf(totals.TotalXp);
            totals.NextLevelXp = Math.Min(totals.CurrLevel + 1, LevelTable.Last);
        }
        if (totals.CntPlayers is < 1 or > 3)
        {
            Mended = true;
            totals.CntPlayers = Recovery.PartySize();
        }
        if (!CanResumeIn(totals.CurrScene))
        {
            // The last place that the records vouch for: the one the party came from, or else the one it was saved in.
            Mended = true;
            (totals.CurrScene, Moved) = CanResumeIn(totals.LastScene) && SceneNames.IsExterior(totals.LastScene)
                ? (totals.LastScene, "the last place it came from")
                : savedScene?.Invoke() is { } saved && CanResumeIn(saved) ? (saved, "where you last saved the game")
                : (SceneNames.FirstHouse, "where the story begins");
            // These flags were stored along with the scene just refused, so they are cleared for
            // the new one.
            totals.isInterior = totals.isSaveGame = totals.isEnemySave = false;
        }
        Require(totals.TotalXp >= 0, ref totals.TotalXp, LevelTable.At(totals.CurrLevel).MinXp);
        Require(totals.TotalDirhams >= 0, ref totals.TotalDirhams, 0);
        Require(totals.TotalGems >= 0, ref totals.TotalGems, 0);
        Require(totals.CntKey >= 0, ref totals.CntKey, 0);
        Require(totals.SelectedLevel >= 0, ref totals.SelectedLevel, 0);
        Require(float.IsFinite(totals.PlayerPos.LengthSquared()), ref totals.PlayerPos, default);
        Require(float.IsFinite(totals.CamPos.LengthSquared()), ref totals.CamPos, default);
        // The |= operator always makes the call, even when Mended is already true; || would skip
        // the clearing. The method takes both kinds of record, so an empty one fills the other
        // place.
        Mended |= Stock.ClearNegatives(totals, new());
        DropNulls(totals.LevelClearedName);
    }

    public void Mend(GetTotalWeaponData gear) => Mended |= Stock.ClearNegatives(new(), gear);

    public void Mend(GetItems misc)
    {
        Position(ref misc.PlayerPos);
        Position(ref misc.Enemy_Pos);
        Position(ref misc.CamPos);
        Require(misc.EnemyNumber >= 0, ref misc.EnemyNumber, 0);
        DropNulls(misc.getitems);
    }

    /// <summary>Readers rely on the starting items standing first, and on a name for every entry.</summary>
    public void Mend(ItemData items)
    {
        // Nulls go first, as NameOf would fail on them.
        DropNulls(items.item);
        var starting = new ItemData().item;
        if (!items.item.Take(starting.Count).Select(NameOf).SequenceEqual(starting.Select(NameOf)))
        {
            Mended = true;
            // The starting items lead, then stored ones with new names follow. Starting with A, B
            // and stored B, C, C gives A, B, C, where B is the starting entry and not the stored
            // one.
            items.item = [.. starting.UnionBy(items.item, NameOf)];
        }
        SameNames(items.itemAdd, items.item.Select(NameOf));

        static string NameOf(Item item) => item.itemName;
    }

    public void Mend(WeaponData owned) => DropNulls(owned.WeaponItemNamas);

    public void Mend(SurahDataList surahs)
    {
        Mended |= surahs.SurahItems.RemoveAll(surah => surah is null || !float.IsFinite(surah.SurahValue)) > 0;
        SameNames(surahs.SurahItemNames, surahs.SurahItems.Select(surah => surah.SurahName));
    }

    public void Mend(PlayerPrefabDataList flags)
    {
        DropNulls(flags.PrefabList);
        var stored = flags.PrefabList;
        // A sound list has exactly the expected names in their order, each with 0 or 1. Otherwise
        // it is rebuilt from a new record: a flag is 1 if a stored entry of that name is not 0, a
        // missing one is 0, and unknown names are dropped.
        if (stored.Select(flag => flag.PrefabName).SequenceEqual(PlayerPrefabDataList.Names)
            && stored.TrueForAll(flag => flag.PrefabValue is 0 or 1)) return;

        Mended = true;
        flags.PrefabList = new PlayerPrefabDataList().PrefabList;
        foreach (var flag in flags.PrefabList)
            flag.PrefabValue = stored.Exists(old => old.PrefabName == flag.PrefabName && old.PrefabValue != 0) ? 1 : 0;
    }

    public void Mend(LevelsAchivementDataList achievements)
    {
        DropNulls(achievements.LevelsAchivementNameAdd);
        DropNulls(achievements.GetsAchievementName);
    }

    public void Mend(SaveGameData slot)
    {
        // An absent slot is only marked, and its parts are not touched. PlayerConfig checks Exists
        // again and then treats the slot as never saved.
        if (!slot.Exists)
        {
            Mended = true;
            return;
        }
        Mend(slot.tamrekplayerDataValue);
        Mend(slot.zavozoplayerDataValue);
        Mend(slot.laithplayerDataValue);
        // The scene name is read only if asked for, and has not been checked by then, so the
        // totals test it themselves.
        Mend(slot.getTotalItemData, () => slot.getItems.SceneName);
        Mend(slot.getTotalWeaponData);
        Mend(slot.getItems);
        Mend(slot.itemData);
        Mend(slot.weaponData);
        Mend(slot.surahDataList);
        Mend(slot.PlayerPrefabDataList);
        // Mending the miscellaneous record does not look at its scene, so the slot does it here.
        // The positions belong to the refused scene and are reset with it.
        if (CanResumeIn(slot.getItems.SceneName)) return;

        Mended = true;
        slot.getItems.SceneName = SceneNames.FirstHouse;
        slot.getItems.PlayerPos = slot.getItems.CamPos = default;
    }

    /// <summary>
    /// The first house passes without a look in the catalogue, so the last fallback is itself
    /// accepted. Other scenes must be in the catalogue and be neither Home nor a battle.
    /// </summary>
    static bool CanResumeIn(string scene) =>
        scene == SceneNames.FirstHouse
        || (scene != SceneNames.Home && !SceneNames.IsBattle(scene) && Stage.Catalogue.Has(scene));

    /// <summary>
    /// The caller works out the test and the replacement before the call, so both see the values
    /// left by earlier lines, and the replacement is computed even when it is not used.
    /// </summary>
    void Require<T>(bool sound, ref T value, T replacement)
    {
        if (sound) return;
        value = replacement;
        Mended = true;
    }

    /// <summary>
    /// One test covers all components: a NaN or infinity in any of them makes the sum of squares
    /// non-finite. So does a component of 1e20, whose square is beyond a float.
    /// </summary>
    void Position(ref Vector3 position) => Require(float.IsFinite(position.LengthSquared()), ref position, default);

    /// <summary>
    /// The catalogue must know the equipped name as the placeholder's kind, so a shield in a
    /// weapon's place is replaced as an unknown name is.
    /// </summary>
    void Gear(ref string equipped, List<string> held, CatalogueItem placeholder)
    {
        Require(ItemCatalogue.Find(equipped)?.Kind == placeholder.Kind, ref equipped, placeholder.Name);
        DropNulls(held);
    }

    void DropNulls<T>(List<T> list) => Mended |= list.RemoveAll(entry => entry is null) > 0;

    /// <summary>
    /// Compared as sets, so order and repeats alone change nothing: A, A, B matches A, B. The
    /// entries are read again after the names are cleared, so they must not be drawn from that same
    /// list.
    /// </summary>
    void SameNames(List<string> names, IEnumerable<string> entryNames)
    {
        if (names.ToHashSet().SetEquals(entryNames)) return;
        Mended = true;
        names.Clear();
        names.AddRange(entryNames.Distinct());
    }
}
