/*
 * Sorts scene names into kinds by looking them up in two fixed sets, one of battles and one of
 * interiors. The home screen has a constant of its own, and an exterior is whatever name none of
 * these claims. The sets are built once and cannot change afterwards, so a new battle or interior
 * has to be added to its list here to be recognised. Title stands apart from this sorting and asks
 * the stage's catalogue.
 */
using System.Collections.Frozen;

namespace Tamrek.Game;

/// <summary>Tells the kinds of scene apart by name: the home screen, battles, interiors and exteriors.</summary>
public static class SceneNames
{
    /// <summary>
    /// Stands in neither set, so IsBattle and IsInterior are both false for it, and IsExterior has
    /// to rule it out by name.
    /// </summary>
    public const string Home = "homeScreen";

    /// <summary>Where the story begins. It counts as an exterior.</summary>
    public const string FirstHouse = "Tamrek House";

    /// <summary>The scenes in which a battle is fought.</summary>
    public static readonly FrozenSet<string> BattleSceneNames =
    [
        "battle-boa", "battle-latasteviper", "battle-dog", "battle-boar", "battle-rattlesnake", "battle-jasoos",
        "battle-wilddog", "battle-wilddog2", "battle-archer", "battle-rattlesnake2", "battle-rattlesnake3", "battle-bandit",
        "battle-bandit2", "battle-spearman2", "battle-archer2", "battle-bandit3", "battle-bat", "battle-spider",
        "battle-swordsman2", "battle-swordsman", "battle-spearman", "battle-commander", "battle-Jinngeneral", "battle-test",
        "battle-furpacksword", "battle-wolf", "battle-Jinngeneral2", "battle-wilddog3", "battle-snowgeneral",
        "battle-sorcerer", "battle-yabunon", "battle-jinn", "battle-skeleton", "battle-alligator", "battle-frog",
        "battle-spearman3",
    ];

    /// <summary>The insides of buildings and dungeons.</summary>
    public static readonly FrozenSet<string> InteriorSceneNames =
    [
        "SmokeHouse_1", "SmokeHouse_2", "ForestHut", "Raintowhouse_1", "Raintowhouse_2", "Raintowhouse_3", "Bazar RainTown",
        "FirstTownBazaar", "FirstTownHall", "FirstTownHamaam", "FirstTownHouse1", "FirstTownHouseL",
        "FirstTownHouseLTwoStory", "FirstTownPoorHouse", "FirstTownPressingPlant", "FirstTownWarehouse", "JinnTownArmoury",
        "JinnTownBazaar", "JinnTownBlackSmith", "JinnTownHall", "JinnTownHamaam", "JinnTownHospital", "JinnTownHouse1",
        "JinnTownHouseL_1", "JinnTownHouseL_2", "JinnTownPoorHouse", "JinnTownTwoStory_1", "JinnTownTwoStory_2",
        "JinnTownWareHouse", "Upper Dungeon", "Lower Dungeon", "SnowValleyBazaar", "Mansion", "MainCityBazzar",
        "MainCityMasjid", "MainCitySchoolLeft", "MainCitySchoolRight", "MainCityHamaam", "Armoury MainCity (378)",
        "Blacksmith MainCity (385)", "Hospitals MainCity (310) (311) (365)", "Library MainCity (346) (349) (374)",
        "MainHouse3Story (301)", "MainHouse3Story (355) (379)", "MainHouse3Story (361)", "MainTownHouse1 (302)",
        "MainTownHouse1 (344)", "MainTownHouseL (358) (362)", "MainTownHouseL (360)", "MainTownHouseLTwoStory (298)",
        "MainTownHouseLTwoStory (314)", "MainTownHouseLTwoStory (320)",
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "battle-wolf" is a battle, "Battle-Wolf" is not.
    /// </summary>
    public static bool IsBattle(string name) => BattleSceneNames.Contains(name);

    public static bool IsInterior(string name) => InteriorSceneNames.Contains(name);

    /// <summary>
    /// Works by exclusion, so it also answers true for a name that is listed nowhere. "Tamrek
    /// House" is not the home screen and is in neither set, which makes it an exterior; "Mansion"
    /// is in the interior set, which makes it none.
    /// </summary>
    public static bool IsExterior(string name) => name != Home && !IsBattle(name) && !IsInterior(name);

    /// <summary>The scene's name as the player reads it.</summary>
    public static string Title(string name) => Stage.Catalogue.Title(name);
}
