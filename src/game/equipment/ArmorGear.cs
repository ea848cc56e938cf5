namespace Tamrek.Game;

/// <summary>An armour. Its lasting bonus is part of the maximum HP in the hero's record.</summary>
public abstract class ArmorGear(Hero owner, CatalogueItem template) : Gear(owner, template)
{
    public readonly int additionalHealthPoint = template.Hp;

    public void AddHealthPoint()
    {
        Stats.playerHP += additionalHealthPoint;
        Stats.playerHPstart = Math.Max(Stats.playerHPstart, Stats.playerHP);
    }
}

/// <summary>Tamrek's armour.</summary>
public sealed class ArmorTamrek(CatalogueItem template) : ArmorGear(Hero.Tamrek, template);

/// <summary>Zavozo's armour.</summary>
public sealed class ArmorZavozo(CatalogueItem template) : ArmorGear(Hero.Zavozo, template);

/// <summary>Laith's armour.</summary>
public sealed class ArmorLaith(CatalogueItem template) : ArmorGear(Hero.Laith, template);
