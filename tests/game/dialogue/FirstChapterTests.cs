/*
 * Plays the opening of the story by input, from a new game to the elder's gift, then Zavozo's
 * joining and the rules for talking to villagers and signposts. The first test starts from a bare
 * Playing, while the others enter a chosen scene through Journey.At. Tests wait for a state such
 * as IsTalking or HasControl before the next input, then check the shared static managers and
 * story flags.
 */
namespace Tamrek.Tests;

public class FirstChapterTests
{
    [Fact]
    public void ANewGameLeadsByInputAloneToTheEldersGiftAndItsHints()
    {
        using var game = new Playing();
        game.Hold(Key.Space);
        game.WaitUntil(() => game.IsTalking, 1);
        game.FinishTalk();
        // Half a second of Left must leave the hero at the origin; holding Down is what brings on
        // the next conversation.
        game.Hold(Key.Left, 0.5);
        Assert.Equal(Vector2.Zero, game.HeroPosition);

        game.Hold(Key.Down);
        game.WaitUntil(() => game.IsTalking);
        game.FinishTalk();
        game.GoThrough("Village");
        Assert.False(game.CanPress("btnPause"));

        game.Goto("AutoSpeekC");
        game.Hold(Key.Up, 0.2);
        game.WaitUntil(() => game.IsTalking);
        game.FinishTalk();
        Assert.Equal(1, Stock.Count("Bronze Leaf"));
        Assert.False(game.HasControl);
        // The hints are followed in array order: each must be moving when its turn comes and at
        // rest 0.2 s after its press. These presses alone equip the leaf, as the check after the
        // loop shows.
        foreach (var hinted in AssignObjects._instance.ArrayObj)
        {
            Assert.True(Tween.IsMoving(hinted!), hinted!.Path);
            game.Press(hinted.Path);
            game.Wait(0.2);
            Assert.False(Tween.IsMoving(hinted), hinted.Path);
        }
        Assert.Equal("Bronze Leaf", SavePlayerData._instacne.tamreshdata.EquipPrimaryWeaponsName);

        game.CloseMenu();
        game.TalkTo("oldman");
        Assert.Equal(0, Stock.Count("Bronze Leaf"));
    }

    [Theory]
    [InlineData("Bandit", true)]
    [InlineData("Bandit2", false)]
    public void ZavozoJoinsOnceAndTheCameraAndPadComeBackWithOrWithoutTheHint(string bandit, bool followsHint)
    {
        using var game = Journey.At("Forest");
        game.TalkTo(bandit);
        game.WaitUntil(() => game.IsTalking);
        // The bandit has left the stage while his talk is still running, not after it.
        Assert.Null(Stage.Find(bandit));
        game.FinishTalk();
        if (followsHint)
        {
            game.OpenMenu();
            game.Press("LeftNav/Map");
            Assert.True(StoryFlags.IsSet("ForestBattelMap"));
            game.CloseMenu();
        }
        game.WaitUntil(() => game.HasControl, 6);
        Assert.Equal(
            (false, 3f), (CameraControllerExterior._instance.isCamZoom, CameraControllerExterior._instance.cam.HalfHeight));

        // The talk button, then a trip out and back, give the joining a chance to repeat; the
        // party must stay at two.
        game.Hold(Key.Space);
        game.GoThrough("Path 2");
        game.GoThrough("Forest");
        Assert.Null(Stage.Find(bandit));
        Assert.Equal(2, Journey.Totals.CntPlayers);
        // Single with an expected value passes only if the bow occurs exactly once, so a repeated
        // gift would fail here.
        Assert.Single(SavePlayerData._instacne.rahialdata.GetPrimaryWeapons, "Hunting Bow");
    }

    [Fact]
    public void UntilZavozosMapHasBeenLookedAtATalkInTheForestPointsAtTheMenu()
    {
        using var game = Journey.At("Forest");
        game.TalkTo("Bandit");
        game.WaitUntil(() => game.IsTalking);
        game.FinishTalk();
        game.OpenMenu();
        game.CloseMenu();
        game.WaitUntil(() => game.HasControl, 6);
        var pause = AssignObjects._instance.Entry(2)!;
        // Opening the menu stills the hint but does not settle it: without a look at the map page,
        // the next talk starts it moving again.
        Assert.False(Tween.IsMoving(pause));
        game.TalkTo("Villagers - 8 (25)");
        Assert.True(Tween.IsMoving(pause));

        game.OpenMenu();
        game.Press("LeftNav/Map");
        game.CloseMenu();
        game.TalkTo("Villagers - 8 (25)");
        Assert.False(Tween.IsMoving(pause));
    }

    [Fact]
    public void VillagersWaitForTheTalkButtonAndTurnToTheHero()
    {
        using var game = Journey.At("Village");
        game.Goto("Farmer_1");
        game.Step();
        Assert.False(game.IsTalking);
        var farmer = Stage.Find("Farmer_1")!;
        // Checked before TalkTo, so coming near is enough to turn him; only his words wait for the
        // button.
        Assert.Equal(Figure.Toward(game.HeroPosition!.Value - farmer.Position), farmer.Require<Figure>().Facing);
        Assert.Equal(game.Scenes.Files.Get("Village").Conversations["1"].Sentences, game.TalkTo("Farmer_1"));
    }

    [Fact]
    public void ASignpostIsReadWithTheTalkButtonAndHasNoOutcome()
    {
        using var game = Journey.At("Swamp");
        var sign = Stage.Find<TalkInteraction>()!;
        Assert.Equal(game.Scenes.Files.Get("Swamp").Conversations[sign.nodeName].Sentences, game.TalkTo(sign.Object.Name));
        Assert.Equal(1, Journey.Totals.CntPlayers);
    }
}
