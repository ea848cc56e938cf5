namespace Tamrek.Game;

/// <summary>The party's live state in every scene. Whoever changes it calls <see cref="SetPlayerData"/> at once.</summary>
public sealed partial class SavePlayerData : RecordHolder
{
    public static SavePlayerData _instacne = null!;

    /// <summary>The world scene to return to after a battle.</summary>
    public static string? lastscenename;

    static readonly Hero[] Heroes = Enum.GetValues<Hero>();

    public PlayerDataValue tamreshdata = null!, rahialdata = null!, laithdata = null!;
    public GetTotalItemData totalItems = null!;
    public GetTotalWeaponData totalWeapon = null!;
    public GetItems getTotalItems = null!;
    public LevelsPlayerPrefabDataList getLevelData = null!;

    public required SoundSource auLevelUp, auEarnedDirahm, auGameSave, auRecite, auPurchaseOk;
    public required SoundSource auTAttack, auRAttack, auLAttack;
    public required SoundSource auDogBattal, auViperBattal, auBatBattal, auFrogBattal, auWolfBattal, auRattleSnakeBattle, auBoar;

    /// <summary>Makes the achievement popup.</summary>
    public required Func<SceneObject> PopUpAchiveMent;

    /// <summary>The currency bar pressed last: "DirhamsBar" or "GemsBar".</summary>
    public string goname = "";

    /// <summary>What a first purchase of bread into an empty item list adds to the Dirhams spent on food.</summary>
    public int spendfoodCost;

    /// <summary>The store's "MainMenu" as last read.</summary>
    public int cntMainMenu;

    /// <summary>Showing it plays the achievements that are waiting. The home screen has none.</summary>
    public SceneObject? PopupAchivements { get; private set; }

    /// <summary>The heroes who have joined, in order.</summary>
    public IReadOnlyList<Hero> Party => Parties[Math.Clamp(totalItems.CntPlayers, 0, Heroes.Length)];

    static Hero[][] Parties { get; } = [[], Heroes[..1], Heroes[..2], Heroes[..3]];

    public PlayerDataValue Record(Hero hero) => hero switch
    {
        Hero.Tamrek => tamreshdata,
        Hero.Zavozo => rahialdata,
        _ => laithdata,
    };

    public SoundSource StrikeSound(Hero hero) => hero switch
    {
        Hero.Tamrek => auTAttack,
        Hero.Zavozo => auRAttack,
        _ => auLAttack,
    };

    /// <summary>Saves the seven live records. The flags, lists and achievements are saved by their own holders.</summary>
    public void SetPlayerData()
    {
        PlayerConfig.SetTamreshDataValue(tamreshdata);
        PlayerConfig.SetRahialDataValue(rahialdata);
        PlayerConfig.SetLaithDataValue(laithdata);
        PlayerConfig.SetTotalitemValue(totalItems);
        PlayerConfig.SetItemValue(getTotalItems);
        PlayerConfig.SetWeaponData(totalWeapon);
        PlayerConfig.SetLevelsPrefabSaveData(getLevelData);
    }

    /// <summary>Replaces the live records with the stored ones.</summary>
    public void GetPlayerData()
    {
        tamreshdata = PlayerConfig.GetTamreshDataValue();
        rahialdata = PlayerConfig.GetRahialDataValue();
        laithdata = PlayerConfig.GetLaithDataValue();
        totalItems = PlayerConfig.GetTotalItemsValue();
        getTotalItems = PlayerConfig.GetItemsValue();
        totalWeapon = PlayerConfig.GetWeaponData();
        getLevelData = PlayerConfig.GetLevelsPrefabSaveData();
        heldSlot = null;
        DebugLog.Write("GetLevelData :" + getLevelData.LevelPrefabList.Count.Text());
    }

    /// <summary>Awards every achievement of <see cref="AwardRules"/> whose condition now holds.</summary>
    public void GetAchiementData()
    {
        foreach (var name in AwardRules.Names.Where(AwardRules.Holds)) Achievements.Earn(name);
        Achievements.Save();
    }

    protected override void Register() => _instacne = this;

    protected override void Load()
    {
        GetPlayerData();
        if (!NewGame.HasBegun) StartNewGame();
        // What the home screen's buttons read later is read at launch, so that damage to it is told at once.
        if (Stage.SceneName == SceneNames.Home) (_, cntMainMenu) = (saveGameData, PlayerConfig.ReadInt("MainMenu", 1));
        if (Stage.SceneName != SceneNames.FirstHouse) return;

        if (PlayerConfig.ReadInt("MainMenu", 1) == 0) Host.Store.SetInt("MainMenu", 1);
        cntMainMenu = Host.Store.GetInt("MainMenu");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Stage.SceneName != SceneNames.Home) PopupAchivements = Object.Add(PopUpAchiveMent());
    }

    protected override void OnDisabled()
    {
        PopupAchivements?.Destroy();
        PopupAchivements = null;
    }

    void StartNewGame()
    {
        foreach (var hero in Heroes) NewGame.Start(Record(hero), Stage.SceneName);
        totalItems = NewGame.Start(totalItems);
        NewGame.Start(getTotalItems);
        totalWeapon = new();
        getLevelData.LevelPrefabList.Clear();
        SetPlayerData();
        Host.Store.SetInt(NewGame.StartedKey, 1);
        Host.Store.SetInt("sound", 1);

        LevelManager.ClearBlackboard();
        lastscenename = null;
        locks = null;
    }
}
