/*
 * Calls operations directly that ordinary play does not reach through a scene's bindings, and
 * checks what each leaves behind. Each test opens a scene that holds the object concerned, calls
 * the operation and then reads the state of the stage. Where the effect is delayed or has to last,
 * game time is run on before the check.
 */
namespace Tamrek.Tests;

/// <summary>Operations that a scene may bind, though none does at present.</summary>
public class SpareOperationTests
{
    [Fact]
    public void LaithsTalkCanBeStartedByHandAndHisBarrierPutBack()
    {
        using var game = Journey.At("Village");
        // The handler is fetched in the Village and used after the Swamp has opened, so its talk
        // has to work on the hero and the barrier of the later scene.
        var trigger = DirectionHandler._instacne;
        game.Open("Swamp");
        trigger.LaithTalk();
        Assert.Equal(Facing.Right, CharacterMovement.instance.Figure.Facing);
        game.FinishTalk();
        Assert.Equal((3, null), (Journey.Totals.CntPlayers, Stage.Find("LaithCollider")));

        // The talk has just removed the barrier, so finding it below proves that this call put it
        // back.
        DialogueManager._instance.WaitCallEneble();
        Assert.NotNull(Stage.Find("LaithCollider"));
    }

    [Fact]
    public void SomeoneTheStoryHasHiddenIsHiddenAgainAMomentAfterHeIsShown()
    {
        using var game = Journey.At("Path 9", "TravelOldMan");
        var traveller = AssignObjects._instance.OtherObj!;
        traveller.Require<HideObj>().WaitCallHide();
        // The checks at 0.1 and at 0.3 seconds in all pin the delay between those two times.
        game.Wait(0.1);
        Assert.True(traveller.IsShown);
        game.Wait(0.2);
        Assert.False(traveller.IsShown);
    }

    [Fact]
    public void AFishermanCanBeStoppedOnHisWay()
    {
        using var game = Journey.At("Cabin");
        game.TalkTo("Fisherman");
        var fisherman = Stage.Find<FishermanMover>()!;
        fisherman.WaitspriteChange();
        // The talk has sent him walking, so a spot that is unchanged 0.4 seconds later shows that
        // he was stopped.
        var spot = fisherman.Object.Position;
        game.Wait(0.4);
        Assert.Equal((spot, Facing.Left), (fisherman.Object.Position, fisherman.Object.Require<Figure>().Facing));
    }

    [Fact]
    public void AHousesFloorsCanAllBeDarkenedAndItsFaderPutAway()
    {
        using var game = Journey.At("Tamrek House");
        // The house is picked by its having stairs, not by name, so the test does not hang on one
        // scene.
        var house = game.Scenes.Files.Names.First(name => game.Scenes.Files.Get(name).Stairs.Count > 0);
        game.Open(house);
        var floors = Stage.Find<ChangeFloor>()!;
        // The fader is shown first, or the last check could pass without anything having been put
        // away.
        floors.faderImage.Show();
        floors.ResetAllCamera();
        floors.DisableStoryFaderImage();
        Assert.All(floors.allCamera, camera => Assert.False(camera.IsShown));
        Assert.False(floors.faderImage.IsShown);
    }

    [Fact]
    public void OnlyTheItemCatalogueIsHandedOutByName()
    {
        using var game = Journey.At("Upper Dungeon");
        var files = Stage.Find<TableJsonFiles>()!;
        Assert.Equal((Host.Content.Catalogue("items.json"), ""), (files.GetJsonData("items"), files.GetJsonData("surahs")));

        // A pack is spent as it is bought, so the billing service never holds one as owned.
        Assert.All(Host.Services.Billing.Products!, pack => Assert.False(InGameCurrencyManager.IsProductPurchased(pack)));

        // The chest's touch probe only traces what lies under a touch.
        game.Peaceful().Goto("chest");
        game.Runtime.Input.PointerDown(new Vector2(960, 300));
        game.Step();
        Assert.False(Stage.Find<Chest>()!.CheckForTouch());
        // The purse still holds its starting 30, so the touch has not paid out the chest.
        Assert.Equal(30, Journey.Totals.TotalDirhams);
    }
}
