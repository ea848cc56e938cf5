namespace Tamrek.Game;

/// <summary>A menu that starts the story, opens a battle with one to three heroes, or wipes the saved game.</summary>
public sealed class gameplay : SceneComponent
{
    public const string SpareScene = "Scene2";

    static readonly Dictionary<string, int> PartySizes = new() { ["OnePlayer"] = 1, ["TwoPlayer"] = 2, ["ThreePlayer"] = 3 };

    /// <summary>The choice of party size.</summary>
    public required SceneObject Popup { get; init; }

    public static void SceneChange()
    {
        SavePlayerData.lastscenename = Stage.SceneName;
        Stage.Load("battle-latasteviper");
    }

    /// <summary>Asks for the spare scene and waits, a frame at a time, until it is there.</summary>
    public static IEnumerable<Wait> LoadYourAsyncScene()
    {
        Stage.Load(SpareScene);
        while (!Stage.IsLoaded(SpareScene))
            yield return Wait.Frame;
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
