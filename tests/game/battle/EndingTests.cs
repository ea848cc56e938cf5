/*
 * Covers the ways a battle can end, by victory, defeat or flight, and what each leaves behind in
 * the totals, the achievements, the story flags and the heroes' gauges. Most tests play a battle
 * until the scene is the test field again and then compare the records with what they were or with
 * fixed amounts. The Sides pairs run the same checks for one to three heroes against one to three
 * enemies. Outcomes that rest on chance are checked by ranges or repeated tries.
 */
namespace Tamrek.Tests;

public sealed class EndingTests : BattleTest
{
    public static TheoryData<int, int> Sides =>
        new() { { 1, 1 }, { 1, 2 }, { 1, 3 }, { 2, 1 }, { 2, 2 }, { 2, 3 }, { 3, 1 }, { 3, 2 }, { 3, 3 } };

    [Theory, MemberData(nameof(Sides))]
    public void AWinPaysForEachKillAndCountsOnce(int heroes, int enemies)
    {
        Game.Muster(heroes, level: 45, "Shamsir", "Shamsir", "Broad shield");
        var (xp, dirhams) = (Totals.TotalXp, Totals.TotalDirhams);
        Meet("battle-wolf", enemies);

        Assert.Equal(BattleOutcome.Won, Game.FightOut());
        Assert.Equal((Field, "battle-wolf"), (Game.Scene, LevelManager.LastSceneName));
        // The reward is drawn for each kill, so three wolves pay 390 to 441 experience in all.
        Assert.InRange(Totals.TotalXp - xp, 130 * enemies, 147 * enemies);
        Assert.InRange(Totals.TotalDirhams - dirhams, 76 * enemies, 92 * enemies);
        // The wolf count rises by one for the battle however many wolves stood in it, while the
        // other count takes each enemy.
        Assert.Equal((1, enemies), (Achievements.Record.TotalDefectWolf, Achievements.Record.TotalDefectenemy));
        Assert.False(Achievements.Record.isNoWeapons);
    }

    [Theory, MemberData(nameof(Sides))]
    public void ADefeatIsShownForTwoSecondsWithTamreksHpAlreadySaved(int heroes, int enemies)
    {
        Game.Muster(heroes, level: 3);
        Fight("battle-yabunon", enemies);
        while (Game.AwaitTurn() != null) Attack();

        ComesAfter(0.5, () => Game.Texts.Contains("Total Experience: 0 and Total Dirhams: 0"));
        // The saved HP is read while the result is still on screen, so leaving the game at that
        // moment would not keep Tamrek at 0.
        Assert.Equal(10, PlayerConfig.GetTamreshDataValue().Hp);
        ComesAfter(2, () => Game.Scene == Field);
        // Zavozo falls with the party when he is in it. Left out of it, he keeps the 47 HP of
        // level 3.
        Assert.Equal((10, heroes > 1 ? 0 : 47), (State.tamreshdata.Hp, State.rahialdata.Hp));
        Assert.False(StoryFlags.IsSet("DefectedYabunon"));
    }

    [Theory, MemberData(nameof(Sides))]
    public void EitherFlightTakesTheWholePartyAway(int heroes, int enemies)
    {
        Game.Muster(heroes, level: 3);
        Meet("battle-alligator", enemies);
        while (Game.Scene != Field) Game.Press("btnAllflee");

        Fight("battle-frog", enemies);
        Game.Act();
        while (Game.Scene != Field) Game.Press("Actions/Flee");
        // A flight may be refused, so the loops press until the field is back. Refused presses add
        // nothing, and the two flights count as 2 whatever the size of the party.
        Assert.Equal((2, 1), (Achievements.Record.TotalFleeCounter, Achievements.Record.TotalFleeAlligetor));
    }

    [Theory]
    [InlineData("btnAllflee")]
    [InlineData("Actions/Flee")]
    public void AFlightFromAnOrdinaryEnemySucceedsAboutHalfTheTimeAndARefusalKeepsTheBattleOn(string button)
    {
        const int Tries = 40;
        var fled = 0;
        for (var tries = 0; tries < Tries; tries++)
        {
            if (button == "btnAllflee")
            {
                Meet("battle-wolf");
            }
            else
            {
                Fight("battle-wolf");
                Game.Act();
            }
            // The battle is held here because its outcome and its message are read after the
            // press, when it may already be ending.
            var battle = Game.Battle!;
            Game.Press(button);
            if (battle.Outcome == BattleOutcome.Fled)
            {
                Assert.EndsWith(" successfully fled", battle.eventText.Text);
                Game.WaitUntil(() => Game.Scene == Field, 5);
                fled++;
                continue;
            }
            Assert.Equal("Sorry! you are not able to flee", battle.eventText.Text);
            Game.Wait(0.5);
            Assert.Equal(("battle-wolf", null), (Game.Scene, battle.Outcome));
        }
        // Forty tries at even odds average 20 with a standard deviation of about 3.2, so a fair
        // draw hardly ever leaves 10 to 30.
        Assert.InRange(fled, Tries / 4, Tries * 3 / 4);
        Assert.Equal(fled, Achievements.Record.TotalFleeCounter);
    }

    [Fact]
    public void NobodyFleesFromABoss()
    {
        Meet("battle-commander");
        // At even odds, twenty refusals in a row would come about once in a million runs.
        for (var tries = 0; tries < 20; tries++) Game.Press("btnAllflee");
        Assert.Equal("Sorry! you are not able to flee", Message);
    }

    [Theory]
    [InlineData("battle-jasoos", "DefectedJasoos", 0)]
    [InlineData("battle-commander", "DefectedCommander", 1)]
    [InlineData("battle-Jinngeneral", "DefectedJinnGeneral", 0)]
    [InlineData("battle-Jinngeneral2", "DefectedJinnGeneralTwo", 1)]
    [InlineData("battle-snowgeneral", "DefectedSnowGeneral", 1)]
    [InlineData("battle-sorcerer", "DefectedSorcerer", 0)]
    [InlineData("battle-yabunon", "DefectedYabunon", 0)]
    public void ABossSetsItsFlagAndGivesItsKeyOnce(string scene, string flag, int keys)
    {
        State.tamreshdata.Total_Attack = 5000;
        State.SetPlayerData();
        // The second win must change nothing: the same single flag is set and the key count does
        // not rise again.
        for (var wins = 0; wins < 2; wins++)
        {
            Meet(scene);
            Game.FightOut();
            Assert.Equal([flag], PlayerPrefabDataList.Names.Where(StoryFlags.IsSet));
            Assert.Equal(keys, Totals.CntKey);
        }
    }

    [Fact]
    public void TheTotalsAreShownAndThenThePartyJumpsToItsLevel()
    {
        State.tamreshdata.Total_Attack = 500;
        Game.Muster(1, level: 3, armour: "Tunic");
        Fight("battle-jasoos");
        Attack();
        Game.WaitUntil(() => Game.Battle!.warningAttackPanel.Shown);
        Assert.Single(Game.Texts, "Total Experience: 900 and Total Dirhams: 625");

        ComesAfter(1, () => Game.Texts.Contains("LEVEL UP"));
        Assert.Contains("8", Game.Texts);
        ComesAfter(5, () => Game.Scene == Field);
        Assert.Equal((8, 9), (Totals.CurrLevel, Totals.NextLevelXp));
        // The level raises the maximum from 47 to 55, with the Tunic's 9 on top of both. Current
        // HP is not refilled, so it stays at 56 of 64.
        Assert.Equal((47 + 9, 55 + 9, 15), (State.tamreshdata.Hp, State.tamreshdata.Total_Hp, State.laithdata.Total_Ep));
        Assert.True(Achievements.Record is { isNoWeapons: true, isTamrekFirstTimeAttack: true });
    }

    [Fact]
    public void TheFifteenthDogBattleAwardsAtItsStartAndNeverOpensWithTamrekDown()
    {
        Achievements.Record.TotalDefectDog = 14;
        Achievements.Save();
        Game.SetHp(Hero.Tamrek, 0);
        // StartBattle is called without the wait in Meet, so the award and the 10 HP are seen at
        // the very start.
        Game.StartBattle("battle-dog", 1, Field);
        Assert.True(Achievements.IsEarned("Barking mad!"));
        Assert.Equal(10, State.tamreshdata.Hp);
    }
}
