namespace Tamrek.Workshop;

/// <summary>What a hero wears or might wear, and what that makes of him.</summary>
sealed record Kit(Hero Hero, CatalogueItem Primary, CatalogueItem Secondary, CatalogueItem Shield, CatalogueItem Armour)
{
    public float Attack => Level.BaseAttack + Primary.Attack + Secondary.Attack;

    /// <summary>The sum of the blows that it takes to fell him.</summary>
    public float Toughness => (Level.Hp + Armour.Hp) / (1 - (Shield.MinReduced + Shield.MaxReduced) / 200f);

    public CatalogueItem this[GearSlot slot] => slot switch
    {
        GearSlot.Primary => Primary,
        GearSlot.Secondary => Secondary,
        GearSlot.Shield => Shield,
        _ => Armour,
    };

    static (float BaseAttack, float Hp) Level => SavePlayerData._instacne.totalItems.CurrLevel is var level
        ? (LevelManager.instance.GetLevelBaseAttack(level), LevelManager.instance.GetLevelHP(level))
        : default;

    public static Kit Of(Hero hero) => new(hero,
        Outfit.Worn(hero, GearSlot.Primary), Outfit.Worn(hero, GearSlot.Secondary),
        Outfit.Worn(hero, GearSlot.Shield), Outfit.Worn(hero, GearSlot.Armour));

    /// <summary>The harm that a party does before it falls: blows land on the first hero who stands.</summary>
    public static double Might(IEnumerable<Kit> party)
    {
        var (might, lasts) = (0.0, 0.0);
        foreach (var kit in party)
            might += kit.Attack * (lasts += kit.Toughness);
        return might;
    }

    /// <summary>The slots that the hero may put the item in.</summary>
    public GearSlot[] SlotsFor(CatalogueItem item) =>
        item.Weapon != WeaponKind.Bow ? Outfit.SlotsFor(item.Kind) : Hero == Hero.Zavozo ? [GearSlot.Primary] : [];

    public Kit With(GearSlot slot, CatalogueItem item) => slot switch
    {
        GearSlot.Primary => this with { Primary = item },
        GearSlot.Secondary => this with { Secondary = item },
        GearSlot.Shield => this with { Shield = item },
        _ => this with { Armour = item },
    };
}
