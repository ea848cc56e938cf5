namespace Tamrek.Game;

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
