namespace Tamrek.Game;

/// <summary>Knows the cameras of a building's floors.</summary>
public sealed class ChangeFloor : SceneComponent
{
    public required IReadOnlyList<SceneObject> allCamera { get; init; }

    public void ResetAllCamera()
    {
        foreach (var camera in allCamera)
            camera.Hide();
    }
}
