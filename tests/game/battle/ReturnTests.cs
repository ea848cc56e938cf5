/*
 * Walks the hero into a viper on the road, then checks that each ending, or leaving for the main
 * menu, brings the game back to the right place and state.
 */
namespace Tamrek.Tests;

/// <summary>Battles that begin by walking into an enemy on the road.</summary>
public sealed class ReturnTests : BattleTest
{
    const string Road = "Path 1";

    [Theory]
    [InlineData(BattleOutcome.Won)]
    [InlineData(BattleOutcome.Lost)]
    [InlineData(BattleOutcome.Fled)]
    public void EveryEndingComesBackToTheSpotOfTheEncounter(BattleOutcome ending)
    {
        // With 1 HP Tamrek is sure to fall to the viper, which makes the defeat certain.
        Game.SetHp(Hero.Tamrek, ending == BattleOutcome.Lost ? 1 : 47);
        Game.Pack("Bread", 0);
        var spot = WalkIntoAViper();
        Assert.Equal($"LATASTE VIPER EMERGES FROM {Road.ToUpperInvariant()}", Message);

        if (ending != BattleOutcome.Fled) Assert.Equal(ending, Game.FightOut());
        while (Game.Scene != Road) Game.Press("btnAllflee");
        // Two more seconds on the road show that he is not drawn straight into another battle
        // where he stands.
        Game.Wait(2);
        Assert.Equal(Road, Game.Scene);
        Assert.InRange(Vector2.Distance(spot, Game.HeroPosition!.Value), 0, 0.05);
    }

    [Fact]
    public void TheMainMenuAsksFirstAndLeavesTheGameToResumeOnTheRoad()
    {
        WalkIntoAViper();
        // The first Escape brings up the question, which blocks the fight button, and the second
        // takes it away.
        Game.Hold(Key.Escape);
        Assert.False(Game.CanPress("btnFight"));
        Game.Hold(Key.Escape);
        Assert.True(Game.CanPress("btnFight"));

        Game.Press("btnMainMenu");
        Game.Press("btn-confirm");
        Assert.Equal((SceneNames.Home, true), (Game.Scene, Totals.isEnemySave));
    }

    Vector2 WalkIntoAViper()
    {
        Game.Open(Road);
        Game.Wait(0.5);
        Game.Goto("LatasteViper");
        var spot = Game.HeroPosition!.Value;
        Game.WaitUntil(() => Game.Battle != null);
        Game.Wait(0.1);
        return spot;
    }
}
