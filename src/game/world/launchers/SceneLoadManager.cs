namespace Tamrek.Game;

/// <summary>Loads the active scene again after a while.</summary>
public sealed class SceneLoadManager : SceneComponent
{
    public void LoadCurrentScene(float _seconds) => After(_seconds, () => Stage.Load(Stage.SceneName));
}
