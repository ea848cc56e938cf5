namespace Tamrek.Platform;

/// <summary>The running scenes: change them and search them. Searches find shown objects only.</summary>
public static class Stage
{
    public static string SceneName => Tree.ActiveName;

    /// <summary>Whether a scene has been requested and will replace this one when the step ends.</summary>
    public static bool IsChanging => Tree.IsChanging;

    /// <summary>Goes up each time the scene is replaced, also by itself.</summary>
    public static int SceneCount => Tree.Changes;

    public static ISceneCatalogue Catalogue => Runtime.Current.Setup.Scenes;

    /// <summary>Every object of the loaded scenes and every kept one, shown or not.</summary>
    public static IEnumerable<SceneObject> Everything => Tree.Roots.Append(Tree.Kept).SelectMany(root => root.Family().Skip(1));

    static SceneTree Tree => Runtime.Current.Tree;

    /// <summary>Replaces the loaded scenes with the named one when the current step ends.</summary>
    public static void Load(string scene) => Tree.Request(scene);

    /// <summary>Adds the named scene to the loaded ones when the current step ends.</summary>
    public static void LoadAdditive(string scene) => Tree.RequestAdditive(scene);

    /// <summary>Removes one of several loaded scenes when the current step ends.</summary>
    public static void Unload(string scene) => Tree.RequestUnload(scene);

    public static bool IsLoaded(string scene) => Tree.IsLoaded(scene);

    /// <summary>Makes a copy of a named template under a parent.</summary>
    public static SceneObject Spawn(string template, SceneObject parent) => parent.Add(Catalogue.Template(template));

    public static SceneObject? Find(string name) => Tree.Index.Named(name);

    public static SceneObject? FindTagged(string tag) => Tree.Index.Tagged(tag);

    public static T? Find<T>() where T : SceneComponent
    {
        foreach (var component in All<T>())
            return component;
        return null;
    }

    public static ShownComponents<T> All<T>() where T : SceneComponent => Tree.Index.OfType<T>();

    /// <summary>
    /// Adds to a list the sprites that have come, been shown or hidden, moved or changed since this reader last asked, each once.
    /// It returns false and adds nothing when it cannot tell, as for a new reader or a new scene: then the reader has to look at
    /// every sprite.
    /// </summary>
    public static bool TakeChangedSprites(object reader, List<SpriteView> into) => Tree.Index.Sprites.Take(reader, into);
}
