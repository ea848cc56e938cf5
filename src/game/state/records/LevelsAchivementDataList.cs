namespace Tamrek.Game;

/// <summary>The achievements earned, those waiting to be shown, and the counters and flags that earn them.</summary>
public sealed class LevelsAchivementDataList
{
    /// <summary>Stands in both name lists for no achievement.</summary>
    public const string Sentinel = "DefaultAchive";

    public List<LevelsAchivementValue> levelsAchivementValues = [new(Sentinel, 1)];

    /// <summary>The titles earned.</summary>
    public List<string> LevelsAchivementNameAdd = [Sentinel];

    /// <summary>The titles that the popup has yet to show.</summary>
    public List<string> GetsAchievementName = [Sentinel];

    /// <summary>The different weapons bought.</summary>
    public List<string> PurchseWeaponsName = ["DefaultPurchase"];

    public int TotalSpendDhiramOnFood;
    public int TotalSpendDhirahm;
    public int TotalSpendDhirahmOnBread;

    /// <summary>Dirhams received from all bosses together.</summary>
    public int TotalReciveDhirahmOneBattle;
    public int TotalUsedSurahCounter;
    public int TotalFleeCounter;
    public int TotalFleeAlligetor;
    public int TotalDefectenemy;
    public int TotalDefecSpider;
    public int TotalDefectWolf;
    public int TotalDefectBandits;
    public int TotalDefectArcher;
    public int TotalDefectSpearMan;
    public int TotalDefectSwordMan;
    public int TotalDefectDog;
    public int TotalEatDates;
    public int TotalEatOlive;
    public int TotalOwnBow;
    public int TotalEatDonerKebab;
    public int TotalUseGems;
    public int TotalDefectJinn;

    /// <summary>Recitations of Ayaatun noor; no battle resets it.</summary>
    public int UseSurahTwoTimeInOneBattle;
    public int UseClawOnBattle;
    public int Use7Faithah;
    public bool isDefectboar;
    public bool isCaveDone;

    /// <summary>This and the next ten: that bow or armour was obtained.</summary>
    public bool isHuntingBow;
    public bool isBuffaloBow;
    public bool isPalanquinBow;
    public bool isHawkCompositeBow;
    public bool isTunic;
    public bool isChainmail;
    public bool isLatticedMail;
    public bool isSteelbreastplate;
    public bool isCuirass;
    public bool isGomlekplated;
    public bool isDragonscale;

    /// <summary>This and the next seven: that surah was collected.</summary>
    public bool isAyaatun;
    public bool isSurahkahf;
    public bool isSurahnaas;
    public bool isSurahikhlaas;
    public bool isSurahFalaq;
    public bool isAyaatulkursi;
    public bool isSurahbaqarah;
    public bool isSurahfatihah;
    public bool isOpenChest;

    /// <summary>A battle was won with a hero who held no weapon.</summary>
    public bool isNoWeapons;

    /// <summary>This and the next two: the hero struck as hard as an enemy's whole health.</summary>
    public bool isTamrekFirstTimeAttack;
    public bool isZavozoFirstTimeAttack;
    public bool isLaithFirstTimeAttack;
    public bool isTamrekClaw;
    public bool isZavozoClaw;
    public bool isLaithClaw;

    /// <summary>This and the next seven: that surah was recited.</summary>
    public bool isUseAyaatunnoor;
    public bool isUseSurahkahf;
    public bool isUseSurahnaas;
    public bool isUseSurahikhlaas;
    public bool isuseSurahFalaq;
    public bool isUseAyaatulkursi;
    public bool isUseSurahbaqarah;
    public bool isUseSurahfatihah;
    public bool isTongiAxe;
    public bool isBhuj;
    public bool isSentie;
    public bool isGurz;
    public int TotalPurchaseWeapons;
    public int TotalUniqueWeapons;

    /// <summary>This and the next four: a hero struck while holding that shield.</summary>
    public bool isUseOkeShield;
    public bool isUseSRS;
    public bool isUseSS;
    public bool isUseBRS;
    public bool isUseDhal;
}
