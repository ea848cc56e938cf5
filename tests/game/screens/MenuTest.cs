/*
 * Base of the menu tests: it starts a game in the world scene for each test, ends it on disposal
 * and offers helpers for tabs, presses and texts.
 */
namespace Tamrek.Tests;

/// <summary>A party in the world, with the game menu a press away.</summary>
public abstract class MenuTest : IDisposable
{
    protected const string World = "Path 1";

    protected readonly Playing game = new();

    protected MenuTest() => game.Open(World);

    protected static SavePlayerData State => SavePlayerData._instacne;

    protected static GetTotalItemData Totals => State.totalItems;

    /// <summary>
    /// Needs the menu's image manager to exist already; read it after the menu has been opened.
    /// </summary>
    protected static SceneObject Frame => ImageManagerUI.Instance!.Object;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Adds to the party's stock, so a negative number takes units away.
    /// </summary>
    protected static void Obtain(string item, int units) =>
        BagControllerSuperClass.Of("Tamrek")!.SetTotalBagItemByName(item, units);

    protected void OpenTab(string tab)
    {
        game.OpenMenu();
        game.Press("LeftNav/" + tab);
    }

    protected void Press(string button, int times)
    {
        for (var i = 0; i < times; i++) game.Press(button);
    }

    protected void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, game.Texts));
}
