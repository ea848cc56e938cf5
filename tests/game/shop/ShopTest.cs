/*
 * Gives the shop tests a running game in a scene of their own, called Stall, which holds the
 * currency store, the bars and a bazaar. The constructor registers the scene and then calls Enter,
 * so a test begins with the buy list open. After killing the game a test must call Enter again
 * before it uses the shop.
 */
namespace Tamrek.Tests;

/// <summary>A game standing in a shop that sells everything for Dirhams, with the buy list open.</summary>
public abstract class ShopTest : IDisposable
{
    protected const string Ok = "OkButton", ClosePacks = "purchaseDirhamsScreen/Image/btn-close";

    protected ShopTest(Services? services = null)
    {
        Game = new Playing(adjust: setup => setup with { Services = services ?? new() });
        // The callback runs when the scene is built, so Pad and BuyList are set anew with it and
        // do not point into an earlier scene.
        Game.Scenes.Add("Stall", root =>
        {
            Holders.AddTo(root);
            CurrencyStore.AddTo(root);
            Pad = root.Canvas("Pad", Skin.WorldOrder, shown: false);
            CurrencyBars.AddTo(Pad, Place.At(Anchor.Top, 0, 0, 620, 80));
            BuyList = Bazaar.AddTo(root, "ForestHut", Pad);
            BuyList.Parent!.Require<ItemToSell>().itemsToSell =
                [.. ItemCatalogue.All.Where(item => item.Kind != ItemKind.Elixir).Select(item => new SellItem(item))];
        });
        Enter();
    }

    protected Playing Game { get; }

    protected SceneObject Pad { get; private set; } = null!;

    protected SceneObject BuyList { get; private set; } = null!;

    protected SceneObject Checkout => BuyList.Parent!.Child("CheckoutMenuItem");

    protected static GetTotalItemData Totals => SavePlayerData._instacne.totalItems;

    /// <summary>The achievements that the store holds as earned.</summary>
    protected static IEnumerable<string> Earned => PlayerConfig.GetLevelsAchiveSaveData().LevelsAchivementNameAdd.Skip(1);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int PriceOf(string item) => ItemCatalogue.Find(item)!.Price;

    protected void Enter()
    {
        CharacterInteraction.playerName = nameof(Hero.Tamrek);
        Host.Display.Orientation = Orientation.Landscape;
        Game.Open("Stall");
        BuyList.Show();
    }
}
