/*
 * Plays whole shopping trips in a real bazaar scene, where ShopTest uses a built one. TalkToKeeper
 * brings the player through the talk to the open shop, the tests buy and leave, and the result is
 * read from the saved totals, the stock or a blow struck in battle.
 */
namespace Tamrek.Tests;

/// <summary>Shopping in the game's own shops, from the talk with the keeper onwards.</summary>
public sealed class ShoppingTripTests : IDisposable
{
    readonly Playing game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeaponBoughtAndEquippedStrikesHarderAfterARestart()
    {
        var knife = ItemCatalogue.Find("Straight bladed kard")!;
        TalkToKeeper();
        // Exactly the price, so the purchase only just succeeds.
        SavePlayerData._instacne.totalItems.TotalDirhams = knife.Price;
        game.Buy(knife.Name);
        game.LeaveShop();
        Assert.True(game.HasControl);
        // Walking away from the keeper must not open the shop again.
        game.Hold(Key.Left, 0.4);
        Assert.False(game.IsShopping);

        game.Equip(knife.Name, Hero.Tamrek);
        game.Restart();

        var bareHanded = LevelManager.instance.GetLevelBaseAttack(SavePlayerData._instacne.totalItems.CurrLevel);
        Assert.Equal(bareHanded + knife.Attack, FirstBlow());
    }

    [Fact]
    public void APackBoughtAtTheCounterPaysForWhatWasRefused()
    {
        TalkToKeeper();
        Assert.Throws<PlayException>(() => game.Buy("Bread", 4));
        game.Press("Pile Of Dirhams");
        game.Press("Sheet/Buy");
        game.WaitUntil(() => game.CanPress("OkButton"));
        game.Hold(Key.Space);
        game.Hold(Key.Escape);

        // 30 Dirhams plus the pack's 500 less 40 for the bread leaves 490, and the 13 loaves of a
        // new game become 17.
        Assert.Equal((490, 17), (SavePlayerData._instacne.totalItems.TotalDirhams, Stock.Count("Bread")));
        Assert.True(game.HasControl);
        Assert.False(game.MenuIsOpen);
    }

    void TalkToKeeper()
    {
        game.Open("Bazar RainTown");
        game.Wait(0.5);
        game.Goto("Shop keeper");
        game.WaitUntil(() => game.IsTalking, 2);
        game.FinishTalk();
    }

    /// <summary>
    /// Measures the damage as the health the spider has lost at the first moment it has lost some,
    /// so only one blow is counted.
    /// </summary>
    float FirstBlow()
    {
        game.StartBattle("battle-spider");
        game.Wait(1);
        game.Press("btnFight");
        var spider = game.Battle!.allEnemy[0];
        game.Act("Attack", game.EnemyButton(1));
        game.WaitUntil(() => spider.enemyHealth < spider.enemyFullHealth);
        return spider.enemyFullHealth - spider.enemyHealth;
    }
}
