namespace Tamrek.Game;

/// <summary>Lets the selected hero eat instead of attacking. Pressing a food spends his turn, eaten or not.</summary>
public sealed class BagManager : Singleton<BagManager>
{
    public static BagManager instance = null!;

    public required SceneObject PopUpWarning;
    public required UiText txtWarningMsg;
    public required SoundSource auEat;

    AttackManager attackManager = null!;

    static SavePlayerData State => SavePlayerData._instacne;

    /// <summary>The hero's own record of a food or an elixir, if his bag can hold it.</summary>
    public static BagItemSuperClass? GetBagItem(Hero hero, string _bagItemName) =>
        BagControllerSuperClass.Of(hero.ToString())?.allBagItem.FirstOrDefault(item => item.bagItemName == _bagItemName);

    public void UseBagItem(string itemName)
    {
        if (AttackManager.selectedPlayer is not { } hero) return;
        if (AttackManager.isPlayerBagEnabled)
        {
            if (Stock.Count(itemName) < 1) Warn("PLEASE PURCHASE ITEM IN THE BAZAAR");
            else if (ItemCatalogue.Find(itemName) is { Kind: ItemKind.Food } food) Offer(food, hero);
            CapEveryone();
            State.SetPlayerData();
            HeroController.Of(hero).ShowPlayerEPandHP();
        }
        SkipPlayerTurn(hero);
    }

    protected override void OnCreated()
    {
        if (!instance.Exists()) instance = this;
    }

    protected override void OnStart() => attackManager = Stage.Find<AttackManager>()!;

    /// <summary>Whom a food would feed when this hero takes it; nobody, if it is not needed.</summary>
    static IReadOnlyList<Hero> Eaters(CatalogueItem food, Hero hero)
    {
        var everyone = Enum.GetValues<Hero>();
        return food.Name switch
        {
            "Zam Zam" => [Hero.Tamrek],
            "Doner Kebab" => everyone.Any(NeedsHp) ? State.Party : [],
            "Honey" => HoneyIsShared(hero) ? [.. everyone.Where(NeedsHp)] : State.Party,
            _ => (food.Hp > 0 && NeedsHp(hero)) || (food.Ep > 0 && NeedsEp(hero)) ? [hero] : [],
        };
    }

    /// <summary>
    /// Honey taken by a hero who counts as full goes round the others below their maximum, party or not, and the jar is
    /// not used up. Tamrek counts as full on his HP alone, the other two on their HP and EP.
    /// </summary>
    static bool HoneyIsShared(Hero hero) => !NeedsHp(hero) && (hero == Hero.Tamrek || !NeedsEp(hero));

    static bool NeedsHp(Hero hero) => State.Record(hero).Hp != State.Record(hero).Total_Hp;

    static bool NeedsEp(Hero hero) => State.Record(hero).Ep != State.Record(hero).Total_Ep;

    static void Feed(CatalogueItem food, Hero hero)
    {
        var record = State.Record(hero);
        var wasDown = record.Hp <= 0;
        var whole = food.Name == "Zam Zam" ? record.Hp : record.Total_Hp;
        record.Hp += food.Percent ? whole * food.Hp / 100 : food.Hp;
        record.Ep += food.Ep;

        // A meal for the whole party puts the fallen back on their feet.
        if (wasDown && record.Hp > 0) AttackManager.playerDied[hero] = false;
    }

    static void CapEveryone()
    {
        foreach (var record in Enum.GetValues<Hero>().Select(State.Record))
            (record.Hp, record.Ep) = (Math.Min(record.Hp, record.Total_Hp), Math.Min(record.Ep, record.Total_Ep));
    }

    static void CountMeal(string food)
    {
        var record = Achievements.Record;
        var award = food switch
        {
            "Olives" when ++record.TotalEatOlive >= 50 => "wa’zaytoun",
            "Doner Kebab" when ++record.TotalEatDonerKebab >= 5 => "Prima-doner",
            "Dates" when ++record.TotalEatDates >= 7 => "One of your 7 a day",
            _ => null,
        };
        if (award == null) Achievements.Save();
        else Achievements.Award(award);
    }

    void Offer(CatalogueItem food, Hero hero)
    {
        var eaters = Eaters(food, hero);
        if (eaters.Count == 0)
        {
            // Only a food that does one thing for one hero says why it is refused.
            if (!food.Team && (food.Hp == 0 || food.Ep == 0))
                Warn($"{AttackManager.Capitals(hero)} ALREADY HAS FULL {(food.Hp > 0 ? "HP" : "EP")}");
            return;
        }

        var shared = food.Name == "Honey" && HoneyIsShared(hero);
        foreach (var eater in eaters) Feed(food, eater);
        if (!shared)
        {
            Stock.Add(food.Name, -1);
            CountMeal(food.Name);
        }
        auEat.Play();
    }

    void Warn(string warning)
    {
        txtWarningMsg.Text = warning;
        PopUpWarning.Hide();
        PopUpWarning.Show();
    }

    /// <summary>Prompts the next hero. After the last one, those who chose a target still strike before the enemies do.</summary>
    void SkipPlayerTurn(Hero hero)
    {
        attackManager.promptedPlayer = null;
        if (AttackManager.NextStanding(hero) is { } next)
        {
            After(1, () => waitCall(next));
            return;
        }
        attackManager.LineUp();
        After(1.5f, WaitCallAttack);
    }

    void waitCall(Hero next) => attackManager.Prompt(next);

    void WaitCallAttack() => attackManager.PlayOn();
}
