/*
 * Covers giving food and elixirs to heroes from the menu's Items tab, and buying elixirs there for
 * gems. The tests of the give panel go through `OpenGiving`, then press a hero's Plus or Minus and
 * commit with OK. Until OK the panel shows a preview, and leaving with Escape drops it. Other
 * tests feed heroes through `game.Feed` or use the gem checkout, and then look at stock, awards
 * and saved totals.
 */
namespace Tamrek.Tests;

public class GivingTests : MenuTest
{
    const string Ok = "AssignItemPanel/Image/OK";

    static string Plus(Hero hero) => $"{hero}/Bg/Joined/Plus";

    static string Minus(Hero hero) => $"{hero}/Bg/Joined/Minus";

    /// <summary>
    /// Gives every hero these of 100 HP, or of another maximum, and 50 EP, and opens the give panel with five of the item in stock.
    /// </summary>
    void OpenGiving(string item, int hp, int ep = 0, int heroes = 3, int fullHp = 100)
    {
        Totals.CntPlayers = heroes;
        foreach (var record in Enum.GetValues<Hero>().Select(State.Record))
            (record.Hp, record.Total_Hp, record.Ep, record.Total_Ep) = (hp, fullHp, ep, 50);
        // `Obtain` adds to what is there, so the difference to five is passed. It can be negative:
        // a new game holds 13 loaves, and 5 - 13 takes 8 away.
        Obtain(item, 5 - Stock.Count(item));
        OpenTab("Items");
        game.Press(item + "/Give");
    }

    /// <summary>
    /// The rows show different rules. Dates give 10 HP and 7 EP a unit, Roast Chicken stops at the
    /// maximum, and Honey given to Zavozo also raises Tamrek from 10 to 30.
    /// </summary>
    [Theory]
    [InlineData("Bread", 30, 0, 10)]
    [InlineData("Smoked Fish", 54, 0, 10)]
    [InlineData("Kebab", 60, 0, 10)]
    [InlineData("Roast Chicken", 100, 0, 10)]
    [InlineData("Dates", 30, 14, 10)]
    [InlineData("Black Seed", 10, 20, 10)]
    [InlineData("Honey", 30, 0, 30)]
    public void TwoUnitsForZavozoAreEatenAndSaved(string food, int hp, int ep, int tamreksHp)
    {
        OpenGiving(food, hp: 10, heroes: 2);
        Press(Plus(Hero.Zavozo), 2);
        Assert.False(game.CanPress(Plus(Hero.Laith)));
        game.Press(Ok);

        AssertShows($"Total {food} (03)", $"HP:{hp}/100", $"EP:{ep}/50");
        State.GetPlayerData();
        Assert.Equal((hp, ep, 3), (State.rahialdata.Hp, State.rahialdata.Ep, Stock.Count(food)));
        // Laith is outside this party of two, so even Honey leaves him at 10.
        Assert.Equal((tamreksHp, 10), (State.tamreshdata.Hp, State.laithdata.Hp));
    }

    /// <summary>
    /// Kebab revives a quarter of the maximum, here 10 + 2 × 50 = 110. Bread revives a fixed 10
    /// points, so it gives 30 at any maximum this high.
    /// </summary>
    [Theory]
    [InlineData("Kebab", 110)]
    [InlineData("Bread", 30)]
    public void AFoodThatRevivesAShareHealsByTheHerosOwnMaximum(string food, int hp)
    {
        // At a maximum of 100 a share of it and the same number of points would look alike.
        OpenGiving(food, hp: 10, heroes: 2, fullHp: 200);
        Press(Plus(Hero.Zavozo), 2);
        game.Press(Ok);

        AssertShows($"HP:{hp}/200");
        Assert.Equal(hp, PlayerConfig.GetRahialDataValue().Hp);
    }

    [Fact]
    public void TakingBackAUnitThatWasCappedUndoesItExactly()
    {
        OpenGiving("Kebab", hp: 60);
        Press(Plus(Hero.Tamrek), 2);
        // The second unit raised HP just from 85 to 100. Taking it back must remove those 15
        // points; removing the full 25 would leave 75.
        game.Press(Minus(Hero.Tamrek));
        // Laith was given nothing, so this Minus must not put a unit into the stock.
        game.Press(Minus(Hero.Laith));
        game.Press(Ok);
        Assert.Equal((85, 4), (State.tamreshdata.Hp, Stock.Count("Kebab")));
    }

    /// <summary>
    /// In each row the first unit fills the hero and the next two are refused. Dates raise both HP
    /// and EP, and their refusal comes without a warning, so `Find` returns null.
    /// </summary>
    [Theory]
    [InlineData("Bread", 95, 0, "LAITH ALREADY HAS FULL HP")]
    [InlineData("Black Seed", 10, 45, "LAITH ALREADY HAS FULL EP")]
    [InlineData("Dates", 100, 45, null)]
    public void AFullHeroRefusesTheNextUnit(string food, int hp, int ep, string? warning)
    {
        OpenGiving(food, hp, ep);
        Press(Plus(Hero.Laith), 3);
        Assert.Equal(warning, game.Texts.Find(text => text.Contains("ALREADY")));
        game.Press(Ok);
        Assert.Equal(4, Stock.Count(food));
    }

    [Theory]
    [InlineData("Elixir of Attack", "BASE ATTACK POWER:15", 3, 100, 50)]
    [InlineData("Elixir of Health", "HP:100/103", 0, 103, 50)]
    [InlineData("Elixir of Emaan", "EP:50/53", 0, 100, 53)]
    public void ElixirsRaiseTheHeroAsFarAsTheStockGoes(string elixir, string preview, float attack, int fullHp, int fullEp)
    {
        OpenGiving(elixir, hp: 100, ep: 50);
        Press(Plus(Hero.Tamrek), 2);
        // Tamrek holds two of the five units, so the fourth press finds none left and Laith rises
        // by three.
        Press(Plus(Hero.Laith), 4);
        AssertShows(preview);
        // Only the attack row has a non-zero attack, so the HP bar must be missing there and
        // present in the other two.
        Assert.Equal(attack == 0, Stage.Find("HPBar") != null);
        game.Press(Ok);

        var laith = PlayerConfig.GetLaithDataValue();
        Assert.Equal((attack, fullHp, fullEp, 100, 50), (laith.Total_Attack, laith.Total_Hp, laith.Total_Ep, laith.Hp, laith.Ep));
        Assert.Equal(0, Stock.Count(elixir));
    }

    [Fact]
    public void OkJustAfterOpeningOrAfterClosingChangesNothing()
    {
        OpenGiving("Bread", hp: 10);
        // OK with nothing given leaves the panel open, as the next presses rely on it.
        game.Press(Ok);
        Press(Plus(Hero.Tamrek), 2);
        game.Hold(Key.Escape);
        // The panel is closed, so its handler is called directly. The two units dropped by Escape
        // must not be used up by it.
        AssignItemViewController._instance.UseBagItem();
        game.Press("Bread/Give");
        game.Press(Ok);
        Assert.Equal((10, 10, 5), (State.tamreshdata.Hp, State.laithdata.Hp, Stock.Count("Bread")));
    }

    [Theory]
    [InlineData("Olives", 50, "wa’zaytoun")]
    [InlineData("Doner Kebab", 5, "Prima-doner")]
    [InlineData("Dates", 7, "One of your 7 a day")]
    public void EatingEnoughEarnsTheAward(string food, int goal, string award)
    {
        Obtain(food, goal);
        game.OpenMenu();
        for (var eaten = 0; eaten < goal; eaten++)
        {
            Assert.False(Achievements.IsEarned(award));
            // A hero with full HP would refuse the food, so he is made hungry before each unit.
            State.tamreshdata.Hp = 1;
            game.Feed(food, Hero.Tamrek);
        }
        Assert.Contains(award, PlayerConfig.GetLevelsAchiveSaveData().LevelsAchivementNameAdd);
    }

    [Fact]
    public void TheListShowsTheStockAsItIsWithNoRowTwice()
    {
        State.tamreshdata.Hp = 1;
        game.Feed("Bread", Hero.Tamrek, 2);
        Obtain("Nuts", 7);
        game.Feed("Nuts", Hero.Tamrek);
        OpenTab("Items");

        Assert.Equal(1 + 20 + 7, State.tamreshdata.Hp);
        // The three elixirs are listed even at zero. Bread is 13 - 2 = 11 and Nuts 7 - 1 = 6.
        Assert.Equal(["(00)", "(00)", "(00)", "(11)", "(06)"], game.Texts.Where(text => text.StartsWith('(')));
    }

    [Fact]
    public void DoneBuysOnceHoweverOftenTheCheckoutWasOpenedAndSavesFastTrack()
    {
        Totals.TotalGems = 6;
        OpenTab("Items");
        game.Press("Elixir of Attack/Buy");
        game.Press("Plus");
        game.Press("CancleButton");
        game.Press("Elixir of Health/Buy");
        // Minus at zero must do nothing, so that three presses of Plus show 03.
        game.Press("Minus");
        Press("Plus", 3);
        AssertShows("03", "6", "2 Gems");
        game.Press("DoneButton");

        AssertShows("(03)");
        var (totals, awards) = (PlayerConfig.GetTotalItemsValue(), PlayerConfig.GetLevelsAchiveSaveData());
        // `TotalElixirofDefense` is the field that counts the Elixir of Health. The cancelled
        // Elixir of Attack stays at 0, and 3 × 2 gems use up all 6.
        Assert.Equal((0, 0, 3, 6),
            (totals.TotalGems, totals.TotalElixirofAttack, totals.TotalElixirofDefense, awards.TotalUseGems));
        Assert.Contains("Fast track", awards.LevelsAchivementNameAdd);
    }

    [Fact]
    public void TooFewGemsOffersPacksAndChargesNothing()
    {
        Totals.TotalGems = 3;
        OpenTab("Items");
        game.Press("Elixir of Emaan/Buy");
        Press("Plus", 2);
        game.Press("DoneButton");

        Assert.True(InGameCurrencyManager._instance.purchaseGemsScreen.IsShown);
        Assert.Equal((3, 0), (Totals.TotalGems, Totals.TotalElixirofEmaan));
        // Escape closes the pack screen, and the checkout beneath it must take presses again.
        game.Hold(Key.Escape);
        game.Wait(1);
        Assert.True(game.CanPress("DoneButton"));
    }
}
