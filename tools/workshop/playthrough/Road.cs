/*
 * Lays out a playthrough as data: an ordered list of places, each carrying the actions a Bot
 * performs there. Building the list runs none of those actions; each errand is a delegate that
 * does its work only when it is invoked with a bot. The small helpers below the list either are
 * such delegates already or take a name and amount and return one that remembers them.
 */
namespace Tamrek.Workshop;

/// <summary>A place to travel to, and what is done there, in order.</summary>
sealed record Stop(string Place, params Action<Bot>[] Errands);

/// <summary>The story as a player walks it, from the first house to the grandparents.</summary>
static class Road
{
    /// <summary>
    /// Order matters, and a place name is not a unique key: "Path 7" appears three times with
    /// different errands, so a visit is identified by its position, not by its Place.
    /// </summary>
    public static IReadOnlyList<Stop> Stops { get; } =
    [
        new("Tamrek House", bot => bot.TakeFirstSteps()),
        new("Village", bot => bot.MeetElder(), Chat),
        new("Path 1", Fight, Chat),
        new("Forest", Fight, Shop("ForestHut"), Talk("Bandit"), Fight, Chat, Restock("ForestHut", rations: 2)),
        new("Path 2", Fight, Chat),
        new("Cabin", Chat),
        new("Rain Town", Chat, CallAtHouses, Shop("SmokeHouse_1", rations: 0), Shop("Bazar RainTown", rations: 0),
            Challenge("Jasoos", "Bazar RainTown"), Restock("Bazar RainTown", rations: 5)),
        new("Path 3", Fight, Chat),
        new("Path 4", Fight, Chat),
        new("Path 5", Fight, Chat),
        new("First Town", Chat, CallAtHouses, Shop("FirstTownBazaar", rations: 0),
            Challenge("Commander", "FirstTownBazaar"), Restock("FirstTownBazaar", rations: 4)),
        new("Path 6", Fight, Chat),
        new("Kahel Town", Chat, CallAtHouses, Shop("JinnTownBazaar", rations: 4),
            Challenge("Lieutenant", "JinnTownBazaar"), Challenge("Jinn", "JinnTownBazaar"), Restock("JinnTownBazaar", rations: 7)),
        new("Path 8", Fight, Chat),
        new("Cave", Fight, Talk("3 - NAQAB 2 (244)"), Chat),
        new("Path 9", Talk("Traveler"), Fight),
        new("Snow Valley", Shop("SnowValleyBazaar", rations: 4), Fight, Chat, Shop("SnowValleyBazaar", rations: 5)),
        new("Snow Camp", Fight, Challenge("General", "SnowValleyBazaar")),
        new("Provincial Capital", Chat, CallAtHouses, Shop("MainCityBazzar", rations: 12)),
        new("MainCitySchoolRight", Talk("32 - without Naqab 2 (325)")),
        new("MainCityMasjid", Talk("12 -Mayor (352)")),
        new("Path 7", Fight, Chat),
        new("Swamp", Fight, Talk("LaithCollider"), Fight),
        new("Upper Dungeon", Fight, Talk("chest")),
        new("Lower Dungeon", Fight, Challenge("Sorcerer", "MainCityBazzar")),
        new("Lower Dungeon", Fight),
        new("Upper Dungeon", Fight),
        new("Swamp", Fight),
        new("Path 7", Fight),
        new("Provincial Capital", Shop("MainCityBazzar", rations: 6)),
        new("Path 7", Fight),
        new("Mansion", Challenge("YabunonGeneral", "MainCityBazzar")),
    ];

    static void Chat(Bot bot) => bot.Chat();

    static void Fight(Bot bot) => bot.FightWhatIsMet();

    static void CallAtHouses(Bot bot) => bot.CallAtHouses();

    static Action<Bot> Talk(string name) => bot => bot.TalkTo(name);

    /// <summary>
    /// Leaving out rations means Bot.UsualRations, not none; a stop such as "SmokeHouse_1" has to
    /// pass 0 explicitly.
    /// </summary>
    static Action<Bot> Shop(string shop, int rations = Bot.UsualRations) => bot => bot.Shop(shop, rations);

    /// <summary>
    /// Differs from Shop only in passing saving: true, and has no default, so each restock states
    /// its rations.
    /// </summary>
    static Action<Bot> Restock(string shop, int rations) => bot => bot.Shop(shop, rations, saving: true);

    /// <summary>
    /// The boss is looked up when the errand runs, not when the list is built. Single demands
    /// exactly one battle whose Speaker equals the name, so a misspelt or duplicated name throws
    /// only once the bot reaches that stop.
    /// </summary>
    static Action<Bot> Challenge(string boss, string bazaar) =>
        bot => bot.Challenge(BossBattles.All.Single(each => each.Speaker == boss), bazaar);
}
