namespace Tamrek.Game;

/// <summary>The hub that takes the presses of the home screen's and the game menu's buttons. Every scene has one.</summary>
public sealed partial class btnClickEvents : SceneComponent
{
    public static btnClickEvents _instance = null!;

    static readonly Dictionary<string, Action<btnClickEvents>> Presses = new()
    {
        ["btnPrivacy"] = _ => OpenPrivacyPage(),
        ["btnRestart"] = _ => Stage.Load(Stage.SceneName),
        ["btnChest"] = _ => Host.Selected?.Get<Chest>()?.OpenCloseChest(),
        ["btnPlay"] = hub => hub.Play(),
        ["btnSoundMenu"] = _ => SoundOnOff.Toggle(),
        ["btnSound"] = _ => SoundOnOff.Toggle(),
        ["btnMap"] = hub => hub.ShowMap(),
        ["btnPause"] = _ => Hints.PauseStep(),
        ["btnSurah"] = _ => Hints.SurahStep(),
        ["btnEquip"] = _ => Hints.EquipStep(),
        ["btnWeapon"] = _ => Hints.WeaponStep(),
        ["btnSaveGame"] = hub => hub.btnSaveGame(),
        ["btnContinues"] = _ => Continue(),
        ["btnNewGame"] = hub => hub.PopupNewGame?.Show(),
        ["PayGems"] = hub => hub.Lake?.GetInNextScene(),
        ["btnNewGameYes"] = hub => hub.StartNewGame(),
        ["ahcive1"] = _ => SavePlayerData._instacne.PopupAchivements?.Show(),
        ["ahcive2"] = _ => SavePlayerData._instacne.PopupAchivements?.Show(),
    };

    /// <summary>The home screen's panel with Continue, New Game and Load.</summary>
    public SceneObject? PlayOverViewObj { get; init; }

    /// <summary>The home screen's question before a new game.</summary>
    public SceneObject? PopupNewGame { get; init; }

    /// <summary>The game menu's map.</summary>
    public SceneObject? PopUpMap { get; init; }

    /// <summary>The wait on the lake; none anywhere else.</summary>
    public LakeWait? Lake { get; set; }

    /// <summary>Does what the named button stands for; a name that is not in the table does nothing.</summary>
    public void btnClick(string? name) => Presses.GetValueOrDefault(name ?? "")?.Invoke(this);

    protected override void OnEnabled() => _instance = this;

    protected override void OnStart() =>
        Host.Display.Orientation = Stage.SceneName == SceneNames.Home ? Orientation.Portrait : Orientation.Landscape;

    static void OpenPrivacyPage()
    {
        if (Host.Services.PrivacyPage is { } page)
            Host.Services.Browser?.Open(page);
    }

    static void Continue()
    {
        var state = SavePlayerData._instacne;
        var totals = state.totalItems;

        // A load that was chosen but never reached its scene would put the slot's position into the wrong one.
        totals.isAllSaveGameData = false;
        totals.isSaveGame |= !totals.isInterior && !totals.isEnemySave;
        state.SetPlayerData();
        Stage.Load(totals.CurrScene);
    }

    void Play()
    {
        var state = SavePlayerData._instacne;
        state.cntMainMenu = PlayerConfig.ReadInt("MainMenu", 1);
        if (state.cntMainMenu != 0)
            PlayOverViewObj?.Show();
        else
            Stage.Load(SceneNames.FirstHouse);
    }

    void ShowMap()
    {
        Hints.MapStep();
        PopUpMap?.Show();
    }

    void StartNewGame()
    {
        PopupNewGame?.Hide();
        SavePlayerData._instacne.ResetData();
        Stage.Load(SceneNames.FirstHouse);
    }
}
