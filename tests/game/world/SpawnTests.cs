namespace Tamrek.Tests;

/// <summary>Where an enemy group stands when its scene starts: each of its two guards on its own.</summary>
public sealed class SpawnTests
{
    const string Road = "Path 1";
    const int Arrivals = 30;

    [Fact]
    public void AGroupNeverStandsWhereTheLastFightBeganAndTakesThePointBeforeIt()
    {
        using var game = Journey.At(Road);
        var far = FarFromEverySpot();
        foreach (var last in new[] { 0, 2 })
        {
            var used = new HashSet<int>();
            for (var arrival = 0; arrival < Arrivals; arrival++)
            {
                foreach (var group in ArriveAt(game, far, last))
                {
                    Assert.NotEqual(last, group.tmpNumber);
                    Assert.Equal(group.GetPos[group.tmpNumber], group.enemyPos_1.Position);
                    used.Add(group.tmpNumber);
                }
            }
            // A draw of the last fight's point moves to the one before it, or from the first to the second.
            Assert.Contains(last == 0 ? 1 : last - 1, used);
        }
    }

    [Fact]
    public void NoGroupStandsNextToTheArrivingHero()
    {
        using var game = Journey.At(Road);
        var groups = Stage.All<SetRandomPosition>().ToList();
        var group = groups.MaxBy(each => each.GetPos.Count)!;
        var (index, spot) = (groups.IndexOf(group), group.GetPos[1]);
        for (var arrival = 0; arrival < Arrivals; arrival++)
        {
            // The last fight was nowhere near, so only the hero keeps the group off its point.
            var there = ArriveAt(game, spot, last: -1)[index];
            Assert.True(Vector2.Distance(there.enemyPos_1.Position, spot) > 0.8f, $"The enemy stands on the hero at {spot}.");
        }
    }

    static List<SetRandomPosition> ArriveAt(Playing game, Vector2 at, int last)
    {
        SavePlayerData._instacne.getTotalItems.EnemyNumber = last;
        SavePlayerData._instacne.SetPlayerData();
        LevelManager.tmpOutPos = new(at, 0);
        Stage.Load(Road);
        game.Wait(0.1);
        Assert.Equal(at, game.HeroPosition);
        return [.. Stage.All<SetRandomPosition>()];
    }

    /// <summary>A place on the road that no spawn point is near.</summary>
    static Vector2 FarFromEverySpot()
    {
        var spots = Stage.All<SetRandomPosition>().SelectMany(group => group.GetPos);
        var entrance = Stage.Find<CharacterMovement>()!.Object.Position;
        return spots.All(spot => Vector2.Distance(spot, entrance) > 2)
            ? entrance
            : throw new InvalidOperationException($"A spawn point of {Road} lies near its entrance.");
    }
}
