namespace Tamrek.Tests;

/// <summary>Operations that a scene may bind, though none does at present.</summary>
public class SpareOperationTests
{
    [Fact]
    public void LaithsTalkCanBeStartedByHandAndHisBarrierPutBack()
    {
        using var game = Journey.At("Village");
        var trigger = DirectionHandler._instacne;
        game.Open("Swamp");
        trigger.LaithTalk();
        Assert.Equal(Facing.Right, CharacterMovement.instance.Figure.Facing);
        game.FinishTalk();
        Assert.Equal((3, null), (Journey.Totals.CntPlayers, Stage.Find("LaithCollider")));

        DialogueManager._instance.WaitCallEneble();
        Assert.NotNull(Stage.Find("LaithCollider"));
    }

    [Fact]
    public void SomeoneTheStoryHasHiddenIsHiddenAgainAMomentAfterHeIsShown()
    {
        using var game = Journey.At("Path 9", "TravelOldMan");
        var traveller = AssignObjects._instance.OtherObj!;
        traveller.Require<HideObj>().WaitCallHide();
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
        var spot = fisherman.Object.Position;
        game.Wait(0.4);
        Assert.Equal((spot, Facing.Left), (fisherman.Object.Position, fisherman.Object.Require<Figure>().Facing));
    }
}
