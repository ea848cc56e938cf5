namespace Tamrek.Platform;

/// <summary>Plays one clip at a time. It falls silent when its object is hidden or destroyed.</summary>
public sealed class SoundSource : SceneComponent
{
    /// <summary>The name of a sound in the content, such as "level-up".</summary>
    public required string Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; 1 is as baked.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; }

    /// <summary>How many times it has been started.</summary>
    public int Plays { get; private set; }

    public void Play()
    {
        if (!Host.Content.HasSound(Clip))
            throw new ContentException($"{Object.Path} plays '{Clip}', but there is no such sound.");
        Plays++;
        Runtime.Current.Setup.Sound?.Play(this);
    }

    public void Stop() => Runtime.Current.Setup.Sound?.Stop(this);

    protected override void OnStart()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown && HasStarted)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
