namespace Tamrek.Game;

/// <summary>Follows without bounds, or stays near a fixed view while the scene says that it is indoors.</summary>
public sealed class CameraControllerRainTown : FollowingCamera
{
    public CameraControllerRainTown() => Smoothing = new(0.5f, 0.5f);

    public Vector2 CameraTransformPosition { get; init; }

    protected override void OnStart() => Object.Position = player.Position;

    protected override void OnFrame() =>
        Object.Position =
            Followed(DontDestroyOnLoad.instance is { isInteriorFromOnLoad: true } ? CameraTransformPosition : Object.Position);
}
