namespace Tamrek.Game;

/// <summary>A catalogue item as a hero holds it. What it does to his live stats lasts until their next refresh.</summary>
public abstract class Gear(Hero owner, CatalogueItem template) : SceneComponent
{
    /// <summary>The catalogue name, or the placeholder of an empty slot.</summary>
    public readonly string name = template.Name;
    public readonly int costInDirhams = template.Price;

    protected HeroStats Stats => HeroStats.Of(owner);

    /// <summary>Charges the hero's live tally; the party's purse is not touched.</summary>
    public void RemoveDirhams() => Stats.playerDirhams -= costInDirhams;
}

/// <summary>A weapon in either hand.</summary>
public sealed class WeaponGear(Hero owner, CatalogueItem template) : Gear(owner, template)
{
    public readonly float additionalAttack = template.Attack;
    public readonly WeaponKind kind = template.Weapon;

    public void AddAttack() => Stats.playerAttack += additionalAttack;
}

/// <summary>An armour. Its lasting bonus is part of the maximum HP in the hero's record.</summary>
public sealed class ArmorGear(Hero owner, CatalogueItem template) : Gear(owner, template)
{
    public readonly int additionalHealthPoint = template.Hp;

    public void AddHealthPoint()
    {
        Stats.playerHP += additionalHealthPoint;
        Stats.playerHPstart = Math.Max(Stats.playerHPstart, Stats.playerHP);
    }
}

/// <summary>A shield, which takes a drawn percentage of an enemy's blow.</summary>
public class ShieldGear(Hero owner, CatalogueItem template) : Gear(owner, template)
{
    public readonly int minAttackReduced = template.MinReduced, maxAttackReduced = template.MaxReduced;
    public readonly float oneAttackBlockedFrom = template.BlocksOneIn;

    /// <summary>Draws the percentage anew.</summary>
    public virtual float GetEnemyReducedAttack() => Dice.Fraction(minAttackReduced, maxAttackReduced);

    /// <summary>Draws whether a blow is blocked outright, which about one in <see cref="oneAttackBlockedFrom"/> is.</summary>
    public bool EnemyAttackBlocked() => oneAttackBlockedFrom > 0 && Dice.Below(100) <= (int)(1 / oneAttackBlockedFrom * 100);
}

/// <summary>Tamrek's shields draw a whole percentage, short of the maximum.</summary>
public sealed class ShieldTamrek(CatalogueItem template) : ShieldGear(Hero.Tamrek, template)
{
    public override float GetEnemyReducedAttack() => minAttackReduced + Dice.Below(maxAttackReduced - minAttackReduced);
}
