namespace Tamrek.Game;

/// <summary>A trigger that leads back to the launchers a second after it is touched.</summary>
public sealed class SceneFaderTest : SceneComponent
{
    public const string LauncherScene = "StartingScene";

    protected override void OnContactBegan(SceneObject other) => After(1, () => Stage.Load(LauncherScene));
}
