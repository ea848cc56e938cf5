namespace Tamrek.Workshop;

/// <summary>
/// The screens that the gallery shows, each with the ./dev drive lines, parted by semicolons, that reach it from a first
/// launch.
/// </summary>
static class GalleryScreens
{
    public static readonly (string Name, string Script)[] All =
    [
        ("home", "wait 1"),
        ("home-play", "set MainMenu 1; press btnPlay"),
        ("home-new-game", "set MainMenu 1; press btnPlay; press btnNewGame"),
        ("home-nothing-saved", "set MainMenu 1; press btnPlay; press btnLoadGame"),
        ("home-load", "set MainMenu 1; open Path 1; press btnPause; press btnSaveGame; press btn-confirm; wait 1; "
            + "press btnMainMenu; press btnPlay; press btnLoadGame"),
        ("world-opening", "press btnPlay; wait 3"),
        ("world-first-step", "press btnPlay; wait 1; restart; press btnPlay; press btnContinues; wait 1"),
        ("world-banner", "open Path 1; goto to Village; wait 1"),
        ("world-villager", "open Village; goto Farmer_1; wait 1"),
        ("world-offer", "open Path 9; goto Traveler; wait 3"),
        ("world-save", "open Path 1; wait 1; press btnPause; press btnSaveGame"),
        ("world-lake", "open Lake; wait 2"),
        ("launchers", "open StartingScene; press BattleMode"),
        ("launchers-widgets", "open StartingScene; press btnWidgets; press Names/Area/List/Zavozo"),
        .. BattleScreens.All,
        .. ShopScreens.All,
        .. EquipmentScreens.All,
    ];

    /// <summary>The menu's screens, reached from the open menu. Each is shown for a full party and, if it can be, a new game.</summary>
    public static readonly (string Name, string Script, bool LockedAtFirst)[] Menu =
    [
        ("party", "wait 0", false),
        ("status", "press Heroes/Tamrek", false),
        ("skills", "press Heroes/Tamrek;press skillTreeButton", false),
        ("items", "press LeftNav/Items", false),
        ("elixirs", "press LeftNav/Items;press Elixir of Health/Buy;press Plus", false),
        ("give", "press LeftNav/Items;press Bread/Give;press Plus", false),
        ("give attack", "press LeftNav/Items;press Elixir of Attack/Give;press Plus", false),
        ("equipment", "press LeftNav/Weapon", false),
        ("surahs", "press LeftNav/Surah", true),
        ("map", "press LeftNav/Map", true),
        ("achievements", "press LeftNav/Achievements", false),
    ];

    /// <summary>The lines that store a first game as it is after some changes.</summary>
    public static string Saved(Action<Playing> change)
    {
        using var game = new Playing();
        change(game);
        SavePlayerData._instacne.SetPlayerData();
        return string.Join(';', game.Store.Values.Select(entry => $"set {entry.Key} {entry.Value}"));
    }
}
