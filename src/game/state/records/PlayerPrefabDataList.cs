/*
 * Defines the names of the story flags and builds a list with one named value for each.
 * PlayerPrefabData holds the live list, and SavePlayerData passes that same object to and from the
 * save slot.
 */
namespace Tamrek.Game;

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

    /// <summary>
    /// A new record starts with each flag at 0, in the order of Names: entry 0 is "MainMenu", entry
    /// 1 is "TMH". The values are created per record, so setting a flag in one leaves other records
    /// alone.
    /// </summary>
    public List<PlayerPrefabValue> PrefabList = [.. Names.Select(name => new PlayerPrefabValue(name, 0))];
}
