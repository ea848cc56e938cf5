namespace Tamrek.Game;

/// <summary>The world map: marks the places that the party has reached and where it is now.</summary>
public sealed class MapManager : SceneComponent
{
    public required SceneObject PlayerPos;
    public required IReadOnlyList<MapSaveData> mapSaveDatas;

    /// <summary>The entry that the hero marker stands on.</summary>
    public int indexOfpos;

    /// <summary>Closes the map.</summary>
    public void abc() => Object.Hide();

    protected override void OnEnabled()
    {
        foreach (var entry in mapSaveDatas) entry.Level_pos.Hide();
        PlayerPos.Hide();
        After(0.05f, WaitCall);
    }

    void WaitCall()
    {
        var totals = SavePlayerData._instacne.totalItems;
        DebugLog.Write($"Last Scen Name == {totals.LastScene}");
        foreach (var entry in mapSaveDatas) entry.Level_pos.Shown = totals.LevelClearedName.Contains(entry.LevelName);
        indexOfpos = IndexOf(totals.CurrScene) ?? indexOfpos;
        DebugLog.Write($"Pos == {indexOfpos}");
        PlayerPos.Place = mapSaveDatas[indexOfpos].Level_pos.Place;
        PlayerPos.Show();
    }

    int? IndexOf(string scene)
    {
        // The lake crossing records Rain Town without its space.
        var name = scene == "Rain Town" ? "RainTown" : scene;
        return mapSaveDatas.Index().Where(each => each.Item.LevelName == name).Select(each => (int?)each.Index).LastOrDefault();
    }
}
