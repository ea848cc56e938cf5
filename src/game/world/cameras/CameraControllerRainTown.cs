namespace Tamrek.Game;

/// <summary>Follows without bounds, or stays near a fixed view while the scene says that it is indoors.</summary>
public sealed class CameraControllerRainTown : FollowingCamera
{
    public CameraControllerRainTown() => Smoothing = new(0.5f, 0.5f);

    public Vector2 CameraTransformPosition { get; init; }

    protected override void OnStart() => Object.Position = player.Position;

    protected override void OnFrame()
    {
        SetCameraBound();
        Object.Position = Followed(Object.Position);
    }

    void SetCameraBound()
    {
        if (DontDestroyOnLoad.instance is { isInteriorFromOnLoad: true })
            Object.Position = CameraTransformPosition;
    }
}
