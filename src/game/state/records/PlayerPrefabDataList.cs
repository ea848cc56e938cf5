namespace Tamrek.Game;

/// <summary>One story flag: 0 for not yet, 1 for done.</summary>
public sealed class PlayerPrefabValue
{
    public string PrefabName = "";
    public int PrefabValue;

    public PlayerPrefabValue() { }

    public PlayerPrefabValue(string name, int val) => (PrefabName, PrefabValue) = (name, val);
}

/// <summary>The story's progress. <see cref="StoryFlags"/> reads and sets it.</summary>
public sealed class PlayerPrefabDataList
{
    /// <summary>Every flag, in stored order.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "MainMenu", "TMH", "VillageElder", "VillageWeaponbtn", "EquipBtnClick", "VillagePrimaryWeaponBtn",
        "PrimaryWeaponYesBtn", "ZavozoJoin", "ForestBattelMap", "Lady", "FirstTimeLake", "PassLake", "PassLake2",
        "DefectedJasoos", "SpeekJasoos", "RainPause", "AyootunNoorCollect", "DefectedCommander", "SpeekCommander",
        "PauseCommander", "SurahIkhlaasCollect", "DefectedJinnGeneral", "DefectedJinnGeneralTwo", "PauseJinnTownHall",
        "SpeekJinnGeneral", "SurahFalaqCollect", "DefectedSnowGeneral", "SurahNassCollect", "PauseSnowGeneral",
        "SpeekSnowGeneral", "PauseCave", "SurahKahfCollect", "LaithJoin", "PauseSwamp", "DefectedSorcerer", "SpeekSorcerer",
        "SurahKursiCollect", "PauseLowerDungeon", "ClickSurahLowerDungeon", "DefectedYabunon", "SpeekYabunon",
        "SurahBaqarahCollect", "PauseMainCityRight", "ClickSurahBaqarah", "SurahFatihahCollect", "PauseMainCityMasjid",
        "ClickSurahFatihah", "Get500Dhirahm", "TravelOldMan",
    ];

    public List<PlayerPrefabValue> PrefabList = [.. Names.Select(name => new PlayerPrefabValue(name, 0))];
}
