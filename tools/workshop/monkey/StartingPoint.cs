/*
 * Lists the stages of the story in order and can bring a fresh game to any of them. A seed picks a
 * row, and Reach then sets the flags of that row and of all before it, fills the bag from the last
 * shop, musters the party and opens the scene. Home is the exception and leaves the game as
 * launched.
 */
namespace Tamrek.Workshop;

/// <summary>A place along the story, and the party that has come so far.</summary>
/// <param name="Shop">The last shop passed, whose goods the party carries and wears.</param>
/// <param name="Flags">What has happened since the row before.</param>
sealed record StartingPoint(string Scene, int Heroes, int Level, int Dirhams, string? Shop, params string[] Flags)
{
    /// <summary>
    /// How many of these are set becomes the hero's CntKey: none before the "Path 6" row, two at
    /// "Snow Camp" and three from "Provincial Capital" on.
    /// </summary>
    static readonly string[] KeyFlags = ["DefectedCommander", "DefectedJinnGeneralTwo", "DefectedSnowGeneral"];

    /// <summary>
    /// The order matters twice. Flags add up from the top, so "Forest", with none of its own, still
    /// has TMH and VillageElder; and seeds go by position, so seeds 1 and 33 both give "Village"
    /// among these 32 rows. A row put in between moves the seeds of those after it.
    /// </summary>
    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        new(SceneNames.Home, 1, 3, 30, null),
        new("Village", 1, 3, 30, null, "TMH"),
        new("Path 1", 1, 3, 30, null, "VillageElder"),
        new("Forest", 1, 6, 200, null),
        new("ForestHut", 1, 7, 600, null),
        new("Path 2", 2, 8, 100, "ForestHut", "ZavozoJoin"),
        new("Cabin", 2, 10, 400, "ForestHut"),
        new("Lake", 2, 10, 400, "ForestHut"),
        new("Rain Town", 2, 12, 900, "ForestHut", "FirstTimeLake", "PassLake2"),
        new("Bazar RainTown", 2, 12, 2500, "ForestHut"),
        new("Rain Town", 2, 12, 50, "Bazar RainTown", "DefectedJasoos"),
        new("Path 3", 2, 12, 0, "Bazar RainTown", "SpeekJasoos"),
        new("Path 5", 2, 15, 800, "Bazar RainTown"),
        new("First Town", 2, 16, 4000, "Bazar RainTown"),
        new("FirstTownHall", 2, 19, 300, "FirstTownBazaar"),
        new("Path 6", 2, 20, 500, "FirstTownBazaar", "DefectedCommander", "SpeekCommander"),
        new("Kahel Town", 2, 22, 7000, "FirstTownBazaar"),
        new("JinnTownHall", 2, 25, 300, "JinnTownBazaar"),
        new("JinnTownHall", 2, 25, 300, "JinnTownBazaar", "DefectedJinnGeneral"),
        new("Cave", 2, 26, 900, "JinnTownBazaar", "DefectedJinnGeneralTwo", "SpeekJinnGeneral"),
        new("Path 9", 2, 27, 60, "JinnTownBazaar", "PauseCave"),
        new("Snow Valley", 2, 28, 9000, "JinnTownBazaar"),
        new("Snow Camp", 2, 32, 400, "SnowValleyBazaar"),
        new("Provincial Capital", 2, 32, 20000, "SnowValleyBazaar", "DefectedSnowGeneral", "SpeekSnowGeneral", "SurahNassCollect"),
        new("MainCitySchoolRight", 2, 32, 500, "SnowValleyBazaar"),
        new("MainCityMasjid", 2, 32, 500, "SnowValleyBazaar", "SurahBaqarahCollect"),
        new("Path 7", 2, 33, 500, "MainCityBazzar", "SurahFatihahCollect"),
        new("Swamp", 2, 34, 500, "MainCityBazzar"),
        new("Upper Dungeon", 3, 36, 500, "MainCityBazzar", "LaithJoin"),
        new("Lower Dungeon", 3, 38, 1000, "MainCityBazzar"),
        new("Mansion", 3, 42, 1000, "MainCityBazzar", "DefectedSorcerer", "SpeekSorcerer", "SurahKursiCollect"),
        new("Mansion", 3, 50, 29000, "MainCityBazzar", "DefectedYabunon"),
    ];

    /// <summary>The seeds take the rows in turn.</summary>
    public static StartingPoint For(int seed) => All[(int)((uint)seed % All.Count)];

    /// <summary>Takes a game that has just been launched on no data to this point.</summary>
    public void Reach(Playing game)
    {
        if (Scene == SceneNames.Home)
            return;
        // Compared by reference, because scenes such as "Rain Town" and "Mansion" have more than
        // one row and must stop at the right one. TakeWhile leaves this row out, so it is
        // appended. A row that is not in the table would get every flag there is.
        TellStory(game, [.. All.TakeWhile(row => !ReferenceEquals(row, this)).Append(this).SelectMany(row => row.Flags)]);

        var goods = ShopCatalogue.StockOf(Shop ?? "");
        // The dearest of its kind stands for the best, and a shop without that kind gives null.
        string? Best(ItemKind kind) => goods.Where(item => item.Kind == kind).MaxBy(item => item.Price)?.Name;
        // One of each piece of gear and three of everything else, including what the party will
        // not wear.
        foreach (var item in goods)
            new BagControllerTamrek().SetTotalBagItemByName(item.Name, item.IsGear ? 1 : 3);
        SavePlayerData._instacne.totalItems.TotalDirhams = Dirhams;
        game.Muster(Heroes, Level, Best(ItemKind.Weapon), null, Best(ItemKind.Shield), Best(ItemKind.Armour));
        // Comes last, so that the scene opens on the finished flags, purse and party.
        game.Open(Scene);
    }

    static void TellStory(Playing game, List<string> flags)
    {
        flags.ForEach(StoryFlags.Set);
        game.Store.SetInt("MainMenu", 1);
        game.Store.SetInt(JoyStickControllerWithButtons.OpeningWalkKey, 1);
        // Follows the flag from the "Path 2" row on, and is written as 0 before that.
        game.Store.SetInt(btninteractable.SpokenKey, flags.Contains("ZavozoJoin") ? 1 : 0);
        SavePlayerData._instacne.totalItems.CntKey = KeyFlags.Count(flags.Contains);
        // A gift is learnt once the first of its flags is set; its other flags are not looked at.
        foreach (var gift in SurahGifts.All.Where(gift => flags.Contains(gift.Flags[0])))
            game.Learn(gift.Name, gift.Multiplier, gift.Ep);
        // Held from the "Path 1" row on, whichever later row is the goal.
        if (flags.Contains("VillageElder"))
            game.Obtain("Bronze Leaf");
    }
}
