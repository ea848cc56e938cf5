namespace Tamrek.Scenes;

/// <summary>Every scene and template of the game, by name.</summary>
public sealed class SceneCatalogue : ISceneCatalogue
{
    /// <summary>The scenes that are put together in code.</summary>
    readonly Dictionary<string, Action<SceneObject>> built = new()
    {
        ["homeScreen"] = Holders.AddTo,
    };

    readonly Dictionary<string, Func<SceneObject>> templates = new()
    {
        [InGameCurrencyManager.PopUpTemplate] = StorePopups.Message,
        [TestStore.SheetTemplate] = StorePopups.TestSheet,
    };

    public SceneCatalogue(ContentLibrary content)
    {
        Content = content;
        foreach (var scene in SceneNames.BattleSceneNames)
            built[scene] = root => BattleScene.Build(root, BattleCatalogue.Of(scene), backdrop: null);
    }

    public ContentLibrary Content { get; }

    public IEnumerable<string> Names => built.Keys;

    /// <summary>Adds a scene, or replaces the one of that name.</summary>
    public void Add(string scene, Action<SceneObject> build) => built[scene] = build;

    public bool Has(string scene) => built.ContainsKey(scene);

    public string Title(string scene) => scene;

    public void Build(string scene, SceneObject root) => built[scene](root);

    public SceneObject Template(string name) => templates[name]();
}
