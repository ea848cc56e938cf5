namespace Tamrek.Game;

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
