/*
 * Turns the armour name in a hero's record into a held item and applies its HP and price to his
 * live stats, shortly after the scene starts and again for each slot the armour popup commits.
 */
namespace Tamrek.Game;

/// <summary>Holds a hero's armour.</summary>
public abstract class ArmorController(Hero hero, Func<CatalogueItem, ArmorGear> create) : GearController<ArmorGear>(hero, create)
{
    public void EquipArmor()
    {
        // Must come first, since both steps below act on the item it sets; a name missing from the
        // catalogue leaves none, and they do nothing.
        Hold(ItemCatalogue.Armours, Record.EquipArmorName);
        AddAdditionalHealthPoints();
        CostDirhams();
    }

    protected override void WaitCall() => EquipArmor();

    void AddAdditionalHealthPoints() => Equiped?.AddHealthPoint();
}

/// <summary>Holds Tamrek's armour.</summary>
public sealed class ArmorControllerTamrek() : ArmorController(Hero.Tamrek, item => new ArmorTamrek(item));

/// <summary>Holds Zavozo's armour.</summary>
public sealed class ArmorControllerZavozo() : ArmorController(Hero.Zavozo, item => new ArmorZavozo(item));

/// <summary>Holds Laith's armour.</summary>
public sealed class ArmorControllerLaith() : ArmorController(Hero.Laith, item => new ArmorLaith(item));
