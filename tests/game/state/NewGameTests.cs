/*
 * Checks what a new game leaves in the key-value store by comparing whole JSON texts, so a change
 * in a field's order, spelling or number format fails. Both tests launch a game on the state
 * scenes, call StartOver and then AssertNewGame; one repeats this under three locales, the other
 * first makes progress that has to vanish. Some of that progress, such as LevelManager.tmpOutPos,
 * is static and outlives a change of scene.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Tamrek.Tests.StateScenes;

namespace Tamrek.Tests;

public class NewGameTests
{
    /// <summary>
    /// Serves for the other two heroes as well once the name is swapped, so the name may stand here
    /// only once. The rows are joined without line breaks before the comparison, so no row may end
    /// in a stray space.
    /// </summary>
    const string StartingHero = """
        {"Level":0,"PlayerName":"Rahial","SceneName":"Tamrek House","Xp":0,"Hp":47,"Ep":12,"Total_Hp":47,"Total_Ep":12,
        "Total_Attack":0,"Total_Defence":0,"PlayerPos":{"x":0,"y":0,"z":0},"GetPrimaryWeapons":["DefaultWeapons"],
        "GetSecondaryWeapons":["DefaultWeapons"],"GetShield":["DefaultShield"],"GetArmor":["DefaultArmor"],
        "EquipPrimaryWeaponsName":"DefaultWeapons","EquipSecondaryWeaponsName":"DefaultWeapons","EquipPrimaryWeaponsData":[],
        "EquipShieldName":"DefaultShield","EquipArmorName":"DefaultArmor"}
        """;

    const string StartingTotals = """
        {"TotalDirhams":30,"TotalGems":2,"TotalElixirofAttack":0,"TotalElixirofDefense":0,"TotalElixirofEmaan":0,
        "TotalBreads":13,"TotalNuts":0,"TotalOlives":0,"TotalSmokedfish":0,"TotalKebab":0,"TotalRoastchicken":0,
        "TotalDonerkebab":0,"TotalDates":0,"TotalHoney":0,"TotalBlackseed":0,"TotalZamZam":0,"TotalAaatunNoor":0,
        "TotalXp":310,"TotalallXp":0,"NextLevelXp":4,"CntPlayers":1,"CurrLevel":3,"CntKey":0,"SelectedLevel":0,
        "CurrScene":"Tamrek House","LastScene":"Tamrek House","CurrDate":"","CurrTime":"","isAllSaveGameData":false,
        "isInterior":false,"isSaveGame":false,"isEnemySave":false,"PlayerPos":{"x":0,"y":0},"CamPos":{"x":0,"y":0},
        "LevelClearedName":["Tamrek House"],"LevelUpName":["LEVEL 3"]}
        """;

    const string StartingMisc = """
        {"getitems":["Bronze leaf"],"geteatitems":3,"TotalBronzeLeaf":0,"SceneChangeCounter":0,"SceneName":"","SaveTime":"",
        "SaveDate":"","PlayerPos":{"x":0,"y":0,"z":0},"Enemy_Pos":{"x":0,"y":0,"z":0},"CamPos":{"x":0,"y":0,"z":0},
        "EnemyName":"","EnemyNumber":0,"isLevelCleared":[]}
        """;

    /// <summary>
    /// The locales differ in ways that would show in the texts: German writes decimals with a comma
    /// and Saudi Arabic has a calendar of its own, yet -1.5 and 07/03/2026 must come out alike.
    /// </summary>
    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void TheStoreHoldsTheSameTextsInEveryLocale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            using var game = Launch();
            StartOver(game);
            AssertNewGame(game.Store);

            // Set only now, because AssertNewGame expects zero positions. The two-part vector gets
            // a z of 0, and Quit writes the place to the store.
            ResumePoint.HeroPosition = () => new(-1.5f, 2.25f);
            game.Runtime.Quit();
            Assert.Contains("""{"x":-1.5,"y":2.25,"z":0}""", game.Store.GetString("tamresh_key"));
            Assert.Contains("\"CurrDate\":\"07/03/2026\",\"CurrTime\":\"14:05:09 PM\"", game.Store.GetString("total_key"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ANewGameForgetsTheLastOne()
    {
        using var game = Launch();
        game.Open("Forest");
        StoryFlags.Set("ZavozoJoin");
        Achievements.Award("iSpy");
        (LevelManager.tmpOutPos, LevelManager.LastSceneName, SavePlayerData.lastscenename) = (new(9, 9, 0), "Lake", "Forest");
        game.Open(SceneNames.Home);
        // Shows that opening the home screen leaves the old value in place, so its absence later
        // on is the work of StartOver.
        Assert.Equal(new(9, 9, 0), LevelManager.tmpOutPos);

        StartOver(game);

        AssertNewGame(game.Store);
        Assert.False(StoryFlags.IsSet("ZavozoJoin") || Achievements.IsEarned("iSpy"));
        Assert.Equal((default, null, null), (LevelManager.tmpOutPos, LevelManager.LastSceneName, SavePlayerData.lastscenename));
    }

    /// <summary>Does what the home screen's New Game does; <see cref="Playing.Open"/> would record a way in.</summary>
    static void StartOver(Playing game)
    {
        State.ResetData();
        Stage.Load(SceneNames.FirstHouse);
        game.Step();
    }

    static void AssertNewGame(KeyValueStore store)
    {
        // Ordinal order puts capitals before small letters, hence MainMenu ahead of get_key. The
        // whole list is compared, so a key too many fails just as a missing one does.
        Assert.Equal(
            ["AchiveGame", "GameStart", "MainMenu", "get_key", "laith_key", "levelsachivesavedata_key", "levelssavedata_key",
                "rahial_key", "sound", "tamresh_key", "total_key", "weapondata_key"],
            store.Values.Keys.Order(StringComparer.Ordinal));
        Assert.All(["AchiveGame", "GameStart", "MainMenu", "sound"], key => Assert.Equal(1, store.GetInt(key)));
        foreach (var (key, name) in new[] { ("tamresh_key", "Tamresh"), ("rahial_key", "Rahial"), ("laith_key", "Laith") })
            Assert.Equal(StartingHero.ReplaceLineEndings("").Replace("Rahial", name), store.GetString(key));
        Assert.Equal(StartingTotals.ReplaceLineEndings(""), store.GetString("total_key"));
        Assert.Equal(StartingMisc.ReplaceLineEndings(""), store.GetString("get_key"));
        Assert.Equal("""{"LevelPrefabList":[],"LevelNameAdd":["Tamrek House"]}""", store.GetString("levelssavedata_key"));
        // Checks the values without their names: there must be 39, and each must be zero.
        Assert.Equal(new int[39],
            JsonNode.Parse(store.GetString("weapondata_key"))!.AsObject().Select(count => (int)count.Value!));
        // Compares the beginning only. The second literal spans lines because a raw string that
        // starts with a quote cannot begin right after its delimiter.
        Assert.StartsWith(
            """{"levelsAchivementValues":[],"LevelsAchivementNameAdd":["DefaultAchive"],"""
                + """
                "GetsAchievementName":["DefaultAchive"],
                """,
            store.GetString("levelsachivesavedata_key"));
        // Read from memory and not from the store: 49 flags, each back at zero.
        Assert.Equal(new int[49], PlayerPrefabData._instacne.playerPrefabSave.PrefabList.Select(flag => flag.PrefabValue));
    }
}
