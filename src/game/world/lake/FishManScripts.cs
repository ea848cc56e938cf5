namespace Tamrek.Game;

/// <summary>A fisherman who is aboard for the whole scene.</summary>
public sealed class FishManScripts : SceneComponent
{
    public required SceneObject Boat { get; init; }

    /// <summary>Moves him to where the door into this scene said.</summary>
    public Vector2 GetLastPosition() => Object.Position = LevelManager.tmpFishManPos.AsVector2();

    protected override void OnStart()
    {
        GetLastPosition();
        ObjectPool.Seat(Object, Boat);
    }
}
