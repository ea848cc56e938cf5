namespace Tamrek.Tests;

public sealed class BalanceTests : BattleTest
{
    [Fact]
    public void TamrekWithNothingAndTenHpStillBeatsAViper()
    {
        Game.Pack("Bread", 0);
        Game.SetHp(Hero.Tamrek, 10);
        Meet("battle-latasteviper");
        Assert.Equal(BattleOutcome.Won, Game.FightOut());
    }

    /// <summary>Each kit is two weapons, a shield and an armour: from the last shop before the boss, and from the one before that.</summary>
    [Theory]
    [InlineData("battle-jasoos", 2, 11, "False edged sabre,Tongi Axe,Small round shield,Tunic", "Hunting Bow,,Oak shield,")]
    [InlineData("battle-commander", 2, 17, "Damascean blade,Bear claws,Bronze ridged shield,Chainmail", "Tongi Axe,Sentie,Oak shield,Tunic")]
    [InlineData("battle-Jinngeneral2", 2, 23, "Gurz,Bhuj,Steel shield,Cuirass", "Damascean blade,Bear claws,Bronze ridged shield,Chainmail")]
    [InlineData("battle-snowgeneral", 2, 30, "Tabaar Axe,Scorpion Bichiwa,Dhal,Gomlek plated", "Gurz,Bhuj,Steel shield,Cuirass")]
    [InlineData("battle-yabunon", 3, 39, "Shamsir,Dragon claws,Broad shield,Dragon scale", "Tabaar Axe,Scorpion Bichiwa,Dhal,Gomlek plated")]
    public void WithoutFoodABossFallsToTheLastShopsGearAndNotToOlder(string boss, int heroes, int level, string newest, string older)
    {
        Game.Pack("Bread", 0);
        if (boss != "battle-jasoos") Game.Learn("Ayaatun noor", 1.7f, 20);
        Assert.Equal(BattleOutcome.Lost, FightIn(older));
        Assert.Equal(BattleOutcome.Won, FightIn(newest));

        BattleOutcome FightIn(string kit)
        {
            var gear = kit.Split(',').Select(name => name == "" ? null : name).ToArray();
            Game.Muster(heroes, level, gear[0], gear[1], gear[2], gear[3]);
            Meet(boss);
            return Game.FightOut();
        }
    }
}
