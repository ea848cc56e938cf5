namespace Tamrek.Game;

/// <summary>A freed grandparent's two walks: up to the hero, and then home.</summary>
public abstract class GrandparentMover : Walker
{
    bool isSecondMove;

    public IReadOnlyList<Waypoint> wayPoints { get; set; } = [];

    protected override IReadOnlyList<Waypoint> Route => wayPoints;

    /// <summary>Goes on from the waypoint reached so far along a longer path, and leaves the scene at its end.</summary>
    public void Leave(IReadOnlyList<Waypoint> path)
    {
        (wayPoints, isSecondMove) = (path, true);
        Enabled = true;
    }

    /// <summary>What follows the first walk.</summary>
    protected virtual void Greet() { }

    protected override void OnEnabled() => SetOff();

    protected override void Finish()
    {
        if (!isSecondMove)
        {
            Greet();
            return;
        }
        CharacterMovement.instance.GiveControl();
        Object.Hide();
    }
}
