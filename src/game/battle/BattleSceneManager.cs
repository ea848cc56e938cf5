namespace Tamrek.Game;

/// <summary>Opens a battle from a world scene.</summary>
public sealed class BattleSceneManager : SceneComponent
{
    public static BattleSceneManager Instance { get; private set; } = null!;

    /// <summary>Records where the party comes back to, also after a restart, and opens the battle.</summary>
    public void Begin(string battleScene, string returnScene, Vector2 returnSpot)
    {
        SavePlayerData.lastscenename = LevelManager.LastSceneName = returnScene;
        LevelManager.tmpOutPos = new(returnSpot, 0);
        CharacterMovement.RememberOutdoorSpot(returnSpot, CameraControllerExterior._instance.Object.Position);
        FadeSceneTo(battleScene);
    }

    public void FadeSceneTo(string sceneName)
    {
        SavePlayerData._instacne.getTotalItems.CamPos = new(CameraControllerExterior._instance.Object.Position, 0);
        SavePlayerData._instacne.SetPlayerData();
        SceneFader.FadeTo(sceneName);
    }

    protected override void OnCreated() => Instance = this;
}
