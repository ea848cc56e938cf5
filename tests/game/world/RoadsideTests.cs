/*
 * Wins a fight on each road and measures how far off the nearest enemy is when the hero comes
 * back. The fight is real, but SetStrength makes the heroes strong enough for its outcome not to
 * be in doubt.
 */
namespace Tamrek.Tests;

public class RoadsideTests
{
    /// <summary>The group that was fought moves to another of its spots, and no other stands near where the fight began.</summary>
    [Theory]
    [InlineData("Path 1")]
    [InlineData("Forest")]
    [InlineData("Path 6")]
    [InlineData("Snow Valley")]
    [InlineData("Swamp")]
    public void AWonFightComesBackToARoadWithNoEnemyNear(string road)
    {
        using var game = Journey.At(road, "VillageElder", "LaithJoin");
        Journey.SetStrength(400, 5000);
        // Only enemies with a way to them count, since the nearest in a straight line may stand
        // where the hero cannot walk.
        var enemy = Stage.All<SceneData>().Select(each => each.Object).Where(game.CanReach)
            .MinBy(each => Vector2.Distance(each.Position, game.HeroPosition!.Value))!;
        game.Goto(enemy);
        game.WaitUntil(() => game.Battle != null, 5);
        Assert.Equal(BattleOutcome.Won, game.FightOut());
        game.WaitUntil(() => game.Scene == road && game.HasControl, 5);

        // Hidden groups are left out. Min throws on an empty sequence, so at least one group must
        // still be shown.
        var nearest = Stage.All<SceneData>().Where(each => each.Object.IsShown)
            .Min(each => Vector2.Distance(each.Object.Position, game.HeroPosition!.Value));
        Assert.True(nearest > 7 * GroundGrid.TileSize, $"An enemy stands {nearest / GroundGrid.TileSize:0.0} tiles away.");
    }
}
