/*
 * Buys packs of Dirhams and Gems through the interface and checks the balance, the achievements
 * and the screen that comes back. ShopTest's constructor has already opened the shop with 30
 * Dirhams and 2 Gems, and the expected sums count from there. BuyThrough is the shared path for a
 * purchase made from a currency bar, while the other tests press the controls or call the store
 * themselves.
 */
namespace Tamrek.Tests;

/// <summary>The currency store on the test store, whose products go by other identifiers than the usual ones.</summary>
public sealed class CurrencyStoreTests() : ShopTest(new() { ProductIds = ["a", "b", "c", "d", "e", "f"] })
{
    [Theory]
    [InlineData("Buy", 530, "Congratulations!\nproduct has\nbeen purchased\nsuccessfully", 1)]
    [InlineData("Cancel", 30, "Oops!\nPurchase\nfailed", 2)]
    public void AfterARefusalTheSheetIsAnsweredAndTheCheckoutComesBack(string answer, int dirhams, string message, int seconds)
    {
        Game.Kill();
        Enter();
        // Four loaves cost 40 and the player holds 30, so pressing Ok is refused and the packs are
        // offered.
        Game.PutOnCounter("Bread", 4);
        Game.Press(Ok);
        Game.Press("Pile Of Dirhams");
        Assert.Contains("No money is charged.", Game.Texts);
        Game.Press("Sheet/" + answer);

        // The message is looked for 0.1 seconds before its time is up and the checkout 0.1 seconds
        // after: for a purchase, at 0.9 and 1.1 seconds.
        Game.Wait(seconds - 0.1);
        Assert.Contains(message, Game.Texts);
        Game.Wait(0.2);
        Assert.True(Game.CanPress(Ok));
        Assert.False(BuyList.IsShown);
        Assert.Contains(dirhams.Text(), Game.Texts);
        Assert.Equal(dirhams, PlayerConfig.GetTotalItemsValue().TotalDirhams);
    }

    [Fact]
    public void TheDirhamBarPutsTheListAwayUntilThePacksAreClosed()
    {
        Game.Press("DirhamsBar");
        Assert.False(BuyList.IsShown);
        Game.WaitUntil(() => Game.CanPress(ClosePacks));
        Game.Hold(Key.Escape);

        Assert.True(Game.IsShopping);
    }

    [Theory]
    [InlineData("DirhamsBar", "Sack of Dirhams", 3000, 0)]
    [InlineData("DirhamsBar", "Chest of Dirhams", 6500, 0, "Wheeler dealer")]
    [InlineData("GemsBar", "Pile Of Gems", 0, 10)]
    [InlineData("GemsBar", "Sack of Gems", 0, 60)]
    [InlineData("GemsBar", "Chest of Gems", 0, 130)]
    public void EachPackGrantsItsAmount(string bar, string pack, int dirhams, int gems, params string[] earned)
    {
        BuyThrough(bar, pack);

        Assert.Equal((30 + dirhams, 2 + gems), (Totals.TotalDirhams, Totals.TotalGems));
        Assert.Equal(earned, Earned);
        Assert.False(BuyList.IsShown);
    }

    [Fact]
    public void AnyGrantWithThirtyThousandDirhamsInHandEarnsMountainOfGold()
    {
        // The purchase adds Gems only, so the achievement comes from the Dirhams already held when
        // a grant is made.
        Totals.TotalDirhams = 30000;
        BuyThrough("GemsBar", "Pile Of Gems");

        Assert.Equal(["Mountain of gold"], Earned);
    }

    [Fact]
    public void ALegacyTopUpMovesOnlyItsOwnCounterAndClosesItsPackScreen()
    {
        var legacy = Stage.Find<IAPEventManager>()!;
        var beforeEachPile = new List<int>();
        // The handler notes the counter as each Pile is announced. It reads 0 and then 500, so the
        // event comes before the 500 is added, and the Heap in between neither raises it nor moves
        // the Dirhams.
        legacy.pilePurchaseEvent += () => beforeEachPile.Add(IAPEventManager.Dirhams);
        InGameCurrencyManager._instance.ShowDirhamPacks();

        foreach (var volume in new[] { "Pile", "Heap", "Pile" }) legacy.PurchaseDirhams(volume);
        legacy.PurchaseGems("Sack");
        Game.Step();

        Assert.Equal([0, 500], beforeEachPile);
        Assert.Equal((1000, 60), (Game.Store.GetInt("Dirhams"), Game.Store.GetInt("Gems")));
        Assert.Equal((30, 2), (Totals.TotalDirhams, Totals.TotalGems));
        Assert.False(Game.CanPress(ClosePacks));
        legacy.Reset("Gems");
        Assert.Equal((1000, 0), (IAPEventManager.Dirhams, IAPEventManager.Gems));
    }

    // Leaves the shop first, so the purchase starts from the bar alone, and returns only once the
    // bar can be pressed again, when the pack screen no longer covers it.
    void BuyThrough(string bar, string pack)
    {
        Game.LeaveShop();
        Game.Press(bar);
        Game.WaitUntil(() => Game.CanPress(pack));
        Game.Press(pack);
        Game.Hold(Key.Space);
        Game.WaitUntil(() => Game.CanPress(bar));
    }

    [Fact]
    public void BrowsingTheProductsWrapsAtBothEnds()
    {
        var store = InGameCurrencyManager._instance;
        // From the first product, a, one step back wraps to f. Two steps on then pass through a to
        // b, which proves the wrap at the other end.
        store.GotoPreviousProduct();
        Assert.Equal("f", store.GetCurrentProduct()?.Identifier);
        store.GotoNextProduct();
        store.GotoNextProduct();
        Assert.Equal("b", store.GetCurrentProduct()?.Identifier);
    }
}
