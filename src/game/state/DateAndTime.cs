namespace Tamrek.Game;

/// <summary>The load list: it offers the save slot, if there is one, under the slot's own label.</summary>
public sealed class DateAndTime : SceneComponent
{
    /// <summary>Makes an entry of the given name: a button with the texts "SceneName" and "txt_DateTime" as children.</summary>
    public required Func<string, SceneObject> DateTimeUIPrefab;

    /// <summary>Shown while there is nothing to load.</summary>
    public required SceneObject NothingSaved;

    SceneObject? entry;
    string? chosenScene;

    /// <summary>Marks the load as pending and opens the saved scene a second later.</summary>
    public void LoadSaveGame(string name)
    {
        if (chosenScene is not null) return;
        chosenScene = name;
        var state = SavePlayerData._instacne;
        state.totalItems.isAllSaveGameData = true;
        state.totalItems.isSaveGame = false;
        state.SetPlayerData();
        After(1, () =>
        {
            // Continue or New Game, pressed in this very step, has called the load off.
            if (!Stage.IsChanging) Stage.Load(name);
        });
    }

    protected override void OnEnabled() => GenerateUI();

    void GenerateUI()
    {
        var slot = SavePlayerData._instacne.saveGameData;
        NothingSaved.Shown = !slot.Exists;
        if (entry is not null || !slot.Exists) return;

        var label = slot.getItems;
        entry = Object.Add(DateTimeUIPrefab(label.SceneName));
        entry.Child("SceneName").Require<UiText>().Text = SceneNames.Title(label.SceneName);
        entry.Child("txt_DateTime").Require<UiText>().Text = $"{label.SaveDate}-{label.SaveTime}";
        entry.Require<UiButton>().OnClick(() => LoadSaveGame(entry.Name));
    }
}
