namespace Tamrek.Game;

/// <summary>Adds scenes to the loaded ones and takes them away again.</summary>
public static class SceneLoad
{
    /// <summary>The scene that <see cref="xyz"/> takes away.</summary>
    const string lastname = "Forest 2";

    public static void LoadedLevels(string level) => Stage.LoadAdditive(level);

    public static void UnLoadedLevels(string level) => Stage.Unload(level);

    public static IEnumerable<Wait> xyz()
    {
        yield return Wait.Seconds(0.5f);
        UnLoadedLevels(lastname);
    }
}
