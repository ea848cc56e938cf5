namespace Tamrek.Game;

/// <summary>Stands a single creature on any of its spawn points when the scene starts.</summary>
public class DogRandomPos : SceneComponent
{
    public required SceneObject enemyPos { get; init; }

    public required IReadOnlyList<Vector2> GetPos { get; init; }

    protected override void OnStart() => enemyPos.Position = GetPos[Dice.Below(GetPos.Count)];
}
