namespace Tamrek.Game;

/// <summary>Puts a boat where the door into this scene said.</summary>
public sealed class BoatScript : SceneComponent
{
    protected override void OnStart() => Object.Position = LevelManager.tmpBoatPos.AsVector2();
}
