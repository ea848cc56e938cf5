namespace Tamrek.Game;

/// <summary>Opens and closes scenes by name.</summary>
public static class SceneManagement
{
    /// <summary>The scene that <see cref="ScenePortal"/> leads to.</summary>
    public static string? sceneName { get; private set; }

    public static void OpenScene(string sceneName) => Stage.Load(sceneName);

    /// <summary>Closes the present scene by opening the named one in its place.</summary>
    public static void CloseScene(string sceneName) => Stage.Load(sceneName);

    public static void SetSceneName(string name) => sceneName = name;

    /// <summary>Adds a scene to the loaded ones unless it is among them.</summary>
    public static void loadscene(string a) => Stage.LoadAdditive(a);

    public static void unloadscene(string a) => Stage.Unload(a);
}
