namespace Tamrek.Game;

/// <summary>Who speaks at once, and where.</summary>
public static class StoryTalks
{
    static readonly (Func<bool>, int) ZavozoSpeaks = (() => DialogueTrigger.instance.PlayerName == "Player_Rahil", 25);

    public static IReadOnlyList<StoryTalk> All { get; } =
    [
        new("Tamrek House", "Grand Father", 1),
        new("Village", "oldman", 0, Later: (() => StoryFlags.IsSet("VillageElder"), 12)),
        new("Forest", "Bandit", 0, Later: ZavozoSpeaks),
        new("Forest", "Bandit2", 0, Role: "Bandit", Later: ZavozoSpeaks),
        new("Cabin", "Fisherman", 0),
        new("Rain Town", "Lady", 0),
        new("Rain Town", "Jasoos", 1),
        new("Rain Town", "Fisherman", 15),
        new("FirstTownHall", "Commander", 0),
        new("JinnTownHall", "Lieutenant", 0),

        // The hooded adviser speaks for the lieutenant, and his talk ends as the lieutenant's does.
        new("JinnTownHall", "Jinn General", 0, Role: "Lieutenant"),
        // Once his guard is beaten, the unmasked general has only his own challenge to give.
        new("JinnTownHall", "Jinn", 0, Later: (() => StoryFlags.IsSet("DefectedJinnGeneral"), 1)),
        new("Cave", "3 - NAQAB 2 (244)", 9),
        new("Path 9", "Traveler", 18),
        // Beaten, he has only what he said after his battle to say again.
        new("Snow Camp", "General", 0, Later: (() => StoryFlags.IsSet("DefectedSnowGeneral"), 1), LaterRole: "SnowGeneral"),
        new("MainCityMasjid", "12 -Mayor (352)", 1, Role: "Mayor"),
        new("MainCitySchoolRight", "32 - without Naqab 2 (325)", 0, Role: "SHAYKHA"),
        new("Lower Dungeon", "Sorcerer", 0),
        new("Mansion", "YabunonGeneral", 0),
    ];

    /// <summary>Whether talking to someone of this name opens the shop.</summary>
    public static bool IsShopkeeper(string speaker) => speaker is "ShopAttendent" or "Naqab" or "SHOPKEEPER" or "Shop keeper";

    /// <summary>In a shop everyone speaks at once.</summary>
    public static StoryTalk? Find(string scene, string speaker) => ShopCatalogue.All.ContainsKey(scene)
        ? new StoryTalk(scene, speaker, ShopConversation(scene, speaker))
        : All.FirstOrDefault(talk => talk.Scene == scene && talk.Speaker == speaker);

    static int ShopConversation(string scene, string speaker) => (speaker, scene) switch
    {
        ("Shop keeper" or "Naqab", not "ForestHut") => 1,
        ("SHOPKEEPER", not ("ForestHut" or "JinnTownBazaar" or "FirstTownBazaar")) => 1,
        _ => 0,
    };
}
