namespace Tamrek.Game;

/// <summary>One battle scene and the enemy that is fought in it.</summary>
/// <param name="Kind">The enemy's key in <see cref="EnemyKind"/>.</param>
/// <param name="Name">The enemy's name as the player reads it.</param>
/// <param name="Backdrop">Shown when the place that the party came from names none.</param>
/// <param name="Cry">The sound of the attack, for a kind that has no animal's cry.</param>
/// <param name="Boss">Nobody flees from it.</param>
/// <param name="Opening">The first message; "{place}" stands for where the party came from.</param>
public sealed record BattleEntry(
    string Scene, string Kind, string Name, float Health, int Level, string Backdrop,
    string? Cry = null, bool Boss = false, string? Opening = null)
{
    /// <summary>The picture of the enemy.</summary>
    public string Figure => "enemies/" + Kind.ToLowerInvariant();
}

/// <summary>Every battle scene, from catalogues/battles.json.</summary>
public static class BattleCatalogue
{
    public static IReadOnlyList<BattleEntry> All => field ??= CatalogueJson.Load("battles", CatalogueJson.Default.BattleFile);

    public static BattleEntry Of(string scene) =>
        All.FirstOrDefault(battle => battle.Scene == scene) ?? throw new ContentException($"There is no battle named '{scene}'.");

    /// <summary>The battle against an enemy kind such as "ForestDog", if there is one.</summary>
    public static BattleEntry? Against(string kind) => All.FirstOrDefault(battle => battle.Kind == kind);

    /// <summary>The scene in which an enemy kind is fought.</summary>
    public static string SceneOf(string kind) =>
        Against(kind)?.Scene ?? throw new ContentException($"There is no battle against '{kind}'.");
}
