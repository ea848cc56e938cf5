namespace Tamrek.Game;

/// <summary>Keeps the volume, and a sound button's two icons, in line with the store's setting.</summary>
public sealed class SoundOnOff : SceneComponent
{
    const string Key = "sound";

    public SceneObject? SoundOn { get; init; }

    public SceneObject? SoundOff { get; init; }

    public static void Toggle() => Host.Store.SetInt(Key, PlayerConfig.ReadInt(Key, 1) == 0 ? 1 : 0);

    protected override void OnStart() => Waitsound();

    protected override void OnFrame() => Waitsound();

    void Waitsound()
    {
        var on = PlayerConfig.ReadInt(Key, 1) != 0;
        SoundOn?.Shown = on;
        SoundOff?.Shown = !on;
        Host.ListenerVolume = on ? 1 : 0;
    }
}
