namespace Tamrek.Game;

/// <summary>An enemy standing in the world. Touching it zooms onto it and opens its battle.</summary>
public sealed class SceneData : SceneComponent
{
    const float ZoomStep = 0.2f;

    /// <summary>The battle scene to open.</summary>
    public required string battal_sceneName { get; init; }

    /// <summary>The world scene to return to.</summary>
    public required string currScene { get; init; }

    /// <summary>How many enemies the battle holds.</summary>
    public required int FightEnemyCounter { get; init; }

    public required SetRandomPosition Group { get; init; }

    static WorldCamera Camera => CameraControllerExterior._instance.cam;

    /// <summary>Widens the view back to its usual size.</summary>
    public static IEnumerable<Wait> ZoomOut()
    {
        while (Camera.HalfHeight < 3)
        {
            yield return Wait.Seconds(0.01f);
            Camera.HalfHeight = MathF.Round(Camera.HalfHeight + ZoomStep, 1);
        }
    }

    /// <summary>Closes in on the enemy and then opens its battle.</summary>
    public void ZoomCamera() => Run(ZoomIn());

    protected override void OnContactBegan(SceneObject other)
    {
        var hero = CharacterMovement.instance;
        if (other != hero.Object || !hero.Enabled || Stage.IsChanging)
            return;

        hero.TakeControl();
        DialogueManager._instance.objectToHide.Hide();
        AudioManager.Instance?.Play("encounter");
        if (Stage.SceneName != "Rain Town")
        {
            SavePlayerData._instacne.getTotalItems.EnemyNumber = Group.tmpNumber;
            SavePlayerData._instacne.SetPlayerData();
        }
        GoToBattle();
    }

    void GoToBattle()
    {
        LevelManager.Cntenemy = FightEnemyCounter;
        ZoomCamera();
    }

    IEnumerable<Wait> ZoomIn()
    {
        CameraControllerExterior._instance.isCamZoom = true;
        while (Camera.HalfHeight > 0.1f)
        {
            yield return Wait.Seconds(0.01f);
            Camera.HalfHeight -= ZoomStep;
            Camera.Object.Position = Object.Position;
        }
        BattleSceneManager.Instance.Begin(battal_sceneName, currScene, CharacterMovement.instance.Object.Position);
    }
}
