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

/// <summary>The exploration camera: starts on the hero, follows him, and keeps the view inside its bounds.</summary>
public sealed class CameraControllerExterior : FollowingCamera
{
    // Rain Town's lower part is narrower than its upper part.
    const double RainTownDivide = -2.94;
    static readonly Box RainTownUpper = new(new(-11.2f, -13), new(12.14089f, 11.8f));
    static readonly Box RainTownLower = RainTownUpper with { Min = new(-0.9591408f, -13) };

    public static CameraControllerExterior _instance = null!;

    public required Box Bounds { get; set; }

    /// <summary>Frozen: it neither follows nor keeps to its bounds.</summary>
    public bool isCamZoom { get; set; }

    protected override void OnEnabled()
    {
        _instance = this;
        Frame(player.Position);
    }

    // By now the hero has been placed.
    protected override void OnStart()
    {
        ResumePoint.CameraPosition = () => _instance.Object.Position;
        Frame(player.Position);
    }

    protected override void OnFrame()
    {
        if (!isCamZoom)
            Frame(Followed(Object.Position));
    }

    void ChangeCamBound()
    {
        if (Stage.SceneName == "Rain Town")
            Bounds = player.Position.Y >= RainTownDivide ? RainTownUpper : RainTownLower;
    }

    /// <summary>Looks at the point as nearly as the bounds allow. Bounds smaller than the view are shown in its middle.</summary>
    void Frame(Vector2 point)
    {
        ChangeCamBound();
        var play = Vector2.Max(Vector2.Zero, Bounds.Size / 2 - cam.HalfSize);
        Object.Position = Vector2.Clamp(point, Bounds.Centre - play, Bounds.Centre + play);
    }
}

/// <summary>Follows without bounds, or stays near a fixed view while the scene says that it is indoors.</summary>
public sealed class CameraControllerRainTown : FollowingCamera
{
    public CameraControllerRainTown() => Smoothing = new(0.5f, 0.5f);

    public Vector2 CameraTransformPosition { get; init; }

    protected override void OnStart() => Object.Position = player.Position;

    protected override void OnFrame() =>
        Object.Position = Followed(DontDestroyOnLoad.instance is { isInteriorFromOnLoad: true } ? CameraTransformPosition : Object.Position);
}
