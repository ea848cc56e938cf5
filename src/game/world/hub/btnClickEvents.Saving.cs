namespace Tamrek.Game;

// Save Game and the return to the home screen.
public sealed partial class btnClickEvents
{
    /// <summary>None where the game cannot be saved: on the home screen and in battles.</summary>
    public SavePopup? PopupSave { get; init; }

    public void btnSaveGame()
    {
        PopupSave?.txt_saveMsg.Text = "Are you sure you want to overwrite previous file";
        PopupSave?.Object.Show();
    }

    /// <summary>
    /// Writes the save slot, waits for the disk and reads the file back, so as to say truly whether it is saved. Inside a building it keeps the spot
    /// outside the door. If it could not be saved, the question stays, so that the player can try again.
    /// </summary>
    public void btnSaveGamePopUpDone()
    {
        var state = SavePlayerData._instacne;
        var (label, totals) = (state.getTotalItems, state.totalItems);
        var (scene, hero, camera) = SceneNames.IsInterior(Stage.SceneName)
            ? (totals.CurrScene, totals.PlayerPos, totals.CamPos)
            : (Stage.SceneName, CharacterMovement.instance.Object.Position, CameraControllerExterior._instance.Object.Position);
        (label.SceneName, label.PlayerPos, label.CamPos) = (scene, new(hero, 0), new(camera, 0));
        (label.SaveDate, label.SaveTime) = SaveStamp.Now();
        state.SetPlayerData();
        state.SetAllGameData();
        if (!Host.Store.CommitAndWait(readBack: true))
        {
            UnsavedNotice.MarkTold();
            PopupSave?.txt_saveMsg.Text = UnsavedNotice.SaveGameFailed;
            return;
        }
        state.auGameSave.Play();

        if (PopupSave is not { } popup)
            return;
        popup.txt_saveMsg.Text = "Game successfully saved...";
        popup.Close.Interactable = popup.Confirm.Interactable = false;
        After(0.7f, WaitCall);
    }

    /// <summary>Records where to resume and goes to the home screen.</summary>
    public void btnMainMenu()
    {
        var state = SavePlayerData._instacne;
        if (SceneNames.IsInterior(Stage.SceneName))
            state.totalItems.isInterior = true;
        else if (SceneNames.IsBattle(Stage.SceneName))
            state.totalItems.isEnemySave = true;
        else
        {
            state.totalItems.CurrScene = Stage.SceneName;
            state.tamreshdata.PlayerPos = new(CharacterMovement.instance.Object.Position, 0);
            state.getTotalItems.CamPos = new(CameraControllerExterior._instance.Object.Position, 0);
            state.totalItems.isSaveGame = true;
        }
        state.SetPlayerData();
        Stage.Load(SceneNames.Home);
    }

    void WaitCall()
    {
        PopupSave!.Close.Interactable = PopupSave.Confirm.Interactable = true;
        PopupSave.Object.Hide();
    }
}
