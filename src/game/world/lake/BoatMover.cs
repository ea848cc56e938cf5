namespace Tamrek.Game;

/// <summary>Sails a boat along its course. On the lake it lies still until the wait is over.</summary>
public sealed class BoatMover : Walker
{
    public required IReadOnlyList<Waypoint> wayPoints { get; init; }

    public required SoundSource auBoat { get; init; }

    protected override IReadOnlyList<Waypoint> Route => wayPoints;

    protected override bool MayMove => Stage.SceneName != "Lake" || StoryFlags.IsSet(LakeWait.OverFlag);

    protected override void OnStart()
    {
        if (wayPoints is [var first, ..])
            CharacterMovement.instance.Figure.Stand(Figure.FromAxes(first.Horizontal, 0));
        auBoat.Play();
    }

    // At a berth the fisherman steps off first, then the hero.
    protected override void Finish()
    {
        if (!ObjectPool._instance.IsLanding)
            return;
        After(0.1f, WaitFisherManMove);
        After(Stage.SceneName == "Cabin" ? 0.2f : 0.7f, WaitPlayerMove);
    }

    static void WaitFisherManMove() => StepOff(ObjectPool._instance.Current!.Fisherman.Require<FishermanMover>());

    static void WaitPlayerMove() => StepOff(ObjectPool._instance.PlayerObject.Require<PlayerWayMover>());

    static void StepOff(Walker walker)
    {
        walker.Object.MoveUnder(null);
        walker.Enabled = true;
    }
}
