namespace Tamrek.Game;

/// <summary>Moves its object from waypoint to waypoint. Enabling it starts the walk, and it disables itself at the end.</summary>
public abstract class Walker : SceneComponent
{
    const float NearEnough = 0.1f;

    float speedStorage;
    bool isWaiting;

    /// <summary>Units a second.</summary>
    public float speed { get; set; } = 1.5f;

    protected int currentIndex { get; set; }

    protected abstract IReadOnlyList<Waypoint> Route { get; }

    protected virtual bool MayMove => true;

    Waypoint? currentWaypoint => currentIndex < Route.Count ? Route[currentIndex] : null;

    /// <summary>What happens at the last waypoint.</summary>
    protected abstract void Finish();

    protected override void OnEnabled()
    {
        currentIndex = 0;
        SetOff();
    }

    /// <summary>Turns to the first leg, which has no waypoint of its own to give its direction.</summary>
    protected void SetOff()
    {
        if (currentWaypoint is { } first)
            Object.Get<Figure>()?.Walk(Figure.Toward(first.Object.Position - Object.Position));
    }

    protected override void OnFrame()
    {
        if (isWaiting || !MayMove || currentWaypoint is not { } waypoint)
            return;
        var way = waypoint.Object.Position - Object.Position;
        if (way.Length() > NearEnough)
            Object.Position += Vector2.Normalize(way) * speed * Clock.Step;
        else
            Reach(waypoint);
    }

    void Reach(Waypoint waypoint)
    {
        if (waypoint.waitSeconds > 0)
        {
            isWaiting = true;
            After(waypoint.waitSeconds, Pause);
        }
        if (waypoint.speedOut > 0)
            (speedStorage, speed) = (speed, waypoint.speedOut);
        else if (speedStorage != 0)
            (speed, speedStorage) = (speedStorage, 0);
        NextWaypoint(waypoint.Facing);
    }

    void Pause() => isWaiting = false;

    void NextWaypoint(Facing? way)
    {
        var figure = Object.Get<Figure>();
        if (currentIndex < Route.Count - 1)
        {
            currentIndex++;
            figure?.Walk(way ?? figure.Facing);
            return;
        }
        figure?.Stand(way);
        Enabled = false;
        Finish();
    }
}
