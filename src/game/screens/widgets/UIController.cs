namespace Tamrek.Game;

/// <summary>Holds a name that a control hands it.</summary>
public sealed class UIController : SceneComponent
{
    public string playerName = "";

    public void SetPlayerName(string value)
    {
        playerName = value;
        DebugLog.Write("playerName variable now holds: " + value);
    }
}
