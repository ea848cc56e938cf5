namespace Tamrek.Tests;

public sealed class BalanceTests : BattleTest
{
    /// <summary>Modest gear from each shop along the road: two weapons, Zavozo's bow, a shield and an armour.</summary>
    static readonly (string, string, string, string, string?)[] Kits =
    [
        ("Woodsmen's Hatchet", "Bronze Leaf", "Hunting Bow", "Oak shield", null),
        ("Tongi Axe", "Sentie", "Hunting Bow", "Small round shield", "Tunic"),
        ("Curved Battle-Axe", "Bear claws", "Buffalo Bow", "Bronze ridged shield", "Chainmail"),
        ("Gurz", "Bhuj", "Palaquin Bow", "Steel shield", "Steel breast plate"),
        ("Tabaar Axe", "Scorpion Bichiwa", "Hawk composite Bow", "Dhal", "Gomlek plated"),
        ("Kilij blade", "Dragon claws", "Hawk composite Bow", "Broad shield", "Dragon scale"),
    ];

    [Fact]
    public void TamrekWithNothingAndTenHpStillBeatsAViper()
    {
        Game.Pack("Bread", 0);
        Game.SetHp(Hero.Tamrek, 10);
        Meet("battle-latasteviper");
        Assert.Equal(BattleOutcome.Won, Game.FightOut());
    }

    /// <summary>Zavozo has just joined, neither has been to the Forest Hut yet, and Path 1 has left Tamrek half his HP.</summary>
    [Fact]
    public void TheFirstBoarPairFallsInFourRoundsOrFewerToThePartyThatZavozoHasJustJoined()
    {
        var rounds = Enumerable.Range(0, 20).Select(_ =>
        {
            Game.Muster(2, level: 4);
            Game.SetHp(Hero.Tamrek, 25);
            Game.Pack("Bread", 0);
            Meet("battle-boar", 2);
            return Game.FightOut() == BattleOutcome.Won ? Game.Rounds : int.MaxValue;
        }).ToList();
        Assert.All(rounds, each => Assert.InRange(each, 2, 4));
    }

    /// <summary>
    /// The boss stands after the shop of that number in <see cref="Kits"/>, and is met at the level that a player reaches
    /// who fights only what stands on his road. The first two are met so early that the older gear may do as well.
    /// </summary>
    [Theory]
    [InlineData("battle-jasoos", 2, 7, 1, 0, 20)]
    [InlineData("battle-commander", 2, 12, 2, 0, 20)]
    [InlineData("battle-Jinngeneral2", 2, 20, 3, 0, 9)]
    [InlineData("battle-snowgeneral", 2, 27, 4, 1, 9)]
    [InlineData("battle-sorcerer", 3, 33, 5, 0, 9)]
    [InlineData("battle-yabunon", 3, 36, 5, 7, 9)]
    public void ABossMostlyFallsToTheLastShopsGearAndNotToOlder(
        string boss, int heroes, int level, int shop, int chickens, int mostWinsWithOlder)
    {
        Game.Pack("Bread", 0);
        if (boss != "battle-jasoos") Game.Learn("Ayaatun noor", 1.7f, 20);
        Assert.InRange(WinsInTwenty(shop - 1), 0, mostWinsWithOlder);
        Assert.InRange(WinsInTwenty(shop), 14, 20);

        int WinsInTwenty(int kit) => Enumerable.Range(0, 20).Count(_ => FightIn(Kits[kit]) == BattleOutcome.Won);

        BattleOutcome FightIn((string Weapon, string Second, string Bow, string Shield, string? Armour) kit)
        {
            Game.Muster(heroes, level, kit.Weapon, kit.Second, kit.Shield, kit.Armour);
            State.rahialdata.EquipPrimaryWeaponsName = kit.Bow;
            Game.Pack("Roast Chicken", chickens);

            // No shop lies between Laith's joining and the sorcerer.
            if (boss == "battle-sorcerer")
            {
                State.laithdata.EquipPrimaryWeaponsName = State.laithdata.EquipSecondaryWeaponsName = ItemCatalogue.DefaultWeapons;
                State.laithdata.EquipShieldName = ItemCatalogue.DefaultShield;
            }
            State.SetPlayerData();
            Meet(boss);
            return Game.FightOut();
        }
    }
}
