namespace Tamrek.Platform;

/// <summary>Whatever makes the sources heard. It applies <see cref="Runtime.ListenerVolume"/> on top of their own.</summary>
public interface ISoundOutput
{
    /// <summary>Starts the source's clip from its beginning, in place of what the source was playing.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);
}
