/*
 * Checks the bag controllers, which are fetched by hero name. Units added through any of the
 * heroes tested raise the party's common stock and the saved item record, while a count read
 * through a controller comes from that hero's own key.
 */
namespace Tamrek.Tests;

public sealed class BagControllerTests : ShopTest
{
    static List<Item> Saved => PlayerConfig.GetItemData().item;

    [Theory]
    [InlineData("Zavozo", "Nuts", 3, "Imported from the near south, these nuts are packed full of minerals (Revives 7 HP).")]
    [InlineData("Tamrek", "Black Seed", 0, "Tiny seeds that have prophetic recommendation (Revives 10 EP).")]
    [InlineData("Tamrek", "Olives", 3, "These olives have been picked from trees inside First Town (Revives 8 HP).")]
    [InlineData("Laith", "Olives", 3, "These olives have been picked from trees inside First Town (Revives 8 HP).")]
    [InlineData("Laith", "Elixir of Health", 5, "A Power-Up that will increase your health level by one (+1).")]
    public void TwoPurchasesRaiseThePartysStockAndLeaveOneRecord(string hero, string item, int counter, string does)
    {
        BagControllerSuperClass.Of(hero)!.SetTotalBagItemByName(item, 3);
        BagControllerSuperClass.Of(hero)!.SetTotalBagItemByName(item, 2);

        // The second purchase must update the record left by the first. Its counter is a separate
        // number from the stock: it is 0 for Black Seed although five units are held.
        var record = Assert.Single(Saved, each => each.itemName == item);
        Assert.Equal((5, counter, does), (Stock.Count(item), record.itemCounter, record.itemDoes));
    }

    /// <summary>
    /// Names must match exactly, so the lower-case `oak shield` finds nothing.
    /// </summary>
    [Theory]
    [InlineData("Nuts", 0)]
    [InlineData("oak shield", 1)]
    [InlineData("DefaultShield", 1)]
    [InlineData(null, 1)]
    public void NoUnitsOrNoSuchItemChangesNothing(string? item, int volume)
    {
        BagControllerSuperClass.Of("Tamrek")!.SetTotalBagItemByName(item, volume);

        Assert.Equal(4, Saved.Count);
        Assert.Equal([ItemCatalogue.DefaultWeapons], PlayerConfig.GetWeaponDataName().WeaponItemNamas);
    }

    [Fact]
    public void AHerosOwnCountIsReadUnderHisKeyAndOnlyForBagItems()
    {
        Game.Store.SetInt("LaithTotalBread", 4);
        Game.Store.SetInt("LaithTotalGurz", 4);
        var (tamrek, laith) = (BagControllerSuperClass.Of("Tamrek")!, BagControllerSuperClass.Of("Laith")!);

        // The key is the hero's name, `Total` and the item. Gurz has such a key with 4 in it but
        // is a weapon, so it still reads 0.
        Assert.Equal((4, 0), (laith.GetTotalBagItemByName("Bread"), laith.GetTotalBagItemByName("Gurz")));
        Assert.Equal(0, tamrek.GetTotalBagItemByName("Bread"));
    }
}
