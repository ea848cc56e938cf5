namespace Tamrek.Game;

/// <summary>
/// The one place where records meet the key-value store. A getter returns a record of its own: the stored one, the default
/// when the key holds nothing, or a mended one when the stored text is damaged.
/// </summary>
public static class PlayerConfig
{
    public const string TAMRESH_DATA_KEY = "tamresh_key";
    public const string RAHIAL_DATA_KEY = "rahial_key";
    public const string LAITH_DATA_KEY = "laith_key";
    public const string TOTALITEM_DATA_KEY = "total_key";
    public const string GET_DATA_KEY = "get_key";
    public const string GET_ITEMDATA_KEY = "itemdata_key";
    public const string GET_WEAPONDATA_KEY = "weapondata_key";
    public const string GET_WEAPONDATANAME_KEY = "weapondataname_key";
    public const string GET_SURAHDATANAME_KEY = "surahdataname_key";
    public const string GET_DATETIME_KEY = "datetime_key";
    public const string GET_ALLGAMEDATA_KEY = "allgamedata_key";
    public const string GET_PLAYERSAVEDATA_KEY = "playersavedata_key";
    public const string GET_LEVELSSAVEDATA_KEY = "levelssavedata_key";
    public const string GET_LEVELSACHIVESAVEDATA_KEY = "levelsachivesavedata_key";

    static readonly string[] HeroNames = ["Tamresh", "Rahial", "Laith"];

    public static PlayerDataValue GetTamreshDataValue() =>
        ReadHero(TAMRESH_DATA_KEY, Hero.Tamrek, () => Recovery.Records().tamrekplayerDataValue!);

    public static PlayerDataValue GetRahialDataValue() =>
        ReadHero(RAHIAL_DATA_KEY, Hero.Zavozo, () => Recovery.Records().zavozoplayerDataValue!);

    public static PlayerDataValue GetLaithDataValue() =>
        ReadHero(LAITH_DATA_KEY, Hero.Laith, () => Recovery.Records().laithplayerDataValue!);

    /// <summary>The totals. When they had to be mended or taken from elsewhere, the player hears where the party now is.</summary>
    public static GetTotalItemData GetTotalItemsValue()
    {
        if (IsBeforeNewGame(TOTALITEM_DATA_KEY)) return new();
        string? moved = null;
        var totals = ReadSound(TOTALITEM_DATA_KEY, Recovery.Totals, (mender, totals) =>
        {
            mender.Mend(totals, Recovery.SavedScene);
            moved = mender.Moved;
        });
        if (moved is not null || SaveDamage.LossOf(TOTALITEM_DATA_KEY) > SaveDamage.Loss.SetAgain)
            SaveDamage.NotePlace(totals.CurrScene, moved);
        return totals;
    }

    public static GetItems GetItemsValue() =>
        Read(GET_DATA_KEY, () => Recovery.Records().getItems!, (mender, misc) => mender.Mend(misc));

    public static ItemData GetItemData() =>
        Read(GET_ITEMDATA_KEY, () => Recovery.Records().itemData!, (mender, items) => mender.Mend(items));

    public static GetTotalWeaponData GetWeaponData() =>
        Read(GET_WEAPONDATA_KEY, () => Recovery.Records().getTotalWeaponData!, (mender, gear) => mender.Mend(gear));

    public static WeaponData GetWeaponDataName() =>
        Read(GET_WEAPONDATANAME_KEY, () => Recovery.Records().weaponData!, (mender, owned) => mender.Mend(owned));

    public static SurahDataList GetSurahDataListName() =>
        Read(GET_SURAHDATANAME_KEY, () => Recovery.Records().surahDataList!, (mender, surahs) => mender.Mend(surahs));

    public static DateTimeData GetDateTimeList() => Read(GET_DATETIME_KEY, () => new DateTimeData());

    public static SaveGameData GetSaveGameData()
    {
        // A slot cut short is not filled in: loaded, it would bring back the save with a new game's story after the cut.
        var slot = Read(GET_ALLGAMEDATA_KEY, () => RecordJson.IsWholeJson(Host.Store.GetString(GET_ALLGAMEDATA_KEY))
            ? Recovery.NewGameSlot() : new SaveGameData(), (mender, slot) => mender.Mend(slot));
        if (slot.Exists) return slot;

        // A slot beyond mending has been copied aside by now; from here on it counts as never saved.
        if (IsEmpty(GET_ALLGAMEDATA_KEY)) return new();
        SaveDamage.Report(GET_ALLGAMEDATA_KEY, "", SaveDamage.Loss.SlotGone);
        Host.Store.SetString(GET_ALLGAMEDATA_KEY, "");
        return new();
    }

    public static PlayerPrefabDataList GetPlayerPrefabSaveData() =>
        Read(GET_PLAYERSAVEDATA_KEY, () => Recovery.Records().PlayerPrefabDataList!, (mender, flags) => mender.Mend(flags));

    public static LevelsPlayerPrefabDataList GetLevelsPrefabSaveData() =>
        Read(GET_LEVELSSAVEDATA_KEY, () => Recovery.Records().LevelsPlayerPrefabDataList!);

    public static LevelsAchivementDataList GetLevelsAchiveSaveData() =>
        Read(GET_LEVELSACHIVESAVEDATA_KEY, () => new LevelsAchivementDataList(), (mender, record) => mender.Mend(record));

    public static void SetTamreshDataValue(PlayerDataValue hero) => Write(TAMRESH_DATA_KEY, hero);

    public static void SetRahialDataValue(PlayerDataValue hero) => Write(RAHIAL_DATA_KEY, hero);

    public static void SetLaithDataValue(PlayerDataValue hero) => Write(LAITH_DATA_KEY, hero);

    public static void SetTotalitemValue(GetTotalItemData totals) => Write(TOTALITEM_DATA_KEY, totals);

    public static void SetItemValue(GetItems misc) => Write(GET_DATA_KEY, misc);

    public static void SetItemData(ItemData items) => Write(GET_ITEMDATA_KEY, items);

    public static void SetWeaponData(GetTotalWeaponData gear) => Write(GET_WEAPONDATA_KEY, gear);

    public static void SetWeaponDataname(WeaponData owned) => Write(GET_WEAPONDATANAME_KEY, owned);

    public static void SetSurahDataListName(SurahDataList surahs) => Write(GET_SURAHDATANAME_KEY, surahs);

    public static void SetDateTimeList(DateTimeData labels) => Write(GET_DATETIME_KEY, labels);

    public static void SetSaveGameData(SaveGameData slot) => Write(GET_ALLGAMEDATA_KEY, slot);

    public static void SetPlayerPrefabSaveData(PlayerPrefabDataList flags) => Write(GET_PLAYERSAVEDATA_KEY, flags);

    public static void SetLevelsPrefabSaveData(LevelsPlayerPrefabDataList levels) => Write(GET_LEVELSSAVEDATA_KEY, levels);

    public static void SetLevelsAchiveSaveData(LevelsAchivementDataList record) => Write(GET_LEVELSACHIVESAVEDATA_KEY, record);

    /// <summary>Gets the records' readers and writers ready. It needs no run, and may be called on any thread.</summary>
    public static void PrepareFormats()
    {
        static void Prepare<T>() where T : class, new() => RecordJson.Read<T>(RecordJson.Write(new T()));
        Prepare<PlayerDataValue>();
        Prepare<GetTotalItemData>();
        Prepare<GetItems>();
        Prepare<LevelsAchivementDataList>();
        Prepare<SaveGameData>();
    }

    /// <summary>Deletes every key of the store, records and plain values alike.</summary>
    public static void DeleteAllData() => Host.Store.DeleteAll();

    /// <summary>Whether a once-per-game step has marked its key. A damaged mark counts, or the step would wipe a game.</summary>
    internal static bool IsMarked(string key)
    {
        var isMarked = ReadInt(key, 1) != 0;
        if (!isMarked && key == NewGame.StartedKey) SaveDamage.NoteUnmarkedGame();
        return isMarked;
    }

    /// <summary>
    /// A plain integer of the store, 0 when it is missing. Anything else in its place is damage: it is kept and told as a
    /// damaged record is, and <paramref name="mended"/> is stored instead.
    /// </summary>
    internal static int ReadInt(string key, int mended)
    {
        if (Host.Store.Values.GetValueOrDefault(key) is null or int) return Host.Store.GetInt(key);

        SaveDamage.Report(key, Host.Store.GetString(key), SaveDamage.Loss.SetAgain);
        Host.Store.SetInt(key, mended);
        return mended;
    }

    internal static PlayerDataValue BlankHero(Hero hero) => new() { PlayerName = HeroNames[(int)hero] };

    static bool IsEmpty(string key) => Host.Store.GetString(key).Length == 0;

    // A hero or totals of all zeros only make sense until the new game fills them; later an empty key is a lost record.
    static bool IsBeforeNewGame(string key) => IsEmpty(key) && !NewGame.HasBegun;

    static void Write<T>(string key, T record) => Host.Store.SetString(key, RecordJson.Write(record));

    static PlayerDataValue ReadHero(string key, Hero hero, Func<PlayerDataValue> standIn) =>
        IsBeforeNewGame(key) ? BlankHero(hero) : ReadSound(key, standIn, (mender, record) => mender.Mend(record));

    static T Read<T>(string key, Func<T> standIn, Action<Mender, T>? mend = null) where T : class, new() =>
        IsEmpty(key) ? new() : ReadSound(key, standIn, mend);

    static T ReadSound<T>(string key, Func<T> standIn, Action<Mender, T>? mend) where T : class
    {
        var text = Host.Store.GetString(key);
        var whole = RecordJson.Read<T>(text);
        Recovery.StoodInFromSlot = false;
        var (record, kept) = whole is null ? RecordJson.Salvage(text, standIn()) : (whole, 1);
        var mender = new Mender();
        mend?.Invoke(mender, record);
        if (whole is null || mender.Mended)
        {
            SaveDamage.Report(key, text, (whole, kept, Recovery.StoodInFromSlot) switch
            {
                (not null, _, _) => SaveDamage.Loss.Mended,
                (_, 0, true) => SaveDamage.Loss.FromSlot,
                (_, 0, false) => SaveDamage.Loss.FromNewGame,
                (_, _, true) => SaveDamage.Loss.PartFromSlot,
                _ => SaveDamage.Loss.PartFromNewGame,
            });
            // Storing the sound record is what makes the player hear of this only once.
            Write(key, record);
        }
        return record;
    }
}
