/*
 * Play and Stop only record what is wanted, and Update, meant to be called repeatedly, does the
 * starting, retuning and clearing away of finished voices. A source is either waiting in the
 * starting list or holds a voice in the playing table, not both. Loaded clips are shared by name
 * between voices, and long ones are dropped with their last voice.
 */
using Microsoft.Xna.Framework.Audio;

namespace Tamrek.Desktop;

/// <summary>Makes the game's sound sources heard, or stays silent when there is no sound device.</summary>
sealed class Speakers(ContentLibrary content) : ISoundOutput, IDisposable
{
    /// <summary>A longer clip is unloaded when it stops.</summary>
    static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(5);

    readonly Dictionary<string, SoundEffect> clips = [];
    readonly Dictionary<SoundSource, (string Clip, SoundEffectInstance Voice)> playing = [];
    readonly List<SoundSource> starting = [];
    bool hasDevice = true;

    public void Play(SoundSource source)
    {
        // Playing a source again restarts it, and the Stop keeps it from being queued twice.
        Stop(source);
        if (hasDevice)
            starting.Add(source);
    }

    public void Stop(SoundSource source)
    {
        starting.Remove(source);
        if (!playing.Remove(source, out var stopped))
            return;
        stopped.Voice.Dispose();
        Unload(stopped.Clip);
    }

    /// <summary>Starts what has been asked for, and brings every voice to its source's present volume and pitch.</summary>
    public void Update(float listenerVolume)
    {
        // Stop removes entries during this loop, which Dictionary allows for Remove but not for
        // adding; new voices therefore wait for the loop below.
        foreach (var (source, (_, voice)) in playing)
        {
            if (voice.State == SoundState.Stopped)
                Stop(source);
            else
                Tune(voice, source, listenerVolume);
        }
        for (var i = 0; i < starting.Count && hasDevice; i++)
            Start(starting[i], listenerVolume);
        starting.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, voice) in playing.Values)
            voice.Dispose();
        foreach (var clip in clips.Values)
            clip.Dispose();
    }

    void Start(SoundSource source, float listenerVolume)
    {
        try
        {
            if (!clips.TryGetValue(source.Clip, out var clip))
                clips[source.Clip] = clip = SoundEffect.FromFile(content.SoundFile(source.Clip));
            var voice = clip.CreateInstance();
            // Entered before Play, so that a voice refused by the play limit is found stopped at
            // the next Update and disposed of there.
            playing[source] = (source.Clip, voice);
            voice.IsLooped = source.Loops;
            Tune(voice, source, listenerVolume);
            voice.Play();
        }
        catch (NoAudioHardwareException)
        {
            hasDevice = false;
            DebugLog.Write("There is no sound device.");
        }
        catch (InstancePlayLimitException)
        {
            DebugLog.Write($"Too many sounds are playing for '{source.Clip}' to be heard.");
        }
    }

    void Unload(string name)
    {
        // The caller must already have taken its own voice out of the table, or the clip would
        // still count as used.
        if (clips[name].Duration > LongestKept && playing.Values.All(each => each.Clip != name) && clips.Remove(name, out var clip))
            clip.Dispose();
    }

    static void Tune(SoundEffectInstance voice, SoundSource source, float listenerVolume)
    {
        // Pitch arrives as a frequency ratio and is set in octaves: 0.5 gives -1, 1 gives 0 and 2
        // gives 1, the ends of the range that XNA accepts.
        var (volume, octaves) = (Math.Clamp(source.Volume * listenerVolume, 0, 1), MathF.Log2(Math.Clamp(source.Pitch, 0.5f, 2)));
        if (voice.Volume != volume)
            voice.Volume = volume;
        if (voice.Pitch != octaves)
            voice.Pitch = octaves;
    }
}
