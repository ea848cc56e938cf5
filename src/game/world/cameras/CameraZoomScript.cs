namespace Tamrek.Game;

/// <summary>
/// The forest's cut-scene: when enabled, the view closes in on the hero, opens on an empty road, and Zavozo walks up.
/// </summary>
public sealed class CameraZoomScript : SceneComponent
{
    const float ZoomStep = 0.2f;
    const float StepSeconds = 0.1f;

    static CameraControllerExterior Camera => CameraControllerExterior._instance;

    public void ZoomCameraIn()
    {
        Camera.isCamZoom = true;
        Run(ZoomIn());
    }

    public void ZoomCameraOut() => Run(ZoomOut());

    protected override void OnEnabled() => ZoomCameraIn();

    IEnumerable<Wait> ZoomIn()
    {
        while (Camera.cam.HalfHeight > 0.1f)
        {
            yield return Wait.Seconds(StepSeconds);
            Camera.cam.HalfHeight -= ZoomStep;
            Object.Position = Camera.player.Position;
        }
        ZoomCameraOut();
    }

    IEnumerable<Wait> ZoomOut()
    {
        var scene = AssignObjects._instance;
        while (Camera.cam.HalfHeight < 3)
        {
            yield return Wait.Seconds(StepSeconds);

            // Rounded, or fifteen steps down and up would leave the view a hair off its size and the pixels uneven.
            Camera.cam.HalfHeight = MathF.Round(Camera.cam.HalfHeight + ZoomStep, 1);
            scene.tmpObj?.Hide();
            scene.OtherObj?.Hide();
        }
        scene.Entry(1)?.Show();
        scene.Entry(1)?.Require<PlayerWayMover>().Enabled = true;
        Object.Position = Camera.player.Position;
    }
}
