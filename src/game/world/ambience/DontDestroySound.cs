namespace Tamrek.Game;

/// <summary>
/// The music. The first of the run is kept, so a tune plays on through a door; a later one only hands it its own tune.
/// </summary>
public sealed class DontDestroySound : SceneComponent
{
    static DontDestroySound? _instance;

    public required SoundSource Music { get; init; }

    /// <summary>Stops the tune until a scene brings a different one.</summary>
    public static void Hush() => _instance?.Music.Stop();

    protected override void OnEnabled()
    {
        Host.Display.KeepAwake = true;
        if (!_instance.Exists())
        {
            _instance = this;
            Object.KeepAcrossScenes();
            Music.Play();
        }
        else if (_instance != this)
        {
            _instance.ChangeTo(Music.Clip);
            Object.Destroy();
        }
    }

    void ChangeTo(string clip)
    {
        if (Music.Clip == clip)
            return;
        Music.Clip = clip;
        Music.Play();
    }
}
