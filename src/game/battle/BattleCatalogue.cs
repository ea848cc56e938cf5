namespace Tamrek.Game;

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
