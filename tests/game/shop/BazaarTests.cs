/*
 * Buys in the bazaar through its list and checkout, and checks the charge, the stock, the sounds
 * and the achievements earned. Tests set the balance or the achievement record where they need to,
 * then either fill the counter with `PutOnCounter` or make a whole purchase with `Buy`. Otherwise
 * they rely on a new game's 30 dirhams and 13 loaves.
 */
namespace Tamrek.Tests;

public sealed class BazaarTests : ShopTest
{
    static int PurchaseSounds => SavePlayerData._instacne.auPurchaseOk.Plays;

    [Fact]
    public void APurchaseIsChargedOnceHoweverOftenTheCheckoutWasOpenedAndSurvivesAKill()
    {
        // This pays exactly for three Nuts at 6 and one shield. The balance must end at 0, so any
        // charge for the two abandoned checkouts would show.
        Totals.TotalDirhams = 18 + PriceOf("Oak shield");
        Game.PutOnCounter("Nuts", 2);
        Game.Press("CancleButton");
        Game.PutOnCounter("Bread", 1);
        Game.Hold(Key.Escape);

        Game.Buy("Nuts", 3);
        Assert.Contains("In bag (03)", Game.Texts);
        Game.Buy("Oak shield");
        Assert.Equal(2, PurchaseSounds);
        Game.LeaveShop();
        Assert.True(Pad.IsShown);
        Assert.False(BuyList.IsShown || Checkout.IsShown);

        Game.Kill();
        Assert.Equal((0, 3, 13, 1), (Totals.TotalDirhams, Stock.Count("Nuts"), Stock.Count("Bread"), Stock.Count("Oak shield")));
        Assert.Contains("Oak shield", WeaponDataName._instacne.weapondataname.WeaponItemNamas);
    }

    [Fact]
    public void TheCheckoutShowsTheItemTheTotalAndTheBalanceThatItCharges()
    {
        // This stored number is not the balance: the checkout must show the 30 from the totals,
        // not 777.
        Game.Store.SetInt("Dirhams", 777);
        Game.PutOnCounter("Bread", 0);
        // Minus at zero must do nothing, so the two presses of Plus give 2 and a total of 20.
        Game.Press("Minus");
        Game.Press("Plus");
        Game.Press("Plus");

        Assert.Superset(new HashSet<string> { "Bread", "10 d", "Revives 10 HP", "13", "2", "20", "30" }, Game.Texts.ToHashSet());
        Assert.DoesNotContain("777", Game.Texts);
    }

    [Fact]
    public void BuyingNoneCountsForNothing()
    {
        Game.Buy("Hunting Bow", 0);

        Assert.Equal((false, 0, 0), (Achievements.Record.isHuntingBow, Achievements.Record.TotalPurchaseWeapons, PurchaseSounds));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(429_496_730)] // Ten times this wraps round to 4 in 32 bits.
    public void ShortOfDirhamsThePacksOpenAndOnlyTheCheckoutComesBack(int loaves)
    {
        Game.PutOnCounter("Bread", 0);
        // The count is set one short and raised by a real press, so the checkout works out the
        // total itself. The larger case would seem affordable at 4 dirhams if the total wrapped.
        Stage.Find<ItemToSell>()!.i = loaves - 1;
        Game.Press("Plus");
        Game.Press(Ok);

        Assert.Equal((30, 13, 0), (Totals.TotalDirhams, Totals.TotalBreads, PurchaseSounds));
        Assert.Equal(1, Stage.Find<ItemToSell>()!.auRefused.Plays);
        Game.Press(ClosePacks);
        Assert.Equal((false, true), (BuyList.IsShown, Checkout.IsShown));
        Assert.Contains((loaves * 10L).Text(), Game.Texts);
    }

    [Theory]
    [InlineData("Niche Hero", "Tongi Axe", "Bhuj", "Sentie", "Gurz")]
    [InlineData("Bullseye", "Hunting Bow", "Buffalo Bow", "Palaquin Bow", "Hawk composite Bow")]
    [InlineData("Kitted up", "Tunic", "Chainmail", "Cuirass", "Gomlek plated", "Dragon scale", "Steel breast plate")]
    [InlineData("Lets bury the hatchet", "Woodsmen's Hatchet")]
    [InlineData("Deceptive", "False edged sabre")]
    public void TheLastItemOfASetEarnsItsAchievementOnce(string achievement, params string[] set)
    {
        Totals.TotalDirhams = 1_000_000;
        foreach (var item in set)
        {
            // Checked before each purchase, so an award given before the set is complete fails
            // here.
            Assert.DoesNotContain(achievement, Earned);
            Game.Buy(item);
        }
        Assert.Contains(achievement, Earned);
        Game.Buy(set[0]);
        Assert.Single(Earned, achievement);
    }

    [Theory]
    [InlineData("Daily Grind", 350)]
    [InlineData("Food glorious food!", 1500)]
    [InlineData("Put it on the account!", 5000)]
    [InlineData("Big spender", 35000)]
    public void SpendingEarnsAnAchievementAtItsThreshold(string achievement, int threshold)
    {
        var record = Achievements.Record;
        // Bread costs 10, so the first loaf ends 10 below the threshold and the second meets it
        // exactly, which must be enough. All three sums are set, so a row works whichever of them
        // it depends on.
        record.TotalSpendDhirahm = record.TotalSpendDhiramOnFood = record.TotalSpendDhirahmOnBread = threshold - 20;

        Game.Buy("Bread");
        Assert.DoesNotContain(achievement, Earned);
        Game.Buy("Bread");
        Assert.Contains(achievement, Earned);
    }

    [Fact]
    public void CollectorCountsDifferentWeaponsAndNothingElse()
    {
        var shop = Stage.Find<ItemToSell>()!;
        shop.itemsToSell = [.. shop.itemsToSell, new(ItemCatalogue.Find("Elixir of Attack")!)];
        // `[^1]` is the elixir appended just above, so the two lines must keep this order. The new
        // button opens the checkout.
        shop.content.Add(shop.menu.ItemButtonPrefab(shop.itemsToSell[^1])).Require<UiButton>().OnClick(shop.ActivateCheckOutMenu);
        (Totals.TotalDirhams, Achievements.Record.TotalPurchaseWeapons) = (1_000_000, 23);

        // Of these six purchases the first Gurz alone counts, taking 23 to 24; Bhuj is then the
        // 25th weapon.
        foreach (var item in new[] { "Gurz", "Gurz", "Dhal", "Tunic", "Nuts", "Elixir of Attack" }) Game.Buy(item);
        Assert.DoesNotContain("Collector", Earned);
        Game.Buy("Bhuj");
        Assert.Contains("Collector", Earned);
    }
}
