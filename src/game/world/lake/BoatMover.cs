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

    protected override void Finish()
    {
        if (ObjectPool._instance.IsLanding)
            ObjectPool._instance.Moor();
    }
}
