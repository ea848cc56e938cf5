namespace Tamrek.Workshop;

// Shopping, equipping and eating.
sealed partial class Bot
{
    public const int UsualRations = 2;

    const int PinchesOfBlackSeed = 10;

    enum Appetite
    {
        /// <summary>Only those who are well below their full HP eat.</summary>
        Peckish,

        /// <summary>Everyone eats who can do so without waste.</summary>
        Hungry,

        /// <summary>HP and EP are filled to the brim, as before a boss.</summary>
        Feast,
    }

    /// <summary>Buys food, and gear with the rest of the purse, and puts the gear on.</summary>
    /// <param name="rations">How many times over the food that it carries out should revive Tamrek.</param>
    /// <param name="saving">It keeps some of its money for the next town's bazaar; how much is a whim.</param>
    public void Shop(string shop, int rations, bool saving = false)
    {
        const double SecondsToBrowse = 20;
        TravelTo(shop);
        HandDown();
        Approach(game.Scenes.Files.Get(shop).Characters.Select(character => character.Name).First(StoryTalks.IsShopkeeper));
        game.FinishTalk(SecondsToRead);
        game.Wait(SecondsToBrowse);

        var goods = ShopCatalogue.StockOf(shop);
        BuyFood(goods, rations);
        foreach (var (item, count) in ChooseGear(goods, saving ? whim.Next(Purse / 4, Purse * 3 / 4) : Purse).CountBy(item => item))
            Buy(item, count);
        game.LeaveShop();
        Settle();
        HandDown();
        TravelTo(game.Scenes.Files.Get(shop).Doors[0].To);
    }

    static int Heal(CatalogueItem food, Hero hero) => food.Percent ? State.Record(hero).Total_Hp * food.Hp / 100 : food.Hp;

    static int Missing(Hero hero) => State.Record(hero).Total_Hp - State.Record(hero).Hp;

    static bool Wants(Hero hero, Appetite appetite) =>
        Missing(hero) > (appetite == Appetite.Peckish ? State.Record(hero).Total_Hp * 0.4 : 0);

    static bool IsPlainFood(CatalogueItem item) => item is { Kind: ItemKind.Food, Hp: > 0, Team: false, Name: not "Zam Zam" };

    static IEnumerable<CatalogueItem> Larder() => ItemCatalogue.All.Where(item => IsPlainFood(item) && Stock.Count(item.Name) > 0);

    /// <summary>Spends the budget one step at a time, each on what adds most to the party's might for its price.</summary>
    static IEnumerable<CatalogueItem> ChooseGear(IReadOnlyList<CatalogueItem> goods, int budget)
    {
        var party = State.Party.Select(Kit.Of).ToArray();
        var basket = new Dictionary<(Hero Hero, GearSlot Slot), CatalogueItem>();
        while (true)
        {
            var steps =
                from kit in party
                from item in goods
                from slot in kit.SlotsFor(item)
                let cost = item.Price - (basket.GetValueOrDefault((kit.Hero, slot))?.Price ?? 0)
                let gain = Kit.Might(party.Select(each => each == kit ? kit.With(slot, item) : each)) - Kit.Might(party)
                where cost <= budget && gain > 0
                orderby gain / Math.Max(1, cost) descending
                select (Kit: kit, Slot: slot, Item: item, Cost: cost);
            if (steps.FirstOrDefault() is not { Item: not null } step)
                return basket.Values;
            budget -= step.Cost;
            basket[(step.Kit.Hero, step.Slot)] = step.Item;
            party[(int)step.Kit.Hero] = step.Kit.With(step.Slot, step.Item);
        }
    }

    void BuyFood(IReadOnlyList<CatalogueItem> goods, int rations)
    {
        var wanted = rations * State.tamreshdata.Total_Hp + State.Party.Sum(Missing)
            - Larder().Sum(food => Stock.Count(food.Name) * Heal(food, Hero.Tamrek));
        // A meal in battle costs a turn, so one that heals too little to outlast a blow is bought only where there is no other.
        var foods = goods.Where(IsPlainFood).ToList();
        var hearty = foods.FindAll(food => Heal(food, Hero.Tamrek) * 4 >= State.tamreshdata.Total_Hp);
        var staple = (hearty.Count > 0 ? hearty : foods).MaxBy(food => (double)Heal(food, Hero.Tamrek) / food.Price)!;
        Buy(staple, Math.Min(wanted / Heal(staple, Hero.Tamrek), Purse / staple.Price));
        if (goods.FirstOrDefault(food => food is { Ep: > 0, Hp: 0 }) is { } seed)
            Buy(seed, Math.Min(PinchesOfBlackSeed - Stock.Count(seed.Name), Purse / seed.Price));
    }

    void Buy(CatalogueItem item, int count)
    {
        if (count <= 0)
            return;
        game.Wait(SecondsInMenu);
        game.Buy(item.Name, count);
        Detail($"bought {count} × {item.Name}, leaving {Purse} Dirhams");
    }

    /// <summary>Puts on whatever in stock is better than what someone wears, which may free that for the next hero.</summary>
    void HandDown()
    {
        while (true)
        {
            var party = State.Party.Select(Kit.Of).ToArray();
            var changes =
                from item in ItemCatalogue.All
                where item.IsGear && Stock.Count(item.Name) > 0
                from kit in party
                from slot in kit.SlotsFor(item)
                let gain = Kit.Might(party.Select(each => each == kit ? kit.With(slot, item) : each)) - Kit.Might(party)
                where gain > 0
                orderby item.Weapon == WeaponKind.Bow descending, gain descending
                select (Item: item, kit.Hero, Slot: slot);
            if (changes.FirstOrDefault() is not { Item: not null } change)
                return;
            game.Wait(SecondsInMenu);
            game.Equip(change.Item.Name, change.Hero, change.Slot == GearSlot.Secondary);
        }
    }

    void Eat(Appetite appetite)
    {
        foreach (var hero in State.Party.Where(hero => Wants(hero, appetite)))
        {
            foreach (var food in Larder().OrderByDescending(food => Heal(food, hero)).ToList())
                Feed(food, hero, Missing(hero) / Heal(food, hero));

            // What is still missing is less than a whole portion, some of which goes to waste.
            var stillWants = Wants(hero, appetite == Appetite.Feast ? appetite : Appetite.Peckish);
            if (stillWants && Larder().MinBy(food => food.Price) is { } morsel)
                Feed(morsel, hero, 1);
        }

        if (appetite == Appetite.Feast && ItemCatalogue.Find("Black Seed") is { } seed)
            foreach (var hero in State.Party)
                Feed(seed, hero, (State.Record(hero).Total_Ep - State.Record(hero).Ep + seed.Ep - 1) / seed.Ep);
    }

    void Feed(CatalogueItem food, Hero hero, int count)
    {
        if (Math.Min(count, Stock.Count(food.Name)) is not (> 0 and var units))
            return;
        game.Wait(SecondsInMenu);
        game.Feed(food.Name, hero, units);
    }
}
