/*
 * Checks which changes come back from the data folder: through the save slot, through the running
 * save, and not at all after a step that fails. Tests that need two runs share one Folder and
 * dispose the first game before launching the second. Gain changes memory and the running save,
 * SaveSlot copies that state into the slot, and a load must bring back the slot even where the
 * running save is newer.
 */
using static Tamrek.Tests.StateScenes;

namespace Tamrek.Tests;

public class SavingTests
{
    [Fact]
    public void LoadingGivesBackTheSavedPartyAndKeepsLaterAchievements()
    {
        using var folder = new Folder();
        using (var first = Launch(folder.Path))
        {
            first.Open("Forest");
            Gain("Nuts", "Gurz", "ZavozoJoin", "Surah naas");
            SaveSlot("Forest");
            // From here the running save is ahead of the slot: a third hero, Dates, Dhal, a
            // Total_Attack of 3 and another scene name. Loading has to go back behind this, but
            // not behind the achievement awarded below.
            Gain("Dates", "Dhal", "LaithJoin", "Surah kahf");
            State.getTotalItems.SceneName = "SmokeHouse_1";
            Achievements.Award("iSpy");
            first.Runtime.Quit();
        }

        using var game = Launch(folder.Path);
        // Before the slot is loaded the running save counts: CntPlayers went from 1 to 3. The list
        // already shows the slot's own scene and time.
        Assert.Equal(3, State.Party.Count);
        Assert.Equal([SceneNames.Title("Forest"), "07/03/2026-14:05:09 PM"], game.Texts);
        game.Press("Forest");
        game.WaitUntil(() => game.Scene == "Forest", seconds: 1.1);
        Assert.True(State.totalItems.isAllSaveGameData);
        Assert.True(State.GetAllGameData());

        Assert.Equal([Hero.Tamrek, Hero.Zavozo], State.Party);
        // Each Gain adds 1.5, so a 3 here would mean that the running save was read instead of the
        // slot.
        Assert.Equal(1.5f, State.Record(Hero.Zavozo).Total_Attack);
        Assert.Equal([1, 1, 0, 0], new[] { "Nuts", "Gurz", "Dates", "Dhal" }.Select(Stock.Count));
        Assert.Equal((true, false), (StoryFlags.IsSet("ZavozoJoin"), StoryFlags.IsSet("LaithJoin")));
        Assert.Equal("Nuts", ItemDataName._instacne.itemdatalist.itemAdd[^1]);
        Assert.Equal("Gurz", WeaponDataName._instacne.weapondataname.WeaponItemNamas[^1]);
        Assert.Equal("Surah naas", SurahDataName._instacne.surahdataname.SurahItemNames[^1]);
        Assert.True(Achievements.IsEarned("iSpy"));
    }

    [Fact]
    public void WithNothingSavedThereIsNothingToLoad()
    {
        using var game = Launch();
        Assert.Empty(game.Buttons);
        Assert.StartsWith("No saved game", Assert.Single(game.Texts));
        Assert.False(State.GetAllGameData());
        Assert.Equal(30, State.totalItems.TotalDirhams);
    }

    [Fact]
    public void AStepThatFailsHalfWaySavesNothing()
    {
        using var folder = new Folder();
        using (var first = Launch(folder.Path))
        {
            // The callback hands over a purse of 20 dirhams and only then throws. The next launch
            // must read 30, so nothing that a failed step wrote may reach the disk.
            State.After(0, () =>
            {
                State.totalItems.TotalDirhams -= 10;
                State.SetPlayerData();
                throw new IOException();
            });
            Assert.Throws<IOException>(() => first.Wait(0.1));
        }
        using var game = Launch(folder.Path);
        Assert.Equal(30, State.totalItems.TotalDirhams);
    }

    /// <summary>
    /// Quitting sets one flag for the kind of scene, and none on the home screen; pausing sets
    /// none. In these cases only the outdoor scene stores the place, whether the game quits or
    /// pauses.
    /// </summary>
    [Theory]
    [InlineData("Forest", true, "outdoors", true)]
    [InlineData("Forest", false, "", true)]
    [InlineData("SmokeHouse_1", true, "indoors", false)]
    [InlineData("SmokeHouse_1", false, "", false)]
    [InlineData("battle-boa", true, "battle", false)]
    [InlineData("battle-boa", false, "", false)]
    [InlineData(SceneNames.Home, true, "", false)]
    public void QuittingAndPausingRecordWhereToResume(string scene, bool quits, string flag, bool storesPlace)
    {
        using var game = Launch();
        Stage.Load(scene);
        game.Step();
        (ResumePoint.HeroPosition, ResumePoint.CameraPosition) = (() => new(1, 2), () => new(3, 4));
        if (quits) game.Runtime.Quit();
        else game.Runtime.Pause(true);
        game.Kill();

        var totals = State.totalItems;
        Assert.Equal((flag == "outdoors", flag == "indoors", flag == "battle"),
            (totals.isSaveGame, totals.isInterior, totals.isEnemySave));
        // Where no place is stored the starting values remain, the first house and zero positions,
        // although both position functions were set.
        Assert.Equal(
            storesPlace ? (scene, new Vector3(1, 2, 0), new Vector3(3, 4, 0)) : (SceneNames.FirstHouse, default, default),
            (totals.CurrScene, State.tamreshdata.PlayerPos, State.getTotalItems.CamPos));
    }

    [Fact]
    public void TwelveLevelLocksAreMirroredIntoTheStore()
    {
        using var game = Launch();
        SavePlayerData.changeGameDictionary("level7locked", "no");
        SavePlayerData.savePlayerData();
        game.Restart();
        // Levels 0 to 11 have a lock; level 12 has no key in the store, which reads as an empty
        // text.
        Assert.Equal(["no", "yes", "no", "yes", ""],
            new[] { 0, 1, 7, 11, 12 }.Select(level => game.Store.GetString($"level{level}locked")));
        // The restart brings back the default in memory; the stored "no" arrives only with
        // getPlayerData.
        Assert.Equal("yes", SavePlayerData.getGameDictionaryData("level7locked"));
        SavePlayerData.getPlayerData();
        Assert.Equal("no", SavePlayerData.getGameDictionaryData("level7locked"));
    }

    /// <summary>Changes and saves one thing in each record that the slot carries.</summary>
    internal static void Gain(string food, string gear, string flag, string surah)
    {
        // Adds a hero to the party, which starts at 1: the first call gives 2, the second 3.
        State.totalItems.CntPlayers++;
        State.rahialdata.Total_Attack += 1.5f;
        Stock.Add(food, 1);
        Stock.Add(gear, 1);
        State.SetPlayerData();
        StoryFlags.Set(flag);
        ItemDataName._instacne.itemdatalist.item.Add(ItemCatalogue.Find(food)!.NewRecord());
        ItemDataName._instacne.itemdatalist.itemAdd.Add(food);
        ItemDataName._instacne.SetItemData();
        WeaponDataName._instacne.AddName(gear);
        WeaponDataName._instacne.SetWeaponNameData();
        SurahDataName._instacne.surahdataname.SurahItems.Add(new(surah, "", 2, 10, 1));
        SurahDataName._instacne.surahdataname.SurahItemNames.Add(surah);
        SurahDataName._instacne.SetSurahNameData();
    }
}
