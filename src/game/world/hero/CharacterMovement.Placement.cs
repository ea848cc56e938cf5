namespace Tamrek.Game;

// Where the hero stands when a scene starts.
public sealed partial class CharacterMovement
{
    /// <summary>How far the ground may push a hero who is put down against something, without his having moved.</summary>
    const float PlacementSlack = 0.02f;

    /// <summary>The part of the world that the map covers.</summary>
    public required Box MapBounds { get; init; }

    /// <summary>Spots known to be free ground, for a saved position that is not, such as one on a boat.</summary>
    public required IReadOnlyList<Vector2> SafeSpots { get; init; }

    public Vector2 lastPosition { get; private set; }

    /// <summary>Whether the hero has left the spot where the scene put him, walking or walked.</summary>
    public bool HasMoved => Vector2.Distance(Object.Position, lastPosition) > PlacementSlack;

    /// <summary>Whether this scene was entered by Continue or Load rather than by a door or from a battle.</summary>
    public bool HasResumed { get; private set; }

    /// <summary>Makes a spot of the current outdoor scene the place to resume, however the game is left from now on.</summary>
    public static void RememberOutdoorSpot(Vector2 hero, Vector2 camera)
    {
        if (!SceneNames.IsExterior(Stage.SceneName))
            return;
        var state = SavePlayerData._instacne;
        (state.totalItems.PlayerPos, state.totalItems.CamPos) = (hero, camera);
        state.tamreshdata.PlayerPos = new(hero, 0);
    }

    /// <summary>Places the hero by the resume flag that is set, which it consumes, or else by the last hand-over.</summary>
    public Vector2 GetLastPosition()
    {
        var resumed = ConsumeResumeFlag();
        HasResumed = resumed != null;
        Object.Position = (resumed ?? LevelManager.tmpOutPos).AsVector2();
        if (HasResumed && !StandsOnFreeGround() && SafeSpots.Count > 0)
            Object.Position = SafeSpots.MinBy(spot => Vector2.Distance(spot, Object.Position));

        Figure.Stand(
            Figure.FromAxes(0, LevelManager.tmpPlayerVerticle) ?? Figure.FromAxes(LevelManager.tmpPlayerHorizontal, 0)
            ?? (Stage.SceneName == "Mansion" ? Facing.Up : Facing.Down));
        return lastPosition = Object.Position;
    }

    static Vector3? ConsumeResumeFlag()
    {
        var state = SavePlayerData._instacne;
        var totals = state.totalItems;
        if (totals.isAllSaveGameData)
            return LoadSlot(state);

        Vector3 position;
        if (totals.isSaveGame)
        {
            position = state.tamreshdata.PlayerPos;
            totals.isSaveGame = false;
        }
        else if (totals.isInterior || totals.isEnemySave)
        {
            position = new(totals.PlayerPos, 0);
            state.getTotalItems.CamPos = new(totals.CamPos, 0);
            (totals.isInterior, totals.isEnemySave) = (false, totals.isInterior && totals.isEnemySave);
        }
        else
            return null;
        state.SetPlayerData();
        return position;
    }

    static Vector3 LoadSlot(SavePlayerData state)
    {
        DebugLog.Write($"Load Game = {state.totalItems.SelectedLevel}");
        if (state.GetAllGameData())
            state.tamreshdata.PlayerPos = state.getTotalItems.PlayerPos;
        state.totalItems.isAllSaveGameData = false;
        state.SetPlayerData();
        ItemDataName._instacne.SetItemData();
        WeaponDataName._instacne.SetWeaponNameData();
        SurahDataName._instacne.SetSurahNameData();

        for (var level = state.totalItems.SelectedLevel + 1; level < SavePlayerData.totalLevels; level++)
            SavePlayerData.changeGameDictionary(SavePlayerData.LockKey(level), "yes");
        SavePlayerData.savePlayerData();
        PlayerPrefabData._instacne.SetPlayerSaveData();
        return state.tamreshdata.PlayerPos;
    }

    /// <summary>Only scenery counts: a gate or a person that stands here now may be about to be hidden by the story.</summary>
    bool StandsOnFreeGround()
    {
        var solids = new List<Solid>();
        Stage.Find<SolidField>()?.Collect(Body.Bounds, solids);
        return MapBounds.Contains(Object.Position) && solids.Count == 0;
    }
}
