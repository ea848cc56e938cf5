/*
 * Turns the shield name in a hero's record into a held item and charges its price to his live
 * tally, shortly after the scene starts and again when the shield popup commits.
 */
namespace Tamrek.Game;

/// <summary>Holds a hero's shield.</summary>
public abstract class ShieldController(Hero hero, Func<CatalogueItem, ShieldGear> create)
    : GearController<ShieldGear>(hero, create)
{
    public void EquipShield()
    {
        Hold(ItemCatalogue.Shields, Record.EquipShieldName);
        // Follows Hold so that the new shield's price is charged; no stat is raised, because the
        // reduction is drawn on request.
        CostDirhams();
    }

    protected override void WaitCall() => EquipShield();
}

/// <summary>Holds Tamrek's shield.</summary>
public sealed class ShieldControllerTamrek() : ShieldController(Hero.Tamrek, item => new ShieldTamrek(item));

/// <summary>Holds Zavozo's shield.</summary>
public sealed class ShieldControllerZavozo() : ShieldController(Hero.Zavozo, item => new ShieldZavozo(item));

/// <summary>Holds Laith's shield.</summary>
public sealed class ShieldControllerLaith() : ShieldController(Hero.Laith, item => new ShieldLaith(item));
