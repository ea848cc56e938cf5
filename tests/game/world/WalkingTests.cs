/*
 * Walks the hero by keys, by the pad, through doors, into a fight and up and down stairs, and
 * checks where he ends and what is recorded. Each test starts a game with Journey.At, moves him
 * through the game's input or Goto, and compares his position with one noted before. Distances
 * follow from his speed of three units a second.
 */
namespace Tamrek.Tests;

public class WalkingTests
{
    [Fact]
    public void TheHeroWalksThreeUnitsASecondAndKeepsToAKeyThatIsStillHeld()
    {
        using var game = Journey.At("Tamrek House");
        var start = game.HeroPosition!.Value;
        game.Hold(Key.Down, 0.2);
        // 0.2 seconds at three units a second make 0.6, and down is the negative direction of y.
        Assert.Equal(-0.6f, game.HeroPosition!.Value.Y - start.Y, 0.001f);

        // Up stays down while Right is pressed and let go, so afterwards the hero must go on
        // upwards.
        game.Runtime.Input.KeyDown(Key.Up);
        game.Hold(Key.Right);
        game.Step();
        var before = game.HeroPosition.Value;
        game.Wait(0.1);
        // Comparing the whole position, 0.3 up after 0.1 seconds, also catches any drift sideways.
        Assert.Equal(0, Vector2.Distance(before + new Vector2(0, 0.3f), game.HeroPosition.Value), 0.001f);
    }

    [Fact]
    public void ThePointerWorksThePadAndAnOpenMenuStopsTheKeys()
    {
        using var game = Journey.At("Tamrek House");
        var button = game.PointOf("btn-down")!.Value;
        game.Runtime.Input.PointerDown(button);
        game.Wait(0.2);
        game.Runtime.Input.PointerUp(button);
        game.Wait(0.1);
        // Noted only after the pointer is up and he has come to rest, since the same spot serves
        // below to show that the keys do nothing.
        var stopped = game.HeroPosition!.Value;
        Assert.True(stopped.Y < -0.5f);

        game.Hold(Key.Escape);
        game.Hold(Key.Up, 0.2);
        Assert.Equal(stopped, game.HeroPosition);
    }

    [Fact]
    public void ADoorOutdoorsIsRecordedAndAnnouncedButABuildingIsNot()
    {
        using var game = Journey.At("Path 1");
        game.GoThrough("Forest");
        Assert.Equal(("Path 1", "Forest"), (Journey.Totals.LastScene, Journey.Totals.CurrScene));
        Assert.Equal("Forest", Journey.Totals.LevelClearedName[^1]);
        Assert.Contains("Forest", game.Texts);

        game.GoThrough("ForestHut");
        // Entering the hut leaves the current scene at Forest, both in the totals and in the
        // store, and shows no title.
        Assert.Equal("Forest", Journey.Totals.CurrScene);
        Assert.Equal("Forest", game.Store.GetString("TamrekLastScene"));
        Assert.DoesNotContain(SceneNames.Title("ForestHut"), game.Texts);
    }

    [Fact]
    public void AnEncounterComesBackToTheSameSpotWithTheEnemyElsewhere()
    {
        using var game = Journey.At("Path 1");
        Journey.SetStrength(47, 500);
        game.Goto("LatasteViper");
        // Noted before the battle scene opens, as this is the spot to which the fight must bring
        // him back.
        var spot = game.HeroPosition;
        game.WaitUntil(() => game.Scene == "battle-latasteviper", 1);
        game.FightOut();
        game.Wait(1);
        Assert.Equal(spot, game.HeroPosition);
        game.AssertFreeAndInControl("Path 1");
    }

    [Fact]
    public void EveryFlightOfStairsLeadsToAnotherFloorWithItsOwnCamera()
    {
        using var game = Journey.At("Tamrek House");
        var houses = game.Scenes.Files.Names.Where(name => game.Scenes.Files.Get(name).Stairs.Count > 0).ToList();
        // Without this check the loop would pass even if no house were found.
        Assert.NotEmpty(houses);
        foreach (var house in houses)
        {
            game.Open(house);
            foreach (var flight in Stage.All<ChangeStory>().ToList())
            {
                game.Goto(flight.Object);
                game.Wait(0.3);
                // The camera must have changed along with the floor: if it still kept to the old
                // one, the hero would stand outside its bounds.
                Assert.True(CameraControllerExterior._instance.Bounds.Contains(game.HeroPosition!.Value), house);
                Assert.Equal(flight.playerToTeleport.Object.Position, game.HeroPosition);
            }
            game.AssertFreeAndInControl(house);
        }
    }
}
