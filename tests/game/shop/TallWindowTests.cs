/*
 * Resizes the window during play and measures where the interface lands. Where looks an element up
 * by the end of its path in a fresh arrangement, so a test must set the size and step the game
 * before asking.
 */
namespace Tamrek.Tests;

/// <summary>A window taller than 16:9 is put to use: the buy list shows more of the goods, and a battle keeps together.</summary>
public class TallWindowTests
{
    /// <summary>
    /// Wide is exactly 16:9, the shape at which the panel must keep its height of 900.
    /// </summary>
    static readonly Vector2 Tall = new(960, 1700), Wide = new(1280, 720);

    static Box Where(Playing game, string path) =>
        game.Runtime.Interface.Arrange().First(element => element.Object.Path.EndsWith(path, StringComparison.Ordinal)).Bounds;

    [Theory]
    [InlineData("Bazar RainTown")]
    [InlineData("MainCityBazzar")]
    public void ATallWindowShowsTheWholeBuyListAndAWideOneKeepsItsPanel(string bazaar)
    {
        using var game = Journey.At(bazaar);
        var shop = Stage.Find<ItemToSell>()!;
        shop.buyMenu.Show();

        game.Runtime.Display.Pixels = Wide;
        game.Step();
        Assert.Equal(900, Where(game, "BuyMenu/Panel").Size.Y, 0.01f);

        game.Runtime.Display.Pixels = Tall;
        game.Step();
        Assert.All(shop.itemsToSell, item => Assert.True(game.CanPress(item.ItemName), $"{item.ItemName} is out of sight."));
        Assert.True(Where(game, "BuyMenu/Panel").Size.Y < game.Runtime.Display.Units.Y - 100, "The panel runs off the window.");
    }

    [Fact]
    public void ATallWindowKeepsTheEnemiesJustAboveTheCommands()
    {
        using var game = Journey.At("Path 1");
        game.Runtime.Display.Pixels = Tall;
        game.Open("battle-dog");
        game.Wait(1);
        // Y grows downwards, so this is the top of the command panel less the bottom of the
        // enemies. A negative gap would mean that they overlap.
        var gap = Where(game, "Btn Panel").Min.Y - Where(game, "Battle/Enemies").Max.Y;
        Assert.InRange(gap, 0, 60);
    }
}
