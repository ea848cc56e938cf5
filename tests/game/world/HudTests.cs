namespace Tamrek.Tests;

/// <summary>The controls over the world keep out of the way of a player on the keyboard and of whatever he has to see.</summary>
public class HudTests
{
    static SceneObject Pad => Stage.Everything.First(thing => thing.Name == "Pad");

    /// <summary>Path 1 with its vipers sent far off and the hero on open grass in its upper middle, where no control covers anything.</summary>
    static Playing OnOpenGrass()
    {
        var game = Journey.At("Path 1");
        foreach (var enemy in Stage.All<SceneData>())
            enemy.Object.Position = new Vector2(-100);
        var ground = Stage.Find<GroundLayer>()!.Bounds;
        CharacterMovement.instance.Object.Position = new(ground.Centre.X, ground.Max.Y - 4);
        game.Wait(1.5);
        return game;
    }

    [Fact]
    public void ThePadStandsAsideWhileTheKeysWalkAndComesBackWhenThePointerWalks()
    {
        using var game = OnOpenGrass();
        Assert.True(Pad.Opacity > 0.5f, $"A new player's pad shows at {Pad.Opacity}.");

        game.Hold(Key.Up, 0.5);
        Assert.Equal(0, Pad.Opacity);

        // It keeps out of the way beyond a door, and the keys still walk.
        game.Open("Village");
        var start = game.HeroPosition!.Value;
        game.Hold(Key.Down, 0.3);
        Assert.Equal(0, Pad.Opacity);
        Assert.NotEqual(start, game.HeroPosition);

        // The pad still lies under the pointer, so a press there walks and brings it back.
        var button = game.PointOf("btn-up")!.Value;
        game.Runtime.Input.PointerDown(button);
        game.Wait(0.3);
        game.Runtime.Input.PointerUp(button);
        game.Wait(0.3);
        Assert.True(Pad.Opacity > 0.5f, $"The pad shows at {Pad.Opacity} once the pointer has walked.");
    }

    [Theory]
    [InlineData("btnSound")]
    [InlineData("btnTalk")]
    [InlineData("Pad/btn-right")]
    public void AControlFadesOverAnEnemyAndComesBackOnceItHasGone(string name)
    {
        using var game = OnOpenGrass();
        var control = Stage.Everything.First(thing => thing.Path.EndsWith(name, StringComparison.Ordinal)).Get<StandsAside>()
            ?? Pad.Require<StandsAside>();
        var shown = control.Object.Opacity;
        Assert.Equal(control.Opacity, shown);
        var enemy = Stage.Find<SceneData>()!.Object;
        var away = enemy.Position;

        enemy.Position = Stage.Find<WorldCamera>()!.ToWorld(game.PointOf(name)!.Value);
        game.Wait(0.5);
        Assert.Equal(shown * StandsAside.Faint, control.Object.Opacity, 0.01f);

        enemy.Position = away;
        game.Wait(0.5);
        Assert.Equal(shown, control.Object.Opacity, 0.01f);
    }
}
