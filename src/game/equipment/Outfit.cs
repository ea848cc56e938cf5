namespace Tamrek.Game;

/// <summary>What the heroes wear according to their records, and the one way to change it.</summary>
public static class Outfit
{
    /// <summary>The slots that an item of the kind can go in.</summary>
    public static GearSlot[] SlotsFor(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => [GearSlot.Primary, GearSlot.Secondary],
        ItemKind.Shield => [GearSlot.Shield],
        ItemKind.Armour => [GearSlot.Armour],
        _ => [],
    };

    /// <summary>The placeholder that fills the slot when nothing is worn in it.</summary>
    public static CatalogueItem Nothing(GearSlot slot) => slot switch
    {
        GearSlot.Shield => ItemCatalogue.Shields[0],
        GearSlot.Armour => ItemCatalogue.Armours[0],
        _ => ItemCatalogue.Weapons[0],
    };

    public static CatalogueItem Worn(Hero hero, GearSlot slot) => ItemCatalogue.Find(WornName(hero, slot)) ?? Nothing(slot);

    /// <summary>
    /// Takes one unit of the item from stock and returns what it replaces, so that no unit is ever made or lost.
    /// The caller saves.
    /// </summary>
    public static void Wear(Hero hero, GearSlot slot, CatalogueItem item)
    {
        var replaced = Worn(hero, slot);
        if (replaced == item) return;

        Stock.Add(replaced.Name, 1);
        Stock.Add(item.Name, -1);
        WornName(hero, slot) = item.Name;

        var record = SavePlayerData._instacne.Record(hero);
        NoteOwned(record, slot, item.Name);
        if (slot != GearSlot.Armour) return;

        record.Total_Hp += item.Hp - replaced.Hp;
        record.Hp = Math.Min(record.Hp, record.Total_Hp);
    }

    /// <summary>Keeps the saved form of the owned lists. They only tell of the past: the stock never depends on them.</summary>
    static void NoteOwned(PlayerDataValue record, GearSlot slot, string name)
    {
        var nothing = Nothing(slot).Name;
        List<string> single = name == nothing ? [nothing, nothing] : [name];
        switch (slot)
        {
            case GearSlot.Primary when name != nothing: record.GetPrimaryWeapons = [nothing, name]; break;
            case GearSlot.Secondary when name != nothing: record.GetSecondaryWeapons = [nothing, name]; break;
            case GearSlot.Shield: record.GetShield = single; break;
            case GearSlot.Armour: record.GetArmor = single; break;
        }
    }

    static ref string WornName(Hero hero, GearSlot slot)
    {
        var record = SavePlayerData._instacne.Record(hero);
        switch (slot)
        {
            case GearSlot.Primary: return ref record.EquipPrimaryWeaponsName;
            case GearSlot.Secondary: return ref record.EquipSecondaryWeaponsName;
            case GearSlot.Shield: return ref record.EquipShieldName;
            default: return ref record.EquipArmorName;
        }
    }
}
