namespace Tamrek.Game;

// Shortcuts for development. They stand in a scene that the game's own road never opens.

/// <summary>A menu that starts the story, opens a battle with one to three heroes, or wipes the saved game.</summary>
public sealed class gameplay : SceneComponent
{
    static readonly Dictionary<string, int> PartySizes = new() { ["OnePlayer"] = 1, ["TwoPlayer"] = 2, ["ThreePlayer"] = 3 };

    /// <summary>The choice of party size.</summary>
    public required SceneObject Popup { get; init; }

    public static void SceneChange()
    {
        SavePlayerData.lastscenename = Stage.SceneName;
        Stage.Load("battle-latasteviper");
    }

    public void OnClick(string? str)
    {
        switch (str)
        {
            case "Play":
                Stage.Load(SceneNames.FirstHouse);
                break;
            case "BattleMode":
                Popup.Show();
                break;
            case "btnReset":
                SavePlayerData._instacne.ResetData();
                break;
            case not null when PartySizes.TryGetValue(str, out var size):
                SavePlayerData._instacne.totalItems.CntPlayers = size;
                SavePlayerData._instacne.SetPlayerData();
                SceneChange();
                break;
        }
    }
}

/// <summary>Adds scenes to the loaded ones and takes them away again.</summary>
public static class SceneLoad
{
    public static void LoadedLevels(string level) => Stage.LoadAdditive(level);

    public static void UnLoadedLevels(string level) => Stage.Unload(level);
}

/// <summary>Loads the active scene again after a while.</summary>
public sealed class SceneLoadManager : SceneComponent
{
    public void LoadCurrentScene(float _seconds) => After(_seconds, () => Stage.Load(Stage.SceneName));
}

/// <summary>A trigger that leads back to the launchers a second after it is touched.</summary>
public sealed class SceneFaderTest : SceneComponent
{
    public const string LauncherScene = "StartingScene";

    protected override void OnContactBegan(SceneObject other) => After(1, () => Stage.Load(LauncherScene));
}

/// <summary>Opens the scene that <see cref="SceneManagement.SetSceneName"/> has named, if any.</summary>
public static class ScenePortal
{
    public static void ChangeScene()
    {
        if (!string.IsNullOrEmpty(SceneManagement.sceneName))
            Stage.Load(SceneManagement.sceneName);
    }
}

/// <summary>Opens a scene and stores the start position of the one that is left.</summary>
public static class StartingSceneX
{
    public static void ChangeSceneToStart(string sceneName)
    {
        Stage.Load(sceneName);
        Stage.Find<CharacterMovement>()?.ResetPlayerPosition();
    }
}

/// <summary>Draws a sample of the first ten spawn points.</summary>
public sealed class dasfads : SceneComponent
{
    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    public SceneObject?[] ChooseSet(int numRequired)
    {
        var result = new SceneObject?[numRequired];
        for (var left = 10; left > 0 && numRequired > 0; left--)
            if (Dice.Fraction(0, 1) <= (float)numRequired / left)
                result[--numRequired] = spawnPoints[left - 1];
        return result;
    }
}
