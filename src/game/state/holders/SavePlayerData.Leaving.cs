namespace Tamrek.Game;

// Saving when the application quits, pauses or resumes.
public sealed partial class SavePlayerData
{
    /// <summary>In a building or a battle, the place to resume is the one that was stored on the way in.</summary>
    protected override void OnAppQuit()
    {
        var scene = Stage.SceneName;
        if (scene == SceneNames.Home) return;

        if (SceneNames.IsInterior(scene)) totalItems.isInterior = true;
        else if (SceneNames.IsBattle(scene)) totalItems.isEnemySave = true;
        else if (NoteOutdoorPlace()) totalItems.isSaveGame = true;
        SetPlayerData();
        DebugLog.Write($"Curr Scene == {totalItems.CurrScene} Interior = {totalItems.isInterior}");
    }

    protected override void OnAppPaused(bool paused)
    {
        if (SceneNames.IsExterior(Stage.SceneName) && NoteOutdoorPlace()) SetPlayerData();
    }

    protected override void OnDestroyed() => ResumePoint.HeroPosition = ResumePoint.CameraPosition = null;

    /// <summary>Notes when and where the party stands. False in a scene that has no hero or is already being left.</summary>
    bool NoteOutdoorPlace()
    {
        if (Stage.IsChanging || ResumePoint.HeroPosition is not { } hero) return false;

        (totalItems.CurrDate, totalItems.CurrTime) = SaveStamp.Now();
        totalItems.CurrScene = Stage.SceneName;
        tamreshdata.PlayerPos = new(hero(), 0);
        if (ResumePoint.CameraPosition is { } camera) getTotalItems.CamPos = new(camera(), 0);
        DebugLog.Write($"Curr Date : {totalItems.CurrDate} -- Curr Time : {totalItems.CurrTime}");
        DebugLog.Write($"Save Player pos== {tamreshdata.PlayerPos}");
        DebugLog.Write($"Save Scene Name == {totalItems.CurrScene} ---> Last Scence = {totalItems.LastScene}");
        return true;
    }
}
