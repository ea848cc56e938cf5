/*
 * Checks what food and recitations do to the heroes, the stock and the enemy while a battle runs.
 * Each test prepares the party, its gauges, its food or its surahs before the battle opens, so
 * that the fight begins from those values. Eat and Game.Act then play a hero's turn, and the
 * assertions read the live State, the saved record, the stock or the texts on screen. Where a turn
 * must pass on, ComesAfter also holds it to the clock.
 */
namespace Tamrek.Tests;

public sealed class BagAndRecitationTests : BattleTest
{
    /// <summary>At level 30 the maxima are 140 HP and 35 EP. Zavozo has 50 HP, and Laith, who has not joined, is full.</summary>
    [Theory]
    [InlineData("Bread", 135, 35, 140, 35, 50, true, null)]
    [InlineData("Smoked Fish", 50, 35, 72, 35, 50, true, null)]
    [InlineData("Kebab", 50, 35, 85, 35, 50, true, null)]
    [InlineData("Roast Chicken", 50, 35, 120, 35, 50, true, null)]
    [InlineData("Doner Kebab", 140, 35, 140, 35, 140, true, null)]
    [InlineData("Dates", 140, 30, 140, 35, 50, true, null)]
    [InlineData("Dates", 140, 35, 140, 35, 50, false, null)]
    [InlineData("Honey", 50, 35, 64, 35, 64, true, null)]
    [InlineData("Honey", 140, 35, 140, 35, 64, false, null)]
    [InlineData("Black Seed", 50, 5, 50, 15, 50, true, null)]
    [InlineData("Zam Zam", 50, 35, 55, 35, 50, true, null)]
    [InlineData("Nuts", 140, 5, 140, 5, 50, false, "TAMREK ALREADY HAS FULL HP")]
    [InlineData("Black Seed", 50, 35, 50, 35, 50, false, "TAMREK ALREADY HAS FULL EP")]
    public void AFoodDoesWhatItSaysAndAlwaysSpendsTheTurn(
        string food, int hp, int ep, int hpAfter, int epAfter, int zavozoAfter, bool used, string? warning)
    {
        // Muster leaves the heroes with full gauges, so the wounds have to be set after it.
        Game.Muster(2, level: 30);
        (State.tamreshdata.Hp, State.tamreshdata.Ep, State.rahialdata.Hp) = (hp, ep, 50);
        Game.Pack(food, 3);
        Fight("battle-wolf");
        Eat(food);

        var saved = PlayerConfig.GetTamreshDataValue();
        // Honey shows how a share works: a tenth of 140 is 14, so Tamrek and Zavozo both go from
        // 50 to 64. Three were packed, so 2 left means one was used up and 3 that the food was
        // kept.
        Assert.Equal((hpAfter, epAfter, zavozoAfter, used ? 2 : 3), (saved.Hp, saved.Ep, State.rahialdata.Hp, Stock.Count(food)));
        // Find gives null when no text matches, so a null warning asserts silence, as for Dates
        // and Honey that are kept at full gauges.
        Assert.Equal(warning, Game.Texts.Find(text => text.Contains("ALREADY")));
        ComesAfter(1, () => Message == "ZAVOZO TURN");
    }

    [Fact]
    public void HoneyForAFullTamrekHealsTheOthersEvenOutsideThePartyAndIsNotUsed()
    {
        Game.Muster(1, level: 30);
        (State.rahialdata.Hp, State.laithdata.Hp) = (50, 100);
        Game.Pack("Honey", 2);
        Fight("battle-wolf");
        Eat("Honey");
        // Zavozo and Laith each gain 14, a tenth of 140, though the party is Tamrek alone. The
        // stock stays at 2 because he gained nothing himself.
        Assert.Equal((140, 64, 114, 2), (State.tamreshdata.Hp, State.rahialdata.Hp, State.laithdata.Hp, Stock.Count("Honey")));

        // Their empty cards show nothing of it.
        Game.Wait(0.2);
        Assert.DoesNotContain(Game.Texts, text => text.StartsWith('+'));
    }

    [Fact]
    public void TheBagListsWhatThePartyHasHadAndRefusesWhatIsGone()
    {
        Game.Pack("Honey", 0);
        Fight("battle-dog");
        Game.Act("Bag");
        Game.Wait(0.1);
        Assert.Equal(["(13)", "(00)"], Game.Texts.Where(text => text.StartsWith('(')));
        Assert.Contains(ItemCatalogue.Find("Honey")!.Ability, Game.Texts);

        Game.Press("Honey/Eat");
        Assert.Contains("PLEASE PURCHASE ITEM IN THE BAZAAR", Game.Texts);
        // The dog strikes although nothing was eaten, so an empty choice spends the turn too.
        ComesAfter(1.5, () => Hits.Count == 1);
        ComesAfter(1, () => !Game.Texts.Contains("PLEASE PURCHASE ITEM IN THE BAZAAR"));
    }

    [Fact]
    public void TheSeventhDateEarnsItsAward()
    {
        Achievements.Record.TotalEatDates = 6;
        Achievements.Save();
        // A date is not used at full HP and EP, so Tamrek has to be wounded for the seventh to be
        // eaten.
        Game.SetHp(Hero.Tamrek, 20);
        Game.Pack("Dates", 1);
        Fight("battle-dog");
        Eat("Dates");
        Assert.True(Achievements.IsEarned("One of your 7 a day"));
    }

    [Fact]
    public void ASurahIsPaidForOnceAndMultipliesOneStrike()
    {
        Game.Muster(1, level: 14, shield: "Broad shield");
        Game.Learn("Surah fatihah", 2.5f, 20);
        Fight("battle-spider");
        Game.Act("Recite", "Surah fatihah", Game.EnemyButton(1));
        var spider = Game.Battle!.allEnemy[0];
        Game.WaitUntil(() => spider.attackMarkRecite.Shown);
        // A plain strike here takes 18, and 18 x 2.5 is 45. The cost of 20 EP empties his gauge.
        Assert.Equal((spider.enemyFullHealth - 45, 0, 1), (spider.enemyHealth, State.tamreshdata.Ep, Achievements.Record.Use7Faithah));

        Game.Act("Recite", "Surah fatihah");
        Assert.True(Game.Battle.PopupSurahMsg.Shown);
        Game.Press("Attack");
        Game.Press(Game.EnemyButton(1));
        Game.AwaitTurn();
        // With no EP left the second recitation only brings up the popup, so this strike takes the
        // plain 18 and the count stays at 1.
        Assert.Equal((spider.enemyFullHealth - 45 - 18, 1), (spider.enemyHealth, Achievements.Record.Use7Faithah));
    }

    [Fact]
    public void ARecitationThatWasNeverStruckDoesNotSpoilTheNextBattle()
    {
        Game.Muster(2, level: 30);
        Game.Learn("Ayaatun noor", 1.7f, 20);
        Fight("battle-latasteviper");
        Attack();
        // This is Zavozo's turn. Tamrek's strike already fells the lone viper, so the recitation
        // is chosen but its strike never falls.
        Game.Act("Recite", "Ayaatun noor", Game.EnemyButton(1));
        Game.FightOut();

        Fight("battle-spider");
        Attack();
        Attack();
        Game.AwaitTurn();
        // Two plain strikes take 53. A multiplier left over from the last battle would make one of
        // them 45.05.
        Assert.Equal(BattleCatalogue.Of("battle-spider").Health - 2 * 26.5f, Game.Battle!.allEnemy[0].enemyHealth);
    }

    [Fact]
    public void ASurahSelectionGivesEachSurahASlotOfItsOwn()
    {
        Game.Muster(1, level: 30);
        Game.Learn("Ayaatun noor", 1.7f, 20);
        Game.Learn("Surah kahf", 2, 23);
        Fight("battle-wolf");
        Game.Act();
        var panel = Game.Battle!.Object.Canvas("Selection", Skin.PopupOrder);
        var slots = panel.Add("Slots").With(new UiLayout { RowHeight = 70 });
        panel.Attach(new SurahSelection
        {
            surahInventorySlot = () => new SceneObject("Slot").With(new UiButton()),
            surahInventoryItam = surah => new SceneObject(surah.SurahName).With(new UiButton()),
            surahInventoryPanel = panel,
            surahSlotPanel = slots,
            attackManager = Game.Battle,
        });
        Game.Step();

        Game.Press("Slot/Surah kahf");
        // The press both pays the 23 EP out of 35 and moves Tamrek on to his attack.
        Assert.Equal((210, 35 - 23, "Tamrek chose to attack"), (slots.Place.Size.Y, State.tamreshdata.Ep, Message));
    }

    [Fact]
    public void AFoodsOwnRuleHealsTheLiveStatsUntilTheyAreRefreshed()
    {
        Game.SetHp(Hero.Zavozo, 40);
        Meet("battle-dog");
        var bag = BagControllerSuperClass.Of("Zavozo")!;
        bag.equipedBagItem = BagManager.GetBagItem(Hero.Zavozo, "Roast Chicken");
        bag.GeneratePlayerStats();
        // 60 is half as much again as the 40 he had. Only the live stats hold it, and they are
        // back at 40 after the wait below.
        Assert.Equal((60, "Zavozo health increased by 50%"), (HeroStats.Of(Hero.Zavozo).GetHP(), Message));
        Game.Wait(0.6);
        Assert.Equal(40, HeroStats.Of(Hero.Zavozo).GetHP());
    }
}
