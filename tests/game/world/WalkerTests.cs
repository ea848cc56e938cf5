/*
 * Tests walkers, movers and grid steps on a bare Rig, without a whole game. Walk and Place lay
 * waypoints along the x axis, so a position there tells how far someone has come or which path he
 * took. Time passes only through rig.Step, and the walker, the mover and the piece act on what was
 * set up before it.
 */
namespace Tamrek.Tests;

public class WalkerTests
{
    [Fact]
    public void AWaypointWithoutASpeedRestoresOnlyTheSpeedBeforeTheLastChange()
    {
        var (rig, walker) = Walk(new() { speedOut = 4 }, new() { speedOut = 6 }, new(), new());
        List<float> speeds = [];
        // The walker switches itself off at the end of its path, which ends the loop. Only changes
        // are noted: 1.5 at the start, 4 from the first waypoint, 6 from the second, and 4 again
        // at the third. The fourth has no speed either and leaves it at 4 instead of going back to
        // 1.5.
        for (; walker.Enabled; rig.Step())
            if (speeds.LastOrDefault() != walker.speed)
                speeds.Add(walker.speed);
        Assert.Equal([1.5f, 4, 6, 4], speeds);
        Assert.Equal(4, walker.Object.Position.X, 0.1f);
    }

    [Fact]
    public void AWalkerStandsForTheWaypointsSecondsAndThenGoesOnAtItsSpeed()
    {
        var (rig, walker) = Walk(new() { waitSeconds = 2 }, new());
        rig.Step(40);
        var stop = walker.Object.Position.X;
        // A waypoint counts as reached about 0.1 short of it, hence 0.9 for the one at 1.
        Assert.Equal(0.9f, stop, 0.03f);
        rig.Step(115);
        Assert.Equal(stop, walker.Object.Position.X);
        rig.Step(33);
        // Half a second at the walker's starting speed of 1.5 makes 0.75. The tolerance takes up
        // the steps by which the pause ends early or late.
        Assert.Equal(stop + 0.75f, walker.Object.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, -1, 1)]
    [InlineData(-1, 0, 2)]
    [InlineData(0, 1, 3)]
    [InlineData(0, -1, 4)]
    public void AMoverTakesThePathOfTheWayTheHeroCameInAndBoardsAtItsEnd(int across, int up, int end)
    {
        var rig = new Rig();
        (LevelManager.tmpPlayerHorizontal, LevelManager.tmpPlayerVerticle) = (across, up);
        Waypoint[] To(int x) => [Place(rig, new(), x)];
        var boat = rig.Root.Add("Boat");
        // Each path ends at a different x, so the end position names the path. With 1 across and
        // -1 up the rider ends at 1, so across goes before up. With 0 and 0 he takes no path,
        // stays at 0 and does not board.
        var rider = rig.Root.Add("Rider").With(new Mover
        {
            wayPointsRight = To(1),
            wayPointsLeft = To(2),
            wayPointsUp = To(3),
            wayPointsDown = To(4),
            BoatObj = boat,
        });
        rig.Step(90);
        Assert.Equal(end, rider.Position.X, 0.11f);
        Assert.Equal(end != 0, rider.Parent == boat);
    }

    [Fact]
    public void AGridStepGoesAWholeUnitUnlessSomethingSolidIsInTheWay()
    {
        var rig = new Rig();
        var wall = rig.Root.Add(new SceneObject("Wall") { Position = new(2, 0) }).Attach(new Collider { Size = new(0.5f) });
        var piece = rig.Root.Add("Piece").With(new Collider { Size = new(0.5f) }).Attach(new Piece());
        // The free step must come first. It goes from 0 to 1, and the second is stopped by the
        // wall at 2, so the piece stands at 1 both times.
        foreach (var blocker in new[] { null, wall })
        {
            piece.StepRight();
            rig.Step(10);
            Assert.Equal((Vector2.UnitX, blocker), (piece.Object.Position, piece.Blocker));
        }
    }

    /// <summary>Sets off along waypoints that lie a unit apart.</summary>
    static (Rig, Walker) Walk(params Waypoint[] path)
    {
        var rig = new Rig();
        // The first waypoint lies at 1, because the walker itself starts at 0.
        var route = path.Select((waypoint, index) => Place(rig, waypoint, index + 1)).ToList();
        return (rig, rig.Root.Add("Walker").Attach(new OldWomanMove { wayPoints = route }));
    }

    static Waypoint Place(Rig rig, Waypoint waypoint, int x) =>
        rig.Root.Add(new SceneObject("Waypoint") { Position = new(x, 0) }).Attach(waypoint);

    sealed class Piece : MovingObject
    {
        public Collider? Blocker { get; private set; }

        public void StepRight() => AttemptMove<Collider>(1, 0);

        /// <summary>
        /// Nothing clears the blocker again, so it keeps the last thing that stood in the way.
        /// </summary>
        protected override void OnCantMove(SceneComponent component) => Blocker = (Collider)component;
    }
}
