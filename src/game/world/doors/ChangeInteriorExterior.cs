namespace Tamrek.Game;

/// <summary>A door: a trigger that hands the hero over to another scene.</summary>
public sealed class ChangeInteriorExterior : SceneComponent
{
    /// <summary>The scene that the door stands in.</summary>
    public required string sceneToLoad { get; init; }

    /// <summary>The scene that it opens.</summary>
    public required string sceneName { get; init; }

    /// <summary>Whether the door stands inside a building.</summary>
    public required bool isInterior { get; init; }

    /// <summary>Where the hero appears in the scene that it opens.</summary>
    public required Vector2 PlayerOutPos { get; init; }

    /// <summary>The camera position that is saved with it.</summary>
    public required Vector2 _CamPos { get; init; }

    /// <summary>Where the game resumes outdoors while the hero is in the building that this door leads into.</summary>
    public required Vector2 SaveInteriorPlayerPos { get; init; }

    public required Vector2 SaveInteriorCamPos { get; init; }

    public required Vector2 BoatPos { get; init; }

    public required Vector2 FishManPos { get; init; }

    static string? LastSceneKey => CharacterInteraction.playerName is { } hero ? hero + "LastScene" : null;

    /// <summary>The outdoor scene that the current hero last left through a door.</summary>
    public static string GetLastScene() => LastSceneKey is { } key ? Host.Store.GetString(key) : "";

    public static void SetLastScene()
    {
        if (LastSceneKey is { } key)
            Host.Store.SetString(key, ieInstance.lastScene ?? "");
    }

    /// <summary>Leaves the next scene the hero's facing and where he, the boat and the fisherman appear.</summary>
    public static void HandOver(Vector2 hero, Vector2 boat, Vector2 fisherman)
    {
        LevelManager.tmpPlayerVerticle = CharacterMovement.instance.vertical;
        LevelManager.tmpPlayerHorizontal = CharacterMovement.instance.horizontal;
        (LevelManager.tmpOutPos, LevelManager.tmpBoatPos, LevelManager.tmpFishManPos) =
            (new(hero, 0), new(boat, 0), new(fisherman, 0));
    }

    /// <summary>Records a move between two outdoor scenes, and the new place on the world map.</summary>
    public static void RecordTravel(string from, string to, Vector2 hero, Vector2 camera)
    {
        var state = SavePlayerData._instacne;
        (LevelManager.LastSceneName, LevelManager.CurrentSceneName) = (from, to);
        (state.totalItems.LastScene, state.totalItems.CurrScene) = (from, to);
        (state.tamreshdata.PlayerPos, state.getTotalItems.CamPos) = (new(hero, 0), new(camera, 0));
        SetSceneChangeCounter(0);

        var place = (from, to) is ("Lake", "Rain Town") ? "RainTown" : to;
        if (!state.totalItems.LevelClearedName.Contains(place))
            state.totalItems.LevelClearedName.Add(place);
    }

    protected override void OnContactBegan(SceneObject other)
    {
        if (other.Name == "Player_Rahil" || Stage.IsChanging)
            return;

        DebugLog.Write($"Last Scene Name = {LevelManager.LastSceneName} --> Curr Scene Name = {LevelManager.CurrentSceneName}");
        HandOver(PlayerOutPos, BoatPos, FishManPos);
        if (isInterior)
            SetSceneChangeCounter(SceneNames.IsInterior(sceneName) ? 0 : LakeArrivalCounter());
        else
            LeaveOutdoors();

        LevelManager.isChangeScene = true;
        SavePlayerData._instacne.SetPlayerData();
        Achievements.Save();
        SceneManagement.OpenScene(sceneName);
    }

    static int LakeArrivalCounter() =>
        (LevelManager.LastSceneName, LevelManager.CurrentSceneName) is ("Lake", "Rain Town") ? 1 : 2;

    static void SetSceneChangeCounter(int value) =>
        LevelManager.SceneChangeCounter = SavePlayerData._instacne.getTotalItems.SceneChangeCounter = value;

    void LeaveOutdoors()
    {
        ieInstance.lastScene = Stage.SceneName;
        SetLastScene();
        if (SceneNames.IsInterior(sceneName))
        {
            CharacterMovement.RememberOutdoorSpot(SaveInteriorPlayerPos, SaveInteriorCamPos);
            SetSceneChangeCounter(LakeArrivalCounter());
            return;
        }

        RecordTravel(sceneToLoad, sceneName, PlayerOutPos, _CamPos);
        if ((sceneToLoad, sceneName) is ("Lake", "Rain Town"))
            StoryFlags.Set("PassLake2");
        if ((sceneToLoad, sceneName) is ("Cave", "Path 9"))
            Achievements.Record.isCaveDone = true;
    }
}
