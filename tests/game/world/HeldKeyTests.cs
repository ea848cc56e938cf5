namespace Tamrek.Tests;

public class HeldKeyTests
{
    /// <summary>The key that walks into an enemy is still down when the battle opens and when it ends.</summary>
    [Fact]
    public void AKeyHeldIntoABattleCountsAsReleasedThereAndBackOnTheRoad()
    {
        using var game = Journey.At("Path 1");
        Journey.SetStrength(47, 500);
        var viper = Stage.Everything.Where(thing => thing.IsShown && thing.Name == "LatasteViper")
            .MinBy(thing => Vector2.Distance(thing.Position, game.HeroPosition!.Value))!;
        Key? held = null;
        foreach (var key in game.KeysTo(viper)!.TakeWhile(_ => game.HasControl))
        {
            if (key != held && held != null)
                game.Runtime.Input.KeyUp(held.Value);
            if (key != held)
                game.Runtime.Input.KeyDown(key);
            held = key;
            game.Step();
        }

        // Right, which would move the choice from Fight to Flee, goes down too as the camera closes in.
        game.Runtime.Input.KeyDown(Key.Right);
        game.WaitUntil(() => game.CanPress("btnFight"), 5);
        game.Runtime.Input.KeyDown(Key.Right);
        game.Wait(0.2);
        Assert.Equal(ButtonRole.Main, Stage.Find("btnFight")!.Require<UiButton>().Role);

        game.FightOut();
        game.WaitUntil(() => game.Scene == "Path 1" && game.HasControl, 5);
        var spot = game.HeroPosition;
        game.Wait(0.5);
        Assert.Equal(spot, game.HeroPosition);

        game.Runtime.Input.KeyUp(Key.Right);
        game.Runtime.Input.KeyUp(held!.Value);
        game.Step();
        game.Hold(held.Value, 0.2);
        Assert.NotEqual(spot, game.HeroPosition);
    }
}
