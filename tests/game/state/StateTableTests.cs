/*
 * Checks the tables the game takes its numbers from: item counters, shop goods, level tables, hero
 * locks and the side database, and also the singletons made on demand. Each test launches a game
 * on the state scenes and works on shared instances such as LevelManager.instance. After a restart
 * or a change of scene these have to be fetched again, because an old reference need not be the
 * one in use.
 */
using static Tamrek.Tests.StateScenes;

namespace Tamrek.Tests;

public class StateTableTests
{
    [Fact]
    public void EveryItemHasACounterOfItsOwnAndAnIcon()
    {
        using var game = Launch();
        Assert.Equal(53, ItemCatalogue.All.Count);
        // Gives each item a different number, 1 to 53. If two items shared a counter, the later
        // would overwrite the earlier and the list read back would show a number twice.
        foreach (var (index, item) in ItemCatalogue.All.Index()) Stock.Set(item.Name, index + 1);
        Assert.Equal(Enumerable.Range(1, 53), ItemCatalogue.All.Select(item => Stock.Count(item.Name)));
        Assert.Equal((2, 15), (State.totalItems.TotalElixirofDefense, State.totalWeapon.TotalBronzLeaf));
        // Each item holds at least 1 by now, so the zero for "bread" shows that a name no item
        // bears counts as nothing. Labels pad to two digits and leave longer numbers whole.
        Assert.Equal(["(00)", "(07)", "(120)"], new[] { Stock.Count("bread"), 7, 120 }.Select(Stock.Label));
        Assert.All(ItemCatalogue.All, item => Assert.NotNull(Host.Content.FindPicture(item.Icon)));
    }

    [Fact]
    public void TheShopsSellEverythingButElixirsAndZamZam()
    {
        using var game = Launch();
        // Elixirs are filtered out below, so an unsold item of any other kind would make the list
        // longer than its one name.
        var unsold = ItemCatalogue.All.Except(ShopCatalogue.All.Values.SelectMany(goods => goods));
        Assert.Equal(["Zam Zam"], unsold.Where(item => item.Kind != ItemKind.Elixir).Select(item => item.Name));
        Assert.All(ShopCatalogue.All.Keys, scene => Assert.True(SceneNames.IsInterior(scene)));
    }

    [Fact]
    public void ChangesToTheLevelTablesLastForOneScene()
    {
        using var game = Launch();
        // Levels 2 and 51 lie just outside the table and add nothing. LevelOf stays between 3 and
        // 50: 430 is still level 3, 431 is level 4.
        Assert.Equal([0, 310, 9713, 0], new[] { 2, 3, 50, 51 }.Select(LevelManager.instance.GetLevelAddedXP));
        Assert.Equal([3, 3, 4, 50], new[] { 0, 430, 431, 999_999 }.Select(LevelManager.instance.LevelOf));
        var tables = LevelManager.instance;
        tables.ResetLevelMaxHP(10, 61);
        tables.ResetLevelXP(10, 1500);
        tables.BaseLevelAttack(10, 1);
        Assert.Equal((61, 1500, 1), (tables.GetLevelHP(10), tables.GetLevelMinXP(10), tables.GetLevelBaseAttack(10)));
        // Level 10 normally begins at 1457 and now begins at 1500, so 1499 falls back to level 9.
        Assert.Equal(9, tables.LevelOf(1499));
        game.Open("Forest");
        tables = LevelManager.instance;
        Assert.Equal((60, 1457, 15.5f), (tables.GetLevelHP(10), tables.GetLevelMinXP(10), tables.GetLevelBaseAttack(10)));
    }

    [Fact]
    public void TheHeroesLocksAreStoredWhereMissingAndReadBack()
    {
        using var game = Launch();
        CommanFunction.changeGameDictionary("player_0level_0xp", "40");
        // Put into the store past the dictionary. savePlayerData leaves a key that is already
        // stored alone, so this "no" stays although the dictionary says "yes", until getPlayerData
        // reads it back.
        game.Store.SetString("player_1locked", "no");
        CommanFunction.savePlayerData();
        Assert.Equal("yes", CommanFunction.getGameDictionaryData("player_1locked"));
        CommanFunction.getPlayerData();

        string[] keys = ["player_0level_0xp", "player_0locked", "player_1locked", "player_2locked"];
        Assert.Equal(["40", "no", "no", "yes"], keys.Select(key => game.Store.GetString(key)));
        Assert.Equal(["40", "no", "no", "yes"], keys.Select(CommanFunction.getGameDictionaryData));
    }

    [Fact]
    public void TheSideDatabaseKeepsItsRowsAcrossLaunches()
    {
        // The quote and bracket would end a statement into which the name was pasted. Getting the
        // row back under this exact name shows that it is kept as plain data.
        const string Hostile = "Woodsmen's'); DROP TABLE ItemsTable; --";
        using var folder = new Folder();
        using var game = Launch(folder.Path);
        var side = DatabaseManager.Instance!;
        side.InsertDataToItemsTable(Hostile, 1, 2, 3);
        // The second insert leaves one row with the newer values. The update for "laith" takes
        // effect, but "Tamrek" with a capital does not, so tamrek keeps 4 and not 8.
        side.InsertDataToItemsTable(Hostile, 4, 5, 6);
        side.UpdateDataToItemsTable(Hostile, 7, "laith");
        side.UpdateDataToItemsTable(Hostile, 8, "Tamrek");
        side.InsertDataToPlayersTable("Laith", "Cave", 0, 0, 3, "", "", "", "");
        side.UpdateDataToPlayersTable("Laith", "Swamp", 1.5f, -2, 38, "Gurz", "Bhuj", "Tunic", "Dhal");

        game.Restart();
        game.Open("Forest");
        side = DatabaseManager.Instance!;
        Assert.Equal([new(Hostile, 4)], side.FetchAllDataOfItem("tamrek"));
        Assert.Equal([new(Hostile, 7)], side.FetchDataOfItemByName(Hostile, "laith"));
        Assert.Equal([new("Laith", "Swamp", 1.5f, -2, 38, "Gurz", "Bhuj", "Tunic", "Dhal")],
            side.FetchDataOfPlayerByName("Laith"));
        side.DeleteDataFromItemsTable(Hostile);
        side.DeleteDataFromPlayersTable("Laith");
        Assert.Equal((0, 0), (side.FetchAllDataOfItem("zavozo").Count, side.FetchAllDataOfPlayer().Count));

        // New rows are needed, as both tables are empty by now and clearing them would prove
        // nothing.
        side.InsertDataToItemsTable("Bread", 1, 2, 3);
        side.InsertDataToPlayersTable("Tamrek", "Cave", 0, 0, 3, "", "", "", "");
        side.DeleteItemsInfo();
        side.DeletePlayersInfo();
        Assert.Equal((0, 0), (side.FetchAllDataOfItem("tamrek").Count, side.FetchAllDataOfPlayer().Count));
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndNeverAgainOnceDestroyed()
    {
        using var game = Launch();
        var made = Lonely.Instance!;
        game.Open("Forest");
        Assert.Same(made, Lonely.Instance);
        Assert.Same(made.Object, Stage.Find("(singleton) Lonely"));
        made.Object.Destroy();
        Assert.Null(Lonely.Instance);
    }

    sealed class Lonely : Singleton<Lonely>;
}
