namespace Tamrek.Game;

/// <summary>Starts the mist on its object.</summary>
public sealed class MistManager : SceneComponent
{
    public void playSystem() => Object.Require<ParticleEmitter>().SetPlaying(true);

    protected override void OnStart() => playSystem();
}
