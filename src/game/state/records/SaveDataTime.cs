/*
 * Describes one save by its scene, time, date and positions, as an entry of the list in
 * DateTimeData.
 */
namespace Tamrek.Game;

/// <summary>One dated save label.</summary>
public sealed class SaveDataTime
{
    public string SceneName = "";
    public string SaveTime = "";
    public string SaveDate = "";
    public Vector3 PlayerPos;
    public Vector3 CamPos;

    /// <summary>
    /// Starts with empty strings and zero positions.
    /// </summary>
    public SaveDataTime() { }

    public SaveDataTime(string sceneName, string saveTime, string saveDate, Vector3 playerPos, Vector3 camPos) =>
        (SceneName, SaveTime, SaveDate, PlayerPos, CamPos) = (sceneName, saveTime, saveDate, playerPos, camPos);
}
