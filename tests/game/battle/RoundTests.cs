/*
 * Covers the course of a round: the messages and their timing, control by keyboard, the choice of
 * targets, and how shields and weapons shape a blow. Heroes choose one after another, then their
 * strikes fall, then the living enemies strike, and the turn returns to the first hero who stands.
 * Hits, filled by the handlers that Meet attaches, gives the order of strikes that most of these
 * tests compare. The last tests look at shield draws, weapon sums and the catalogue of battles.
 */
namespace Tamrek.Tests;

public sealed class RoundTests : BattleTest
{
    [Fact]
    public void ARoundKeepsItsMessagesAndItsTiming()
    {
        Game.Muster(2, level: 4);
        Meet("battle-boar", 2);
        Assert.Equal("BOAR EMERGES FROM TEST FIELD", Message);
        Game.Press("btnFight");
        Assert.Equal("TAMREK TURN", Message);
        Attack(1);
        Assert.Equal("Choose Zavozo", Message);
        Assert.False(Game.CanPress("Tamrek/btnHero"));
        Attack(2);
        Assert.Equal("Choose Tamrek", Message);

        // Each ComesAfter counts from the moment the one before it was met, so the delays add up:
        // the first strike shows 3 seconds after the last choice, and the next round opens after
        // 13.6.
        ComesAfter(0.5, () => Message == "Tamrek will attack Boar");
        ComesAfter(1, () => Message == "Tamrek is attacking Boar");
        ComesAfter(1.5, () => Game.Texts.Contains("12.5/25"));
        ComesAfter(1.5, () => Message == "Zavozo will attack Boar");
        ComesAfter(1, () => Hits.Count == 2);
        ComesAfter(3, () => Message == "Boar is attacking Tamrek");
        ComesAfter(3.1, () => Hits.Count == 4);
        ComesAfter(2, () => Message == "TAMREK TURN");

        Assert.Equal(["Tamrek>1", "Zavozo>2", "1>Tamrek", "2>Tamrek"], Hits);
        // Both boars struck Tamrek, so his 48 HP drop by the sum of their attacks.
        Assert.Contains($"HP: {48 - Game.Battle!.allEnemy.Sum(enemy => enemy.enemyAttack)}/48", Game.Texts);
        Assert.Equal(2, State.auBoar.Plays);
    }

    /// <summary>The opening line names the enemy as its plate does; a battle without one keeps the scene's own words.</summary>
    [Theory]
    [InlineData("battle-wilddog2", "RIVER DOG EMERGES FROM TEST FIELD")]
    [InlineData("battle-furpacksword", "FUR-CLAD SWORDSMAN EMERGES FROM TEST FIELD")]
    [InlineData("battle-swordsman", "Swordsman blocks the way!")]
    public void TheOpeningLineNamesTheEnemyAsItsPlateDoes(string scene, string opening)
    {
        Meet(scene, 2);
        Assert.Equal(opening, Message);
    }

    [Fact]
    public void SpaceAlonePlaysABattleAndEscapeTakesAChoiceBack()
    {
        Fight("battle-latasteviper");
        foreach (var (action, message) in new[] { ("Attack", "Tamrek cancle to attack"), ("Bag", "Tamrek cancled bag") })
        {
            // The actions have to be opened for the first choice, and again if taking back a
            // choice has closed them.
            if (!Game.CanPress(action)) Game.Act();
            Game.Press(action);
            Game.Hold(Key.Escape);
            Assert.Equal(message, Message);
            Assert.False(Game.CanPress(Game.EnemyButton(1)));
        }
        Assert.False(Game.CanPress("Recite"));

        while (Game.Scene != Field && Game.Seconds < 60) Game.Hold(Key.Space, 0.3);
        // Space keeps taking the choice offered first, an attack on the only viper, which falls to
        // the second strike. The 60 seconds keep a stalled battle from looping for ever.
        Assert.Equal(["Tamrek>1", "1>Tamrek", "Tamrek>1"], Hits);
        Assert.Equal(Field, Game.Scene);
    }

    [Fact]
    public void TheArrowKeysChooseAnActionAFoodAndATarget()
    {
        void Type(params Key[] keys) => Array.ForEach(keys, key => Game.Hold(key, 0.1));

        Game.Muster(2, level: 10);
        Game.SetHp(Hero.Tamrek, 20);
        Game.Pack("Nuts", 1);
        Game.Pack("Olives", 1);
        Meet("battle-wolf", 3);

        // The locked Recite is passed over, and Down from Nuts reaches Olives, alone in the row below.
        Type(Key.Space, Key.Space, Key.Right, Key.Space, Key.Right, Key.Down, Key.Space);
        Assert.Equal((1, 0), (Stock.Count("Nuts"), Stock.Count("Olives")));
        Assert.Contains("+8", Game.Texts);

        Game.AwaitTurn();
        // The keys stop at the last target: three Rights go from 1 to 2 to 3 and stay there, and
        // Left returns to 2. If they wrapped round, the strike would land on 3.
        Type(Key.Space, Key.Space, Key.Right, Key.Right, Key.Right, Key.Left, Key.Space);
        Game.WaitUntil(() => Hits.Count == 1);
        Assert.Equal(["Zavozo>2"], Hits);
    }

    [Fact]
    public void AStrikeAtADeadTargetGoesToTheNextLivingEnemy()
    {
        Game.Muster(3, level: 30);
        Fight("battle-latasteviper", 3);
        Attack(2);
        Attack(2);
        Attack(2);
        Assert.Null(Game.AwaitTurn());
        // One strike kills a viper at this level. The search goes on from the chosen slot and
        // round again, so Zavozo's strike passes to 3 and Laith's to 1.
        Assert.Equal(["Tamrek>2", "Zavozo>3", "Laith>1"], Hits);
    }

    [Fact]
    public void AMealDoesNotDiscardAnotherHerosAttack()
    {
        Game.Muster(3, level: 10);
        Fight("battle-wolf");
        Eat("Bread");
        Attack();
        Eat("Bread");
        Assert.Equal(Hero.Tamrek, Game.AwaitTurn());
        // Tamrek and Laith ate before and after Zavozo chose, and his is still the one strike of
        // the party.
        Assert.Equal(["Zavozo>1", "1>Tamrek"], Hits);
    }

    [Fact]
    public void TheFallenArePassedOverUntilAFeastRaisesThem()
    {
        Game.Muster(3, level: 10);
        Game.SetHp(Hero.Tamrek, 1);
        Game.SetHp(Hero.Zavozo, 0);
        Game.Pack("Doner Kebab", 1);
        Fight("battle-bat", 2);
        Attack();
        Attack();
        Assert.Equal(Hero.Laith, Game.AwaitTurn());
        // Zavozo starts at 0 HP and gets no turn. The first bat fells Tamrek, so the second turns
        // to Laith.
        Assert.Equal(["Tamrek>1", "Laith>1", "1>Tamrek", "2>Laith"], Hits);

        Eat("Doner Kebab");
        Assert.Equal(Hero.Tamrek, Game.AwaitTurn());
        // The feast fills the fallen as well, and 60 is full HP at level 10.
        Assert.Equal(60, State.rahialdata.Hp);
    }

    [Theory]
    [InlineData("DefaultShield", 0, 365, 365)]
    [InlineData("DefaultShield", 400, 0, 0)]
    [InlineData("Oak shield", 5, 302, 334)]
    [InlineData("Steel shield", 0, 182, 237)]
    [InlineData("Broad shield", 0, 73, 128)]
    public void AShieldTakesItsPercentageOfTheBlow(string shield, int defence, float least, float most)
    {
        State.tamreshdata.Total_Defence = State.laithdata.Total_Defence = defence;
        Game.Muster(3, level: 40, shield: shield);
        Meet("battle-yabunon");
        // The bare blow is 365. Steel lets through 182 to 237 of it, about 50 to 65 per cent, and
        // a defence of 400 brings it to 0, not below.
        Assert.InRange(Game.Battle!.allEnemy[0].enemyAttackFor[Hero.Tamrek], least, most);
        Assert.InRange(Game.Battle!.allEnemy[0].enemyAttackFor[Hero.Laith], least, most);
    }

    [Fact]
    public void TamreksShieldAndEverySecondShieldDrawWholeNumbersShortOfTheMaximum()
    {
        var oak = ItemCatalogue.Find("Oak shield")!;
        static float[] Draws(ShieldGear shield) => [.. Enumerable.Range(0, 500).Select(_ => shield.GetEnemyReducedAttack())];
        // Range takes a start and a count, so this runs from the minimum to one short of the
        // maximum.
        var whole = Enumerable.Range(oak.MinReduced, oak.MaxReduced - oak.MinReduced).Select(number => (float)number);

        Assert.Equal(whole, Draws(new ShieldTamrek(oak)).Distinct().Order());
        Assert.Equal(whole, Draws(new ShieldSecondaryLaith(oak)).Distinct().Order());
        // Laith's first shield also draws fractions, so it can pass the highest whole number that
        // the other two reach.
        Assert.Contains(Draws(new ShieldLaith(oak)), draw => draw > oak.MaxReduced - 1);
    }

    [Fact]
    public void AStrikeCountsBothWeaponsAndLeavesThePrimarysMark()
    {
        State.tamreshdata.Total_Attack = 4.5f;
        Game.Muster(1, level: 3, "Scorpion Bichiwa", "Death tip Dagger");
        Fight("battle-wolf");
        Attack();
        Game.WaitUntil(() => Hits.Count == 1);

        var wolf = Game.Battle!.allEnemy[0];
        // The base attack of 4.5 and the other parts come to 46.5, which a float holds exactly, so
        // no tolerance is needed.
        Assert.Equal(4.5f + 12 + 21 + 9, wolf.enemyFullHealth - wolf.enemyHealth);
        Assert.Equal([WeaponKind.Knife], wolf.attackMarks.Where(mark => mark.Value.Shown).Select(mark => mark.Key));
        Assert.True(Achievements.IsEarned("Scorpions Stinger"));
    }

    [Fact]
    public void EveryBattleSceneOpensWithAnEnemyThatStrikes()
    {
        // Sorting both lists makes a scene that is missing or listed twice on either side fail the
        // comparison.
        Assert.Equal(SceneNames.BattleSceneNames.Order(), BattleCatalogue.All.Select(battle => battle.Scene).Order());
        foreach (var battle in BattleCatalogue.All)
        {
            Meet(battle.Scene);
            Assert.True(Assert.Single(Game.Battle!.allEnemy).enemyAttack > 0, battle.Scene);
            Assert.True(battle.Cry == null || Host.Content.HasSound(battle.Cry), battle.Scene);
            Assert.Equal(battle.Level, State.laithdata.Level);
        }
        Assert.Equal("Ayaatul kursi", Stage.Find<SurahDatebase>()!.FeatchSurahByID(7)?.Title);
    }
}
