namespace Tamrek.Game;

/// <summary>Opens a scene and stores the start position of the one that is left.</summary>
public static class StartingSceneX
{
    public static void ChangeSceneToStart(string sceneName)
    {
        Stage.Load(sceneName);
        Stage.Find<CharacterMovement>()?.ResetPlayerPosition();
    }
}
