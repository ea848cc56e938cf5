namespace Tamrek.Game;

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
            sources.TryAdd(
                sound.name, Object.Attach(new SoundSource { Clip = sound.clip, Volume = sound.volume, Pitch = sound.pitch }));
    }
}
