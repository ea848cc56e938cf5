namespace Tamrek.Game;

/// <summary>A weapon in either hand.</summary>
public abstract class WeaponGear(Hero owner, CatalogueItem template) : Gear(owner, template)
{
    public readonly float additionalAttack = template.Attack;
    public readonly WeaponKind kind = template.Weapon;

    public void AddAttack() => Stats.playerAttack += additionalAttack;
}

/// <summary>Tamrek's primary weapon.</summary>
public sealed class WeaponTamrek(CatalogueItem template) : WeaponGear(Hero.Tamrek, template);

/// <summary>Zavozo's primary weapon.</summary>
public sealed class WeaponZavozo(CatalogueItem template) : WeaponGear(Hero.Zavozo, template);

/// <summary>Laith's primary weapon.</summary>
public sealed class WeaponLaith(CatalogueItem template) : WeaponGear(Hero.Laith, template);

/// <summary>Tamrek's secondary weapon.</summary>
public sealed class WeaponSecondaryTamrek(CatalogueItem template) : WeaponGear(Hero.Tamrek, template);

/// <summary>Zavozo's secondary weapon.</summary>
public sealed class WeaponSecondaryZavozo(CatalogueItem template) : WeaponGear(Hero.Zavozo, template);

/// <summary>Laith's secondary weapon.</summary>
public sealed class WeaponSecondaryLaith(CatalogueItem template) : WeaponGear(Hero.Laith, template);
