namespace Tamrek.Game;

/// <summary>Walks a fisherman down to his boat, or up from it to the place where he waits.</summary>
public sealed class FishermanMover : Walker
{
    public required IReadOnlyList<Waypoint> wayPoints { get; init; }

    /// <summary>The boat that he boards at the end of the walk; none when he is coming ashore.</summary>
    public SceneObject? BoatObject { get; init; }

    protected override IReadOnlyList<Waypoint> Route => wayPoints;

    /// <summary>Ends the walk where he is, facing as he would at its end.</summary>
    public void WaitspriteChange()
    {
        Object.Require<Figure>().Stand(wayPoints.LastOrDefault()?.Facing);
        Enabled = false;
    }

    protected override void OnEnabled()
    {
        // Nobody can stop him for a talk, or bump into him, once he is on his way.
        Object.FindChild(TalkSpriteManager.ObjectName)?.Hide();
        base.OnEnabled();
    }

    protected override void Finish()
    {
        if (BoatObject == null)
        {
            ObjectPool._instance.TurnFerryRound();
            return;
        }
        ObjectPool.Seat(Object, BoatObject);
        BoatObject.Require<Collider>().Enabled = true;
    }
}
