namespace Tamrek.Scenes;

/// <summary>Every scene and template of the game, by name.</summary>
public sealed class SceneCatalogue : ISceneCatalogue
{
    /// <summary>The scenes that are put together in code.</summary>
    readonly Dictionary<string, Action<SceneObject>> built = new()
    {
        [SceneNames.Home] = HomeScreen.Build,
        [gameplay.SpareScene] = LauncherScene.BuildSpare,
    };

    readonly Dictionary<string, Func<SceneObject>> templates = new()
    {
        [InGameCurrencyManager.PopUpTemplate] = StorePopups.Message,
        [TestStore.SheetTemplate] = StorePopups.TestSheet,
    };

    public SceneCatalogue(ContentLibrary content)
    {
        Content = content;
        Files = new SceneFiles(content);
        built[SceneFaderTest.LauncherScene] = root => LauncherScene.Build(root, Files.Names.Where(SceneNames.IsExterior));
        foreach (var scene in SceneNames.BattleSceneNames)
            built[scene] = root => BattleScene.Build(root, BattleCatalogue.Of(scene), Files);
    }

    /// <summary>The world scenes, which are built from their files.</summary>
    public SceneFiles Files { get; }

    public ContentLibrary Content { get; }

    public IEnumerable<string> Names => built.Keys.Union(Files.Names);

    /// <summary>Adds a scene, or replaces the one of that name.</summary>
    public void Add(string scene, Action<SceneObject> build) => built[scene] = build;

    public bool Has(string scene) => built.ContainsKey(scene) || Files.Has(scene);

    public string Title(string scene) => Files.Has(scene) ? Files.Get(scene).Title : scene;

    public void Build(string scene, SceneObject root)
    {
        if (built.TryGetValue(scene, out var build))
            build(root);
        else
            WorldScene.Build(root, Files.Get(scene), Files);
    }

    public SceneObject Template(string name) => templates[name]();
}
