using System.Globalization;

namespace Tamrek.Workshop;

/// <summary>
/// Shops inside the killed game's own process, which it joins through the start-up hook. For each line "buy" on standard
/// input it walks to the nearest bazaar's shopkeeper, between two frames, and buys food and a piece of gear through the
/// shop's own buttons. It answers on standard error with a line that begins "Bought" or "Did not buy".
/// </summary>
static class Buyer
{
    /// <summary>The environment variable that asks for a buyer, and holds the seed of its choices.</summary>
    public const string Variable = "TAMREK_BUYER";

    public const string Bought = "Bought", DidNotBuy = "Did not buy";

    public static void Join()
    {
        var random = new Random(int.Parse(Environment.GetEnvironmentVariable(Variable)!, CultureInfo.InvariantCulture));
        var orders = 0;
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                if (line == "buy")
                    Interlocked.Increment(ref orders);
        })
        { IsBackground = true }.Start();

        Playing? game = null;
        GraphicsHost.Presented += _ =>
        {
            if (Interlocked.Exchange(ref orders, 0) == 0)
                return;
            game ??= new Playing(Runtime.Current);
            Console.Error.WriteLine(Shop(game, random));
        };
    }

    static string Shop(Playing game, Random random)
    {
        try
        {
            if (!game.HasControl)
                return $"{DidNotBuy}: the hero cannot walk now.";
            if (!ShopCatalogue.All.ContainsKey(game.Scene))
                EnterBazaar(game);
            TalkToShopkeeper(game);

            var goods = ShopCatalogue.StockOf(game.Scene);
            var purse = SavePlayerData._instacne.totalItems.TotalDirhams;
            var food = goods.Where(item => item.Kind == ItemKind.Food).ToList();
            var gear = goods.Where(item => item.IsGear && item.Price <= purse / 2).ToList();
            var bought = new List<string>();
            if (food.Count > 0 && food[random.Next(food.Count)] is var meal && meal.Price * 3 <= purse)
                bought.Add(Buy(game, meal, random.Next(1, 4)));
            if (gear.Count > 0)
                bought.Add(Buy(game, gear[random.Next(gear.Count)], 1));
            game.LeaveShop();
            return bought.Count > 0 ? $"{Bought} {string.Join(" and ", bought)}." : $"{DidNotBuy}: the purse is empty.";
        }
        catch (PlayException error)
        {
            return $"{DidNotBuy}: {error.Message}";
        }
    }

    static string Buy(Playing game, CatalogueItem item, int count)
    {
        game.Buy(item.Name, count);
        return $"{count} × {item.Name}";
    }

    static void EnterBazaar(Playing game)
    {
        var door = Stage.Everything.Where(thing => thing.IsShown)
            .Where(thing => thing.Get<ChangeInteriorExterior>() is { } door && ShopCatalogue.All.ContainsKey(door.sceneName))
            .MinBy(thing => Vector2.Distance(thing.Position, game.HeroPosition ?? default))
            ?? throw new PlayException($"{game.Scene} has no bazaar.");
        var scene = Stage.SceneCount;
        game.Goto(door);
        game.WaitUntil(() => Stage.SceneCount != scene && game.HasControl, 10);
        if (!ShopCatalogue.All.ContainsKey(game.Scene))
            throw new PlayException($"The way to the bazaar led to {game.Scene}.");
    }

    static void TalkToShopkeeper(Playing game)
    {
        var name = game.Scenes.Files.Get(game.Scene).Characters.Select(character => character.Name)
            .FirstOrDefault(StoryTalks.IsShopkeeper) ?? throw new PlayException($"{game.Scene} has no shopkeeper.");
        var shopkeeper = Stage.Find(name) ?? throw new PlayException($"{name} is not in {game.Scene}.");
        game.Goto(shopkeeper);
        if (game.HasControl)
            game.Hold(Key.Space);
        game.WaitUntil(() => game.IsTalking || game.IsShopping, 5);
        game.FinishTalk();
        game.WaitUntil(() => game.IsShopping, 5);
    }
}
