namespace Tamrek.Game;

/// <summary>A shield, which takes a drawn percentage of an enemy's blow.</summary>
/// <param name="drawsWhole">It draws a whole number short of the maximum, rather than any number up to it.</param>
public abstract class ShieldGear(Hero owner, CatalogueItem template, bool drawsWhole) : Gear(owner, template)
{
    public readonly int minAttackReduced = template.MinReduced, maxAttackReduced = template.MaxReduced;
    public readonly float oneAttackBlockedFrom = template.BlocksOneIn;

    /// <summary>Draws the percentage anew.</summary>
    public float GetEnemyReducedAttack() => drawsWhole
        ? minAttackReduced + Dice.Below(maxAttackReduced - minAttackReduced)
        : Dice.Fraction(minAttackReduced, maxAttackReduced);

    /// <summary>Draws whether a blow is blocked outright, which about one in <see cref="oneAttackBlockedFrom"/> is.</summary>
    public bool EnemyAttackBlocked() => oneAttackBlockedFrom > 0 && Dice.Below(100) <= (int)(1 / oneAttackBlockedFrom * 100);
}

/// <summary>Tamrek's shield.</summary>
public sealed class ShieldTamrek(CatalogueItem template) : ShieldGear(Hero.Tamrek, template, drawsWhole: true);

/// <summary>Zavozo's shield.</summary>
public sealed class ShieldZavozo(CatalogueItem template) : ShieldGear(Hero.Zavozo, template, drawsWhole: false);

/// <summary>Laith's shield.</summary>
public sealed class ShieldLaith(CatalogueItem template) : ShieldGear(Hero.Laith, template, drawsWhole: false);

/// <summary>A second shield of Tamrek's, for which he has no slot.</summary>
public sealed class ShieldSecondaryTamrek(CatalogueItem template) : ShieldGear(Hero.Tamrek, template, drawsWhole: true);

/// <summary>A second shield of Zavozo's, for which he has no slot.</summary>
public sealed class ShieldSecondaryZavozo(CatalogueItem template) : ShieldGear(Hero.Zavozo, template, drawsWhole: true);

/// <summary>A second shield of Laith's, for which he has no slot.</summary>
public sealed class ShieldSecondaryLaith(CatalogueItem template) : ShieldGear(Hero.Laith, template, drawsWhole: true);
