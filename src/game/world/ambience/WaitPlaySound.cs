namespace Tamrek.Game;

/// <summary>Plays its object's sound every ten seconds.</summary>
public sealed class WaitPlaySound : SceneComponent
{
    protected override void OnEnabled() => Every(0.5f, 10, Object.Require<SoundSource>().Play);

    protected override void OnDisabled() => Cancel();
}
