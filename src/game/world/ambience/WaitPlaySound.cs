namespace Tamrek.Game;

/// <summary>Plays its object's sound every ten seconds.</summary>
public sealed class WaitPlaySound : SceneComponent
{
    protected override void OnEnabled() => Every(0.5f, 10, WaitCallPlay);

    protected override void OnDisabled() => Cancel();

    void WaitCallPlay() => Object.Require<SoundSource>().Play();
}
