/*
 * Writes scripts that open the equipment page on a new game, on one with a single gift, or on a
 * well-stocked party. The stocked states are stored as set lines, which come before the steps that
 * open the page. Each script then only adds the presses that lead to its own view.
 */
namespace Tamrek.Workshop;

/// <summary>The gallery's views of the equipment page and its popups.</summary>
static class EquipmentScreens
{
    const string Page = "open Path 1;wait 0.3;press btnPause;press LeftNav/Weapon";

    /// <summary>Tamrek alone, with the elder's gift.</summary>
    static readonly string Alone = GalleryScreens.Saved(game => game.Obtain("Bronze Leaf")) + ";" + Page;

    /// <summary>A party of three that owns two of everything and wears some of it.</summary>
    static readonly string Rich = GalleryScreens.Saved(game =>
    {
        game.Muster(3, level: 34);
        // Two of each let a pair of heroes wear the same item.
        foreach (var item in ItemCatalogue.All.Where(item => item.IsGear)) game.Obtain(item.Name, 2);
        Wear(Hero.Tamrek, GearSlot.Primary, "Extended straight claws");
        Wear(Hero.Tamrek, GearSlot.Secondary, "Sentie");
        Wear(Hero.Tamrek, GearSlot.Shield, "Dhal");
        Wear(Hero.Zavozo, GearSlot.Primary, "Hunting Bow");
        Wear(Hero.Zavozo, GearSlot.Armour, "Tunic");
        // Tamrek wears the other Sentie, so both are taken when equipment-none-left tries to give
        // one to Zavozo.
        Wear(Hero.Laith, GearSlot.Primary, "Sentie");
        Wear(Hero.Laith, GearSlot.Armour, "Dragon scale");
    }) + ";" + Page;

    public static (string Name, string Script)[] All =>
    [
        ("equipment-none", Page),
        ("equipment-first", Alone),
        ("equipment-first-weapon", $"{Alone};press btnEquip;press Tamrek/Primary"),
        ("equipment-all", $"{Rich};press Sentie"),
        ("equipment-shields", $"{Rich};press Steel shield"),
        ("equipment-none-left", $"{Rich};press Sentie;press btnEquip;press Zavozo/Secondary"),
        ("equipment-bow", $"{Rich};press Buffalo Bow;press btnEquip;press Laith/Primary"),
        ("equipment-shield", $"{Rich};press Bronze ridged shield;press btnEquip;press Laith/Shield"),
        ("equipment-armour", $"{Rich};press Cuirass;press btnEquip;press Zavozo/Armour;press Laith/Armour"),
    ];

    /// <summary>
    /// Takes no game, so call it inside the change passed to Saved, while that game is open. The
    /// name must match the catalogue, as the ! checks nothing at run time.
    /// </summary>
    static void Wear(Hero hero, GearSlot slot, string item) => Outfit.Wear(hero, slot, ItemCatalogue.Find(item)!);
}
