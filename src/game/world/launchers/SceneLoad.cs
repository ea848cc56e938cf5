namespace Tamrek.Game;

/// <summary>Adds scenes to the loaded ones and takes them away again.</summary>
public static class SceneLoad
{
    public static void LoadedLevels(string level) => Stage.LoadAdditive(level);

    public static void UnLoadedLevels(string level) => Stage.Unload(level);
}
