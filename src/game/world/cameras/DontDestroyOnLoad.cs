namespace Tamrek.Game;

/// <summary>Keeps the screen awake. A scene has one; despite its name it ends with that scene.</summary>
public sealed class DontDestroyOnLoad : SceneComponent
{
    public static DontDestroyOnLoad? instance { get; private set; }

    /// <summary>Pins a <see cref="CameraControllerRainTown"/> to its fixed view.</summary>
    public bool isInteriorFromOnLoad { get; set; }

    protected override void OnCreated()
    {
        Host.Display.KeepAwake = true;
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }
}
