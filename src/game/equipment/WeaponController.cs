/*
 * Turns the primary weapon name in a hero's record into a held item, then applies its attack and
 * price, shortly after the scene starts and whenever EquipWeapon is called.
 */
namespace Tamrek.Game;

/// <summary>Holds a hero's primary weapon.</summary>
public abstract class WeaponController(Hero hero, Func<CatalogueItem, WeaponGear> create)
    : GearController<WeaponGear>(hero, create)
{
    public void EquipWeapon()
    {
        // Destroys the previously held weapon's object before making the new one, so the steps
        // below see only the replacement.
        Hold(ItemCatalogue.Weapons, Record.EquipPrimaryWeaponsName);
        AddAdditionalAttack();
        CostDirhams();
    }

    protected override void WaitCall() => EquipWeapon();

    /// <summary>
    /// Adds nothing when the saved name matched no weapon and the hand is empty.
    /// </summary>
    void AddAdditionalAttack() => Equiped?.AddAttack();
}

/// <summary>Holds Tamrek's primary weapon.</summary>
public sealed class WeaponControllerTamrek() : WeaponController(Hero.Tamrek, item => new WeaponTamrek(item));

/// <summary>Holds Zavozo's primary weapon.</summary>
public sealed class WeaponControllerZavozo() : WeaponController(Hero.Zavozo, item => new WeaponZavozo(item));

/// <summary>Holds Laith's primary weapon.</summary>
public sealed class WeaponControllerLaith() : WeaponController(Hero.Laith, item => new WeaponLaith(item));
