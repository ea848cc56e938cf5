namespace Tamrek.Game;

/// <summary>What stands in for a stored record that cannot be read: its copy in the save slot, or else a new game's.</summary>
static class Recovery
{
    static readonly string[] KeyBosses = ["DefectedCommander", "DefectedJinnGeneralTwo", "DefectedSnowGeneral"];

    /// <summary>Whether the last stand-in came from the save slot rather than a new game.</summary>
    public static bool StoodInFromSlot { get; set; }

    public static SaveGameData Records()
    {
        var slot = PlayerConfig.GetSaveGameData();
        StoodInFromSlot = slot.Exists;
        return slot.Exists ? slot : NewGameSlot();
    }

    /// <summary>A new game's records with no label, which is not a slot that can be loaded.</summary>
    public static SaveGameData NewGameSlot() => new()
    {
        tamrekplayerDataValue = StartingHero(Hero.Tamrek),
        zavozoplayerDataValue = StartingHero(Hero.Zavozo),
        laithplayerDataValue = StartingHero(Hero.Laith),
        getTotalItemData = NewGame.Start(new GetTotalItemData()),
        getTotalWeaponData = new(),
        getItems = NewGame.Start(new GetItems()),
        itemData = new(),
        weaponData = new(),
        surahDataList = new(),
        PlayerPrefabDataList = new(),
        LevelsPlayerPrefabDataList = new(),
    };

    /// <summary>The story never offers a companion or a key twice, so older totals are brought up to the story flags.</summary>
    public static GetTotalItemData Totals()
    {
        var records = Records();
        var totals = records.getTotalItemData!;
        var flags = StoredFlags();
        totals.CntPlayers = Math.Max(totals.CntPlayers, PartySize());
        totals.CntKey = Math.Max(totals.CntKey, KeyBosses.Count(flags.Contains));
        // The slot's place to resume goes with a position in another record, which has moved on since: the party goes to
        // the scene where the game was saved, but not to its spot.
        totals.CurrScene = records.getItems!.SceneName is { Length: > 0 } saved ? saved : SceneNames.FirstHouse;
        totals.isAllSaveGameData = totals.isInterior = totals.isSaveGame = totals.isEnemySave = false;
        return totals;
    }

    /// <summary>Where the save slot would resume, read past the gateway, which would read the totals again to mend it.</summary>
    public static string? SavedScene() =>
        RecordJson.Read<SaveGameData>(Host.Store.GetString(PlayerConfig.GET_ALLGAMEDATA_KEY))?.getItems?.SceneName;

    /// <summary>The size of the party according to the story flags.</summary>
    public static int PartySize()
    {
        var flags = StoredFlags();
        return flags.Contains("LaithJoin") ? 3 : flags.Contains("ZavozoJoin") ? 2 : 1;
    }

    // Read past the gateway, whose own recovery of the flags leads back here through the slot.
    static HashSet<string> StoredFlags() =>
    [
        .. (RecordJson.Read<PlayerPrefabDataList>(Host.Store.GetString(PlayerConfig.GET_PLAYERSAVEDATA_KEY)) ?? new())
            .PrefabList.Where(flag => flag is { PrefabValue: 1 }).Select(flag => flag.PrefabName),
    ];

    static PlayerDataValue StartingHero(Hero hero) => NewGame.Start(PlayerConfig.BlankHero(hero), SceneNames.FirstHouse);
}
