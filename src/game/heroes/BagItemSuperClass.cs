namespace Tamrek.Game;

/// <summary>
/// A food's own healing rule, which acts on the live stats of a battle and has no cap. The battle's bag has rules of its
/// own, in <see cref="BagManager"/>.
/// </summary>
public abstract class BagItemSuperClass(Hero owner, CatalogueItem item)
{
    public readonly string bagItemName = item.Name;
    public int additionalHealthPoint = item.Hp, costInDirhams = item.Price;
    public readonly string desc = item.Description, ability = item.Ability;

    /// <summary>The price in Gems, which only an elixir has.</summary>
    public readonly int gems = item.Kind == ItemKind.Elixir ? item.Price : 0;

    /// <summary>Who is healed: the owner or, failing that, all three.</summary>
    public bool playerHealthIncreased = item.Hp > 0 && !item.Team, teamHealth = item.Team;

    /// <summary>The heal is a percentage of the current HP.</summary>
    public bool percentOfHealth = item.Percent;

    /// <summary>It also sets that entry of the current level to 1.</summary>
    public bool addToLevelAttack, addToLevelEP;

    /// <summary>What the message calls the owner.</summary>
    protected virtual string OwnerName => owner.ToString();

    public void AddPoint()
    {
        if (playerHealthIncreased)
        {
            Heal(owner);
            AttackManager.UpdatePlayerHealthUI(owner);
            Announce(OwnerName);
        }
        else if (teamHealth)
        {
            foreach (var hero in Enum.GetValues<Hero>()) Heal(hero);
            AttackManager.UpdateTeamHealthUI();
            Announce("Team");
        }

        var tables = LevelManager.instance;
        if (addToLevelAttack) tables.ResetLevelAttack(tables.GetCurrentLevel(), 1);
        if (addToLevelEP) tables.ResetLevelEmaanPoints(tables.GetCurrentLevel(), 1);
    }

    public void RemoveDirhams() => HeroStats.Of(owner).playerDirhams -= costInDirhams;

    void Heal(Hero hero) =>
        HeroStats.Of(hero).playerHP += additionalHealthPoint * (percentOfHealth ? 0.01f * HeroStats.Of(hero).playerHP : 1);

    void Announce(string who) => Stage.Find<AttackManager>()!.eventText.Text =
        $"{who} health increased by {additionalHealthPoint.Text()}{(percentOfHealth ? "%" : " points")}";
}

/// <summary>A food of Tamrek's.</summary>
public sealed class BagItemTamrek(CatalogueItem item) : BagItemSuperClass(Hero.Tamrek, item)
{
    protected override string OwnerName => percentOfHealth ? "Tamrik" : base.OwnerName;
}

/// <summary>A food of Zavozo's.</summary>
public sealed class BagItemZavozo(CatalogueItem item) : BagItemSuperClass(Hero.Zavozo, item);

/// <summary>A food of Laith's.</summary>
public sealed class BagItemLaith(CatalogueItem item) : BagItemSuperClass(Hero.Laith, item);
