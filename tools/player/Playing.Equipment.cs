namespace Tamrek.Player;

// Equipping the heroes.
public sealed partial class Playing
{
    /// <summary>
    /// From the world: opens the menu, gives the hero a unit from stock in place of what he had, and closes the menu.
    /// </summary>
    public void Equip(string item, Hero hero, bool secondary = false)
    {
        if (ItemCatalogue.Find(item) is not { IsGear: true } gear)
            throw new PlayException($"'{item}' is no weapon, shield or armour.");
        var slots = Outfit.SlotsFor(gear.Kind);
        var slot = secondary ? slots[^1] : slots[0];
        if (Outfit.Worn(hero, slot) == gear)
            return;

        OpenEquipment();
        OpenPopupFor(item);
        Press($"{hero}/{slot}");
        Press("btnConfirm");
        CloseMenu();
        if (Outfit.Worn(hero, slot) != gear)
            throw new PlayException($"{hero} was not given '{item}'; {Stock.Count(item)} in stock.");
    }

    /// <summary>Puts units of a piece of gear in the party's stock without playing for them.</summary>
    public void Obtain(string item, int units = 1)
    {
        Stock.Add(item, units);
        WeaponDataName._instacne.AddName(item);
        WeaponDataName._instacne.SetWeaponNameData();
        SavePlayerData._instacne.SetPlayerData();
    }

    /// <summary>Opens the menu on its equipment page.</summary>
    public void OpenEquipment()
    {
        OpenMenu();
        Press("LeftNav/Weapon");
    }

    /// <summary>On the equipment page: picks the item and opens the popup that assigns it.</summary>
    public void OpenPopupFor(string item)
    {
        Press("WeaponItems/Content/" + item);
        Press("btnEquip");
    }
}
