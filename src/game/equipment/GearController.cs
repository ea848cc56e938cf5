namespace Tamrek.Game;

/// <summary>Turns the name saved for a hero's slot into the item he holds, 0.02 s into each scene and when asked.</summary>
public abstract class GearController<T> : SceneComponent where T : Gear
{
    public required Hero Hero { get; init; }

    /// <summary>Nothing until the first equip, and when the saved name is not in the catalogue.</summary>
    public T? Equiped { get; private set; }

    protected PlayerDataValue Record => SavePlayerData._instacne.Record(Hero);

    protected override void OnStart() => After(0.02f, WaitCall);

    protected abstract void WaitCall();

    /// <summary>Replaces the held item with a new one of the saved name, and charges for it if the slot does.</summary>
    protected T? Hold(IReadOnlyList<CatalogueItem> templates, string savedName, Func<CatalogueItem, T> create, bool charged = true)
    {
        Equiped?.Object.Destroy();
        Equiped = templates.LastOrDefault(item => item.Name == savedName) is { } template
            ? Object.Add("Held item").Attach(create(template))
            : null;
        if (charged) Equiped?.RemoveDirhams();
        return Equiped;
    }
}

/// <summary>Holds a hero's primary weapon.</summary>
public sealed class WeaponController : GearController<WeaponGear>
{
    public void EquipWeapon() => Hold(ItemCatalogue.Weapons, Record.EquipPrimaryWeaponsName, item => new(Hero, item))?.AddAttack();

    protected override void WaitCall() => EquipWeapon();
}

/// <summary>Holds a hero's secondary weapon.</summary>
public sealed class WeaponSecondaryController : GearController<WeaponGear>
{
    public void EquipWeapon() =>
        Hold(ItemCatalogue.Weapons, Record.EquipSecondaryWeaponsName, item => new(Hero, item), charged: false)?.AddAttack();

    protected override void WaitCall() => EquipWeapon();
}

/// <summary>Holds a hero's armour.</summary>
public sealed class ArmorController : GearController<ArmorGear>
{
    public void EquipArmor() => Hold(ItemCatalogue.Armours, Record.EquipArmorName, item => new(Hero, item))?.AddHealthPoint();

    protected override void WaitCall() => EquipArmor();
}

/// <summary>Holds a hero's shield.</summary>
public sealed class ShieldController : GearController<ShieldGear>
{
    public void EquipShield() =>
        Hold(ItemCatalogue.Shields, Record.EquipShieldName,
            item => Hero == Hero.Tamrek ? new ShieldTamrek(item) : new ShieldGear(Hero, item));

    protected override void WaitCall() => EquipShield();
}
