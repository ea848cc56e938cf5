/*
 * Checks what a bazaar offers before any scrolling, by showing its buy menu in a wide, a tall and
 * a very wide window and gathering the kinds of the goods that can be pressed.
 */
namespace Tamrek.Tests;

public class BuyListTests
{
    /// <summary>Every bazaar that sells arms shows some of them, and some food, before the list is scrolled.</summary>
    [Theory]
    [InlineData("ForestHut")]
    [InlineData("Bazar RainTown")]
    [InlineData("FirstTownBazaar")]
    [InlineData("JinnTownBazaar")]
    [InlineData("SnowValleyBazaar")]
    [InlineData("MainCityBazzar")]
    public void TheFirstRowsOfABuyListHoldBothFoodAndArms(string bazaar)
    {
        using var game = Journey.At(bazaar);
        foreach (var size in (Vector2[])[new(1280, 720), new(960, 1440), new(2560, 1080)])
        {
            game.Runtime.Display.Pixels = size;
            var shop = Stage.Find<ItemToSell>()!;
            shop.buyMenu.Show();
            game.Step();
            // CanPress leaves out goods that are not within reach at this size, so the set holds
            // only the kinds a player could buy at once.
            var kinds = shop.itemsToSell.Where(item => game.CanPress(item.ItemName)).Select(item => item.Goods.Kind).ToHashSet();
            Assert.Contains(ItemKind.Food, kinds);
            Assert.True(kinds.Overlaps([ItemKind.Weapon, ItemKind.Shield, ItemKind.Armour]), $"{bazaar} at {size}");
        }
    }
}
