/*
 * Turns the secondary weapon named in a hero's record into a gear object and adds its attack to
 * his live stats; the sealed classes supply only the hero and the constructor.
 */
namespace Tamrek.Game;

/// <summary>Holds a hero's secondary weapon.</summary>
public abstract class WeaponSecondaryController(Hero hero, Func<CatalogueItem, WeaponGear> create)
    : GearController<WeaponGear>(hero, create)
{
    public void EquipWeapon()
    {
        Hold(ItemCatalogue.Weapons, Record.EquipSecondaryWeaponsName);
        AddAdditionalAttack();
    }

    protected override void WaitCall() => EquipWeapon();

    /// <summary>
    /// Adds onto playerAttack rather than setting it, so a repeat call on the same stats adds the
    /// bonus again; with no weapon held, nothing changes.
    /// </summary>
    void AddAdditionalAttack() => Equiped?.AddAttack();
}

/// <summary>Holds Tamrek's secondary weapon.</summary>
public sealed class WeaponSecondaryControllerTamrek()
    : WeaponSecondaryController(Hero.Tamrek, item => new WeaponSecondaryTamrek(item));

/// <summary>Holds Zavozo's secondary weapon.</summary>
public sealed class WeaponSecondaryControllerZavozo()
    : WeaponSecondaryController(Hero.Zavozo, item => new WeaponSecondaryZavozo(item));

/// <summary>Holds Laith's secondary weapon.</summary>
public sealed class WeaponSecondaryControllerLaith()
    : WeaponSecondaryController(Hero.Laith, item => new WeaponSecondaryLaith(item));
