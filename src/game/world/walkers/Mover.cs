namespace Tamrek.Game;

/// <summary>Starts with its scene and follows one of four paths, chosen by the way the hero was going when he came in.</summary>
public sealed class Mover : Walker
{
    public IReadOnlyList<Waypoint> wayPointsRight = [], wayPointsLeft = [], wayPointsUp = [], wayPointsDown = [];

    public Mover() => speed = 3;

    /// <summary>What it boards at the end of its path; a raft has none and stays where it stops.</summary>
    public SceneObject? BoatObj { get; init; }

    protected override IReadOnlyList<Waypoint> Route =>
        Figure.FromAxes(LevelManager.tmpPlayerHorizontal, LevelManager.tmpPlayerVerticle) switch
        {
            Facing.Right => wayPointsRight,
            Facing.Left => wayPointsLeft,
            Facing.Up => wayPointsUp,
            Facing.Down => wayPointsDown,
            _ => [],
        };

    protected override void OnStart()
    {
        if (Object.Tag == CharacterMovement.HeroTag && Route.Count > 0)
            CharacterMovement.instance.TakeControl();
    }

    protected override void Finish()
    {
        if (BoatObj == null)
            return;
        Object.MoveUnder(BoatObj);
        Object.FindChild(TalkSpriteManager.ObjectName)?.Hide();
    }
}
