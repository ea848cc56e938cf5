namespace Tamrek.Game;

/// <summary>A sound that <see cref="AudioManager"/> plays by name.</summary>
public sealed record Sound(string name, string clip, float volume = 1, float pitch = 1);

/// <summary>Plays sounds that must outlast a scene change. The first of the run is kept.</summary>
public sealed class AudioManager : SceneComponent
{
    readonly Dictionary<string, SoundSource> sources = [];

    public static AudioManager? Instance { get; private set; }

    public required IReadOnlyList<Sound> sounds { get; init; }

    /// <summary>A name that matches no sound plays nothing.</summary>
    public void Play(string name) => sources.GetValueOrDefault(name)?.Play();

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();
        foreach (var sound in sounds)
            sources.TryAdd(sound.name, Object.Attach(new SoundSource { Clip = sound.clip, Volume = sound.volume, Pitch = sound.pitch }));
    }
}

/// <summary>The music. The first of the run is kept, so a tune plays on through a door; a later one only hands it its own tune.</summary>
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

/// <summary>Keeps the volume, and a sound button's two icons, in line with the store's setting.</summary>
public sealed class SoundOnOff : SceneComponent
{
    const string Key = "sound";

    public SceneObject? SoundOn { get; init; }

    public SceneObject? SoundOff { get; init; }

    public static void Toggle() => Host.Store.SetInt(Key, Host.Store.GetInt(Key) == 0 ? 1 : 0);

    protected override void OnStart() => Waitsound();

    protected override void OnFrame() => Waitsound();

    void Waitsound()
    {
        var on = Host.Store.GetInt(Key) != 0;
        SoundOn?.Shown = on;
        SoundOff?.Shown = !on;
        Host.ListenerVolume = on ? 1 : 0;
    }
}

/// <summary>Plays its object's sound every ten seconds.</summary>
public sealed class WaitPlaySound : SceneComponent
{
    protected override void OnEnabled() => Every(0.5f, 10, Object.Require<SoundSource>().Play);

    protected override void OnDisabled() => Cancel();
}
