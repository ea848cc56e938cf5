namespace Tamrek.Game;

/// <summary>A camera that eases after the hero once he leaves a dead zone.</summary>
public abstract class FollowingCamera : SceneComponent
{
    public required WorldCamera cam { get; init; }

    public required SceneObject player { get; init; }

    /// <summary>Half the size of the dead zone.</summary>
    public Vector2 Margin { get; init; } = new(0.5f, 0.5f);

    /// <summary>The share of the distance made up in a second.</summary>
    public Vector2 Smoothing { get; init; } = new(1, 0.5f);

    protected Vector2 Followed(Vector2 from)
    {
        for (var axis = 0; axis < 2; axis++)
            if (Math.Abs(from[axis] - player.Position[axis]) > Margin[axis])
                from[axis] = float.Lerp(from[axis], player.Position[axis], Math.Min(1, Smoothing[axis] * Clock.Step));
        return from;
    }
}
