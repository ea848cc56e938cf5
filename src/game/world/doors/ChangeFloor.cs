namespace Tamrek.Game;

/// <summary>Switches off the cameras of a building's floors, or the sheet that it fades in from.</summary>
public sealed class ChangeFloor : SceneComponent
{
    public required IReadOnlyList<SceneObject> allCamera { get; init; }

    public required SceneObject faderImage { get; init; }

    public void DisableStoryFaderImage() => faderImage.Hide();

    public void ResetAllCamera()
    {
        foreach (var camera in allCamera)
            camera.Hide();
    }
}
