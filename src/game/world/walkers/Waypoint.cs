namespace Tamrek.Game;

/// <summary>A point of a scripted walk, at its object's position.</summary>
public sealed class Waypoint : SceneComponent
{
    /// <summary>Seconds to stand still on arrival.</summary>
    public float waitSeconds { get; init; }

    /// <summary>The speed of the following legs; 0 goes back to the speed before.</summary>
    public float speedOut { get; init; }

    /// <summary>The direction of the leg that starts here: 1 right, −1 left.</summary>
    public float Horizontal { get; set; }

    /// <summary>Counts when <see cref="Horizontal"/> gives no direction: 1 up, −1 down.</summary>
    public float Verticle { get; set; }

    public Facing? Facing => Figure.FromAxes(Horizontal, Verticle);
}
