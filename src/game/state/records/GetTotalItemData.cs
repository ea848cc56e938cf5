namespace Tamrek.Game;

/// <summary>What the party holds together, how far it has come and where it resumes.</summary>
public sealed class GetTotalItemData
{
    public int TotalDirhams;
    public int TotalGems;
    public int TotalElixirofAttack;

    /// <summary>The stock of "Elixir of Health".</summary>
    public int TotalElixirofDefense;
    public int TotalElixirofEmaan;
    public int TotalBreads;
    public int TotalNuts;
    public int TotalOlives;
    public int TotalSmokedfish;
    public int TotalKebab;
    public int TotalRoastchicken;
    public int TotalDonerkebab;
    public int TotalDates;
    public int TotalHoney;
    public int TotalBlackseed;
    public int TotalZamZam;
    public int TotalAaatunNoor;
    public int TotalXp;
    public int TotalallXp;

    /// <summary>The number of the next level, not an amount of experience.</summary>
    public int NextLevelXp;

    /// <summary>The party's size, 1 to 3.</summary>
    public int CntPlayers;
    public int CurrLevel;

    /// <summary>The keys won from bosses.</summary>
    public int CntKey;

    /// <summary>Loading the save slot locks every level above this one.</summary>
    public int SelectedLevel;

    /// <summary>The scene that Continue opens.</summary>
    public string CurrScene = SceneNames.FirstHouse;
    public string LastScene = SceneNames.FirstHouse;
    public string CurrDate = "";
    public string CurrTime = "";

    /// <summary>The next scene to start loads the save slot.</summary>
    public bool isAllSaveGameData;

    /// <summary>The game was left in a building and resumes at <see cref="PlayerPos"/>.</summary>
    public bool isInterior;

    /// <summary>The game was left outdoors and resumes at the position in Tamrek's record.</summary>
    public bool isSaveGame;

    /// <summary>The game was left in a battle and resumes at <see cref="PlayerPos"/>.</summary>
    public bool isEnemySave;

    /// <summary>Where the hero stood outdoors before the building or the battle.</summary>
    public Vector2 PlayerPos;
    public Vector2 CamPos;

    /// <summary>The places reached, which the world map shows.</summary>
    public List<string> LevelClearedName = [];
    public List<string> LevelUpName = [];
}
