/*
 * Presses the buttons of the launcher scene and checks which scene, party and story state come of
 * them. The tests start with Journey.At on that scene, apart from the last, which leaves a road
 * through StartingSceneX and reads the stored position. Several shortcuts lead back to the
 * launcher itself, so the scene's name alone does not prove that they worked.
 */
namespace Tamrek.Tests;

public class LauncherTests
{
    const string Launchers = SceneFaderTest.LauncherScene;

    [Theory]
    [InlineData("Play", "Tamrek House")]
    [InlineData("btnHome", "homeScreen")]
    [InlineData("btnOpenSpare", "Scene2")]
    [InlineData("btnOpenSpare btnBack", Launchers)]
    [InlineData("btnRestart", Launchers)]
    [InlineData("btnReloadSoon", Launchers)]
    [InlineData("btnStepOut", Launchers)]
    public void AShortcutOpensItsScene(string buttons, string scene)
    {
        using var game = Journey.At(Launchers);
        // A rise in the scene count shows that a scene was really opened, even where the launcher
        // gives way to itself.
        var before = Stage.SceneCount;
        // The buttons are parted by spaces and pressed in order, so a name with a space in it
        // cannot be used in this data.
        Array.ForEach(buttons.Split(' '), game.Press);
        game.Wait(1.1);
        Assert.Equal((scene, true), (game.Scene, Stage.SceneCount > before));
    }

    [Fact]
    public void ABattleOpensWithTheChosenPartyAndAWipeStartsTheStoryAfresh()
    {
        using var game = Journey.At(Launchers, "VillageElder");
        game.Press("BattleMode");
        game.Press("TwoPlayer");
        Assert.Equal(("battle-latasteviper", 2), (game.Scene, Journey.Totals.CntPlayers));

        game.Open(Launchers);
        game.Press("btnReset");
        game.Press("Buttons/Play");
        Assert.Equal((1, false), (Journey.Totals.CntPlayers, StoryFlags.IsSet("VillageElder")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneIsAddedOnceAndTakenAwayOnceHoweverOftenItIsAskedFor(bool byName)
    {
        using var game = Journey.At(Launchers);
        // The order matters: the copy that the first round adds is the one that the second takes
        // away.
        foreach (var (button, copies) in new[] { ("btnAddSpare", 1), ("btnDropSpare", 0) })
        {
            for (var times = 0; times < 2; times++)
            {
                if (!byName)
                    game.Press(button);
                else if (copies == 1)
                    SceneManagement.loadscene(gameplay.SpareScene);
                else
                    SceneManagement.unloadscene(gameplay.SpareScene);
                game.Step();
            }
            // A second request must change nothing, so the text is counted: one copy after adding
            // twice, none after dropping twice.
            Assert.Equal((Launchers, copies), (game.Scene, game.Texts.Count(text => text == "The spare scene is loaded.")));
        }
    }

    [Fact]
    public void ASampleHasTheSizeAskedForOrElseAllTenPointsFromTheTop()
    {
        using var game = Journey.At(Launchers);
        var sampler = Stage.Find<dasfads>()!;
        game.Press("btnSample");
        Assert.Equal(3, sampler.spawnPoints.Count(point => point.Shown));
        // Twenty are asked for and ten exist, so the first ten places stay null and the points
        // follow in their own order.
        Assert.Equal([.. new SceneObject?[10], .. sampler.spawnPoints], sampler.ChooseSet(20));
    }

    [Fact]
    public void LeavingByTheShortcutStoresTheStartOfTheSceneThatIsLeft()
    {
        using var game = Journey.At("Path 1");
        var start = CharacterMovement.instance.playerStartPosition;
        StartingSceneX.ChangeSceneToStart("Village");
        game.Step();
        // The keys begin with the name of the scene that was left, not of the one that was opened.
        Assert.Equal(start, new(game.Store.GetFloat("Path 1LastPositionX"), game.Store.GetFloat("Path 1LastPositionY")));
    }
}
