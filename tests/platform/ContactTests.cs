/*
 * Checks how a moving body meets solids and triggers. Each test starts with a half-unit hero at
 * the origin whose start-up notes have been stepped through and cleared, so the log holds only
 * what the test causes. Move changes the position at once, whereas trigger contacts are noticed in
 * a step.
 */
using CsCheck;

namespace Tamrek.Tests;

public class ContactTests
{
    readonly List<string> log = [];
    readonly Rig rig = new(_ => { });
    readonly Body body;

    public ContactTests()
    {
        body = rig.Root.Add("hero").With(new Witness(log)).Attach(new Body { Size = new(0.5f) });
        rig.Step();
        log.Clear();
    }

    [Fact]
    public void ABodySlidesAlongASolidAndBumpsItOnce()
    {
        rig.Root.Add("wall").With(new Collider { Size = new(0.1f, 100), Offset = new(1, 0) });

        for (var i = 0; i < 3; i++)
        {
            body.Move(new(50, 1));
            rig.Step();
        }

        // The wall's near face is at 0.95 and half the body is 0.25, hence 0.7.
        Assert.Equal(0.7f, body.Object.Position.X, 0.001f);
        Assert.Equal(3, body.Object.Position.Y);
        Assert.Equal(["hero bumped wall"], log);
    }

    [Fact]
    public void NoMovesTakeABodyThroughThinWalls()
    {
        var walls = rig.Root.Add("walls").Attach(new SolidField());
        foreach (var side in new[] { -3, 3 })
        {
            walls.Add(Box.Around(new(side, 0), new(0.01f, 6)));
            walls.Add(Box.Around(new(0, side), new(6, 0.01f)));
        }

        // Samples continue from where the last one left the body, so they must share one thread.
        // Its centre can reach 3 - 0.005 - 0.25 = 2.745, just inside 2.75.
        Gen.Select(Gen.Float[-9, 9], Gen.Float[-9, 9]).Sample((x, y) =>
        {
            body.Move(new(x, y));
            return Box.Around(Vector2.Zero, new(5.5f)).Contains(body.Object.Position);
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void LeavingATriggerEndsTheContactButUnloadingDoesNot()
    {
        rig.Root.Add("door").With(new Collider { Size = Vector2.One, IsTrigger = true });

        // Staying at 0 notes nothing new; only the jump to 5 ends the contact.
        foreach (var x in new[] { 0, 0, 5, 0 })
        {
            body.Object.Position = new(x, 0);
            rig.Step();
        }
        Stage.Load("empty");
        rig.Step(2);

        Assert.Equal(["hero met door", "hero left door", "hero met door"], log);
    }

    [Fact]
    public void ALineCastFindsTheNearestSolidOfItsLayers()
    {
        rig.Root.Add("far").With(new Collider { Size = Vector2.One, Offset = new(4, 0), Layer = 2 });
        rig.Root.Add("near").With(new Collider { Size = Vector2.One, Offset = new(2, 0) });

        Assert.Equal("near", Space.LineCast(Vector2.Zero, new(9, 0))?.Name);
        Assert.Equal("far", Space.LineCast(Vector2.Zero, new(9, 0), layers: 2)?.Name);
        Assert.Null(Space.LineCast(Vector2.Zero, new(9, 9)));
    }
}
