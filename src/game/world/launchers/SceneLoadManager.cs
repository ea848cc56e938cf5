namespace Tamrek.Game;

/// <summary>Loads the active scene again after a while.</summary>
public sealed class SceneLoadManager : SceneComponent
{
    public void LoadCurrentScene(float _seconds) => Run(LoadCurrentSceneAfterSeconds(_seconds));

    static IEnumerable<Wait> LoadCurrentSceneAfterSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Stage.Load(Stage.SceneName);
    }
}
