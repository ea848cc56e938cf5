namespace Tamrek.Game;

/// <summary>Opens the scene that <see cref="SceneManagement.SetSceneName"/> has named, if any.</summary>
public static class ScenePortal
{
    public static void ChangeScene()
    {
        if (!string.IsNullOrEmpty(SceneManagement.sceneName))
            Stage.Load(SceneManagement.sceneName);
    }
}
