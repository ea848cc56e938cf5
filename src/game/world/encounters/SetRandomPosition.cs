namespace Tamrek.Game;

/// <summary>
/// Stands an enemy group on one of its spawn points when the scene starts, never the one where the last fight began.
/// </summary>
public sealed class SetRandomPosition : SceneComponent
{
    /// <summary>An enemy this near the arriving hero would start a battle that he never walked into.</summary>
    const float TooNear = 0.8f;

    public required SceneObject enemyPos_1 { get; init; }

    public required IReadOnlyList<Vector2> GetPos { get; init; }

    /// <summary>The spawn point in use.</summary>
    public int tmpNumber { get; private set; }

    protected override void OnStart()
    {
        tmpNumber = Dice.Below(GetPos.Count);
        if (tmpNumber == SavePlayerData._instacne.getTotalItems.EnemyNumber)
            tmpNumber = tmpNumber == 0 ? 1 % GetPos.Count : tmpNumber - 1;

        var hero = CharacterMovement.instance.Object.Position;
        if (Vector2.Distance(GetPos[tmpNumber], hero) < TooNear)
            tmpNumber = GetPos.Index().MaxBy(spot => Vector2.Distance(spot.Item, hero)).Index;
        enemyPos_1.Position = GetPos[tmpNumber];
    }
}
