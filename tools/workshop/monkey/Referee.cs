namespace Tamrek.Workshop;

/// <summary>Checks after every step what must hold however the game is played.</summary>
sealed class Referee(Playing game)
{
    /// <summary>The places that the story keeps shut, and the flag that opens each.</summary>
    static readonly Dictionary<string, string> Gates = new()
    {
        ["Path 2"] = "ZavozoJoin",
        ["Rain Town"] = LakeWait.OverFlag,
        ["Path 3"] = "DefectedJasoos",
        ["Swamp"] = "DefectedSnowGeneral",
        ["Upper Dungeon"] = "LaithJoin",
        ["Mansion"] = "DefectedSorcerer",
    };

    readonly List<Solid> solids = [];
    Holdings before = new Holdings().Count(), now = new();
    Holdings? saved;
    Runtime run = game.Runtime;
    string scene = game.Scene, slot = game.Store.GetString(PlayerConfig.GET_ALLGAMEDATA_KEY);
    string outdoors = SavePlayerData._instacne.totalItems.CurrScene;
    bool wasLoading;

    /// <summary>Raised with the name of something notable that the game has just done.</summary>
    public event Action<string>? Saw;

    public void Check()
    {
        now.Count();
        if (run != game.Runtime)
            now.MustEqual(before, "before the game was started again");
        else if (scene == SceneNames.Home && game.Scene != SceneNames.Home)
            CheckWayIn();
        else
            now.MustFollowFrom(before);

        CheckPlace();
        if (SaveDamage.IsUntold || (scene != game.Scene && game.Store.Values.Keys.Any(IsDamagedCopy)))
            throw new BrokenRule("The game takes what it has saved itself for damaged.");
        NoteSave();
        (before, now, run, scene) = (now, before, game.Runtime, game.Scene);

        // A game resumed on the lake is already on its way to a shore.
        if (SceneNames.IsExterior(scene))
            outdoors = Stage.IsChanging ? SavePlayerData._instacne.totalItems.CurrScene : scene;
        wasLoading = SavePlayerData._instacne.totalItems.isAllSaveGameData;
    }

    static bool IsDamagedCopy(string key) => key.EndsWith(".damaged", StringComparison.Ordinal);

    /// <summary>Only a load makes the slot's own records the live ones.</summary>
    void CheckWayIn()
    {
        var (live, loaded) = (SavePlayerData._instacne.getTotalItems, SavePlayerData._instacne.saveGameData.getItems);
        if (game.Runtime.Interface.Selected?.Name == "btnNewGameYes" && game.Scene == SceneNames.FirstHouse && loaded == null)
            Saw?.Invoke("new games");
        else if (wasLoading && live == loaded && game.Scene == loaded.SceneName)
        {
            now.MustEqual(saved ?? now, "when it saved the game that is now loaded");
            Saw?.Invoke("loads");
        }
        else if (game.Scene == outdoors)
            now.MustFollowFrom(before);
        else
            throw new BrokenRule($"Continue does not go back to {outdoors}, where the game was left.");
    }

    void CheckPlace()
    {
        if (Stage.Find<CharacterMovement>() is not { } hero)
            return;
        if (!hero.MapBounds.Contains(hero.Object.Position))
            throw new BrokenRule($"The hero is outside the map, at {hero.Object.Position}.");
        if (Gates.TryGetValue(game.Scene, out var flag) && !StoryFlags.IsSet(flag))
            throw new BrokenRule($"The hero has slipped in before {flag}.");

        // A boat or a scripted walk may take him where he cannot walk.
        solids.Clear();
        if (game.HasControl)
            Space.Solids(hero.Body.Bounds, solids);
        if (solids.Count > 0)
            throw new BrokenRule($"The hero stands in {solids[0].Owner}, at {hero.Object.Position}.");
    }

    void NoteSave()
    {
        var stored = game.Store.GetString(PlayerConfig.GET_ALLGAMEDATA_KEY);
        if (stored == slot)
            return;
        (slot, saved) = (stored, new Holdings().Count());
        if (stored != "")
            Saw?.Invoke("saves");
    }
}
