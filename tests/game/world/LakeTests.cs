/*
 * Plays the boat crossing between the Cabin and Rain Town, waited out, paid for and broken off by
 * a quit. OnTheLake brings a game to the moored boat by talking to the Fisherman at the Cabin.
 * Landed then waits for the far shore, where a Fisherman has to be present before the next trip
 * can be asked for.
 */
namespace Tamrek.Tests;

public class LakeTests
{
    [Fact]
    public void TheFirstCrossingWaitsElevenMinutesAndLaterOnesDoNot()
    {
        using var game = OnTheLake();
        Assert.Contains("10:59", game.Texts);
        var moored = game.HeroPosition;
        // One second of the 660 has gone by since the lake opened, so 657 more leave about two,
        // and the boat must not have stirred yet.
        game.Wait(657);
        Assert.Equal(moored, game.HeroPosition);
        game.Landed().AssertFreeAndInControl("Rain Town");
        Assert.Contains("RainTown", Journey.Totals.LevelClearedName);
        Assert.True(Achievements.IsEarned("The grass is greener on the other side..."));

        // To and fro, with and without a building entered in between.
        game.GoThrough("SmokeHouse_1");
        game.GoThrough("Rain Town");
        foreach (var shore in new[] { "Cabin", "Rain Town", "Cabin" })
        {
            game.TalkTo("Fisherman");
            var setOut = game.Seconds;
            game.Landed(shore).AssertFreeAndInControl(shore);
            // The clock starts once the talk is over, so the range covers the trip alone and rules
            // out a second eleven-minute wait.
            Assert.InRange(game.Seconds - setOut, 10, 26);
        }
    }

    [Fact]
    public void ThePaidCrossingTakesThreeGemsAndNoneFromAPartyWithTwo()
    {
        using var game = OnTheLake();
        game.Press("PayGems");
        Assert.Equal(("Lake", 2, 0), (game.Scene, Journey.Totals.TotalGems, game.Store.GetInt("Timer")));
        Assert.True(InGameCurrencyManager._instance.purchaseGemsScreen.IsShown);
        game.Hold(Key.Escape);

        Journey.Totals.TotalGems = 3;
        game.Press("PayGems");
        // No time passes after the press, so paying has to put the hero and the boat at the
        // arrival point at once.
        Assert.Equal(LakeWait.RainTownArrival, game.HeroPosition);
        Assert.True(Vector2.Distance(Stage.FindTagged("Boat")!.Position, LakeWait.RainTownArrival) < 0.3f);
        game.Landed().AssertFreeAndInControl("Rain Town");
        Assert.Equal((0, 3, 7), (Journey.Totals.TotalGems, Achievements.Record.TotalUseGems, Journey.Totals.SelectedLevel));
    }

    [Fact]
    public void AQuitInTheMomentOfResumingOnTheLakeKeepsTheShoreThatWasLeft()
    {
        using var game = Journey.At("Rain Town", LakeWait.OverFlag).Landed();
        game.TalkTo("Fisherman");
        game.WaitUntil(() => game.Scene == "Lake");
        game.Restart();
        game.Press("btnPlay");
        game.Press("btnContinues");
        // Journey.Continue would wait half a second here. Without that wait the second quit falls
        // right after the press.
        game.Restart();
        game.Continue();
        game.AssertFreeAndInControl("Rain Town");
    }

    static Playing OnTheLake()
    {
        var game = Journey.At("Cabin");
        game.TalkTo("Fisherman");
        game.WaitUntil(() => game.Scene == "Lake");
        game.Wait(1);
        return game;
    }
}
