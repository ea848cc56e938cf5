/*
 * Spoils the saved data in many ways and checks that the game still starts, keeps what can be kept
 * and tells the player about the rest. The usual path is Played, which gives a game with some
 * progress and a save slot; then damaged text is written into the store, Kill makes the game read
 * its records again, and Step lets the notice appear. Message finds that notice and btnDamageOk
 * closes it. Tests that need damage on disc close one game and launch another on the same folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using static Tamrek.Tests.StateScenes;

namespace Tamrek.Tests;

public class DamagedSaveTests
{
    const string Ok = "btnDamageOk";

    /// <summary>
    /// The first three texts replace a value whole, while "half" and "lone surrogate" name ways to
    /// spoil the text that the key already holds.
    /// </summary>
    [Theory]
    [InlineData("\u0001§ not a record")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("half")]
    [InlineData("lone surrogate")]
    public void EveryKeyCanBeDamagedAndTheGameStillStarts(string damage)
    {
        using var game = Played();
        var sound = game.Store.Values.ToDictionary();
        // A key added to or dropped from the store fails here, so the set of keys this test covers
        // cannot change unnoticed.
        Assert.Equal(17, sound.Count);
        foreach (var key in sound.Keys)
        {
            // Puts back all the sound values, so that each round has one damaged key and none of
            // the mending of the round before.
            Restore(game.Store, sound);
            var text = game.Store.GetString(key);
            game.Store.SetString(key, damage switch
            {
                "half" => text[..(text.Length / 2)],
                // Read alone, the escape is a string that UTF-16 cannot hold.
                "lone surrogate" => new Regex("(\":\"|\\{\")").Replace(text, "$1\\ud800", 1),
                _ => damage,
            });
            game.Kill();
            game.Step();

            // A notice is demanded only for the records, whose keys end in _key. The other values
            // may be mended in silence here.
            Assert.True(game.CanPress(Ok) || !key.EndsWith("_key", StringComparison.Ordinal), $"The player is not told about {key}.");
            // The slot is lost only when its own record is the damaged one. Damage to another key
            // must leave it loadable.
            Assert.Equal(key != "allgamedata_key", State.saveGameData.Exists);
            game.Open("Forest");
            game.Wait(0.3);
            // These are the gains made in Played. Whichever single key is damaged, they must
            // survive, whether in the live records or by way of the slot.
            Assert.Equal((2, 1, 1), (State.Party.Count, Stock.Count("Nuts"), Stock.Count("Gurz")));
            Assert.True(StoryFlags.IsSet("ZavozoJoin"));
        }
    }

    [Fact]
    public void NoTextOrBytesInARecordCanStopTheGame()
    {
        using var game = Played();
        var sound = game.Store.Values.ToDictionary();
        var records = sound.Where(entry => entry.Key.EndsWith("_key", StringComparison.Ordinal)).Select(entry => (entry.Key, Text: (string)entry.Value)).ToArray();
        string[] fragments = ["\\ud800", "\\udfff\\ud800", "\ud800", "NaN", "1e999", "4294967296", "-0", "null", "\"", "{", "[", "]", "}",
            ",", ":", "\\", "\u0000", new string('[', 80)];
        // A stored record spoilt at one place, whatever the player's tools may do to it, or else any text at all.
        var spoilt = Gen.Select(Gen.Int[0, records.Length - 1], Gen.Double[0, 1], Gen.Int[0, fragments.Length - 1], Gen.Int[0, 2],
            (record, at, fragment, how) =>
            {
                // For a text of 200 characters and at = 0.25 the cut is 50. The three ways then
                // insert a fragment there, write it over characters 50 to 52, or drop everything
                // from 50 on. Math.Min keeps the slice within the text when the cut falls in the
                // last three characters.
                var (key, text) = records[record];
                var cut = (int)(at * text.Length);
                return (Key: key, Text: how switch
                {
                    0 => text.Insert(cut, fragments[fragment]),
                    1 => text[..cut] + fragments[fragment] + text[Math.Min(text.Length, cut + 3)..],
                    _ => text[..cut],
                });
            });
        // Bytes that are not valid UTF-8 become replacement characters in the decoding, so this
        // reaches texts that random characters seldom give.
        var anything = Gen.Select(Gen.Int[0, records.Length - 1], Gen.OneOf(
            Gen.Char.Array.Select(chars => new string(chars)),
            Gen.Byte.Array.Select(bytes => Encoding.UTF8.GetString(bytes))), (record, text) => (records[record].Key, Text: text));

        // All samples share one store, so they must run on one thread. There is nothing to assert:
        // a sample passes when no reader throws.
        Gen.OneOf(spoilt, anything).Sample(damage =>
        {
            Restore(game.Store, sound);
            game.Store.SetString(damage.Key, damage.Text);
            foreach (var read in Getters) read();
        }, iter: 2000, threads: 1);
        SaveDamage.MarkTold();
    }

    /// <summary>
    /// The readers that run on every sample. A new one in PlayerConfig is not covered until it is
    /// added here.
    /// </summary>
    static readonly Func<object>[] Getters =
    [
        PlayerConfig.GetTamreshDataValue, PlayerConfig.GetRahialDataValue, PlayerConfig.GetLaithDataValue,
        PlayerConfig.GetTotalItemsValue, PlayerConfig.GetItemsValue, PlayerConfig.GetItemData, PlayerConfig.GetWeaponData,
        PlayerConfig.GetWeaponDataName, PlayerConfig.GetSurahDataListName, PlayerConfig.GetDateTimeList,
        PlayerConfig.GetSaveGameData, PlayerConfig.GetPlayerPrefabSaveData, PlayerConfig.GetLevelsPrefabSaveData,
        PlayerConfig.GetLevelsAchiveSaveData,
    ];

    /// <summary>
    /// The second argument is a regular expression, hence the escaped brackets and the lazy matches
    /// that stop at the first closing one. The rows cover values out of range, missing, null, of
    /// the wrong type, and an item named where it does not belong.
    /// </summary>
    [Theory]
    [InlineData("total_key", "\"CurrLevel\":3", "\"CurrLevel\":900")]
    [InlineData("total_key", "\"CntPlayers\":2", "\"CntPlayers\":0")]
    [InlineData("total_key", "\"TotalDates\":0", "\"TotalDates\":-4")]
    [InlineData("total_key", ",\"LevelUpName\":\\[.*?]", "")]
    [InlineData("total_key", "\"TotalGems\":2", "\"TotalGems\":\"two\"")]
    [InlineData("tamresh_key", "\"GetShield\":\\[.*?]", "\"GetShield\":null")]
    [InlineData("tamresh_key", "\"EquipArmorName\":\"DefaultArmor\"", "\"EquipArmorName\":\"Gurz\"")]
    [InlineData("tamresh_key", "\"Total_Attack\":0", "\"Total_Attack\":1e99")]
    [InlineData("playersavedata_key", "\\{\"PrefabName\":\"TMH\".*?}", "null")]
    [InlineData("itemdata_key", ",\"Nuts\"]", "]")]
    [InlineData("allgamedata_key", "\"CurrLevel\":3", "\"CurrLevel\":900")]
    [InlineData("allgamedata_key", "\"GetShield\":\\[.*?],", "")]
    public void AnImpossibleValueIsMendedAndTheRestIsKept(string key, string pattern, string replacement)
    {
        using var game = Played();
        // These differ from the slot's, so falling back on the whole of the slot's record would show.
        (State.totalItems.TotalDirhams, State.tamreshdata.Hp) = (777, 5);
        State.SetPlayerData();
        // Taken after the change to 777, so it is the live record as it should be once mended.
        var sound = game.Store.GetString(key);
        game.Store.SetString(key, Regex.Replace(sound, pattern, replacement));
        game.Kill();
        game.Step();

        Assert.True(game.CanPress(Ok));
        // The whole text must match. A level of 900 has to be 3 again while the 777 Dirhams beside
        // it stay, which a copy of the slot's record would not give.
        Assert.Equal(sound, game.Store.GetString(key));
    }

    /// <summary>
    /// The bounds are 0 to 47 for Hp and 0 to 12 for Ep, and a value outside goes to the nearer
    /// end: 48 becomes 47 and -3 becomes 0. A negative attack becomes 0, while 2.5 is allowed and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("\"Hp\":5,", "\"Hp\":-3,", 0, 12, 0f)]
    [InlineData("\"Hp\":5,", "\"Hp\":48,", 47, 12, 0f)]
    [InlineData("\"Ep\":12,", "\"Ep\":-1,", 5, 0, 0f)]
    [InlineData("\"Ep\":12,", "\"Ep\":13,", 5, 12, 0f)]
    [InlineData("\"Total_Attack\":0", "\"Total_Attack\":-2.5", 5, 12, 0f)]
    [InlineData("\"Total_Attack\":0", "\"Total_Attack\":2.5", 5, 12, 2.5f)]
    public void AHerosStatsAreKeptWithinHisOwnBounds(string pattern, string replacement, int hp, int ep, float attack)
    {
        using var game = Played();
        // Set before the slot is saved, so that both records hold 5 and the patterns match in
        // both. With only one of them spoilt, the sound one could supply the value and hide the
        // bounds.
        State.tamreshdata.Hp = 5;
        SaveSlot("Forest");
        foreach (var key in new[] { "tamresh_key", "allgamedata_key" })
            game.Store.SetString(key, Regex.Replace(game.Store.GetString(key), pattern, replacement));
        game.Kill();
        game.Step();

        // Only the last row holds a lawful value, so it alone must bring no notice.
        Assert.Equal(attack == 2.5f, !game.CanPress(Ok));
        var (hero, saved) = (State.tamreshdata, State.saveGameData.tamrekplayerDataValue!);
        Assert.Equal((hp, ep, attack), (hero.Hp, hero.Ep, hero.Total_Attack));
        Assert.Equal((hp, ep, attack), (saved.Hp, saved.Ep, saved.Total_Attack));
    }

    [Theory]
    [InlineData("MainMenu", "abc")]
    [InlineData("MainMenu", "")]
    [InlineData("sound", "on")]
    [InlineData("GameStart", "")]
    public void APlainValueThatCannotBeReadIsToldAndMendedToWhatKeepsThePlayersPlace(string key, string damage)
    {
        using var folder = new Folder();
        using var game = new Playing(dataFolder: folder.Path);
        // The game is begun through its menu, because the plain values under test are those that a
        // real start leaves behind.
        game.Press("btnPlay");
        game.WaitUntil(() => game.Scene == SceneNames.FirstHouse);
        game.Wait(1);
        game.Store.SetInt(JoyStickControllerWithButtons.OpeningWalkKey, 1);
        State.totalItems.TotalDirhams = 777;
        State.SetPlayerData();
        game.Store.SetString(key, damage);
        game.Kill();
        game.Step();

        game.Press(Ok);
        // Each of the keys is mended to 1, and for the sound key the volume must follow.
        Assert.Equal((1, 1f), (game.Store.GetInt(key), key == "sound" ? game.Runtime.ListenerVolume : 1f));
        var copies = Path.Combine(folder.Path, SaveDamage.Folder);
        // An empty text leaves nothing worth keeping, so no copy is made of it. Any other damage
        // is kept word for word in one file.
        Assert.Equal(damage == "" ? [] : [damage], Directory.Exists(copies) ? Directory.GetFiles(copies).Select(File.ReadAllText) : []);
        game.Press("btnPlay");
        game.Press("btnContinues");
        game.WaitUntil(() => game.Scene == SceneNames.FirstHouse);
        Assert.Equal(777, State.totalItems.TotalDirhams);
    }

    /// <summary>
    /// The last row cuts inside a number: 77 is all that is left of 777. A number at the very end
    /// may have lost digits, so it is not believed, and the slot's 30 is used instead.
    /// </summary>
    [Theory]
    [InlineData(null, 777, "could be read only in part; the rest is taken from your last Save Game.")]
    [InlineData("\"TotalGems\":2,\"TotalElixirofAttack\":0", 777, "could be read only in part")]
    [InlineData("\"TotalDirhams\":77", 30, "could not be read and was taken from your last Save Game.")]
    public void ARecordCutShortKeepsWhatComesBeforeTheCut(string? upTo, int dirhams, string told)
    {
        using var game = Played();
        (State.totalItems.TotalDirhams, State.tamreshdata.Hp) = (777, 5);
        State.SetPlayerData();
        var text = game.Store.GetString("total_key");
        // With upTo given, the text is kept up to and including it. Otherwise the cut falls in the
        // middle.
        game.Store.SetString("total_key", text[..(upTo == null ? text.Length / 2 : text.IndexOf(upTo, StringComparison.Ordinal) + upTo.Length)]);
        game.Kill();
        game.Step();

        Assert.Equal(dirhams, State.totalItems.TotalDirhams);
        Assert.Contains($"The party's money, stock and level {told}", Message(game));
    }

    /// <summary>
    /// The rows go down the order of trust: the last scene if it is a place in the world, then the
    /// scene of the save slot, then the first house. A battle or the inside of SmokeHouse_1 does
    /// not count as such a place.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "Forest", true, "Forest", "the last place it came from")]
    [InlineData("battle-boa", "SmokeHouse_1", true, "Path 1", "where you last saved the game")]
    [InlineData("Nowhere", "Nowhere", false, SceneNames.FirstHouse, "where the story begins")]
    public void APlaceThatIsNoWorldSceneGivesTheLastPlaceTheRecordsVouchFor(
        string scene, string lastScene, bool saved, string expected, string why)
    {
        using var game = Launch();
        game.Open(SceneNames.FirstHouse);
        if (saved) SaveSlot("Path 1");
        (State.totalItems.CurrScene, State.totalItems.LastScene) = (scene, lastScene);
        State.SetPlayerData();
        game.Kill();
        game.Step();

        Assert.Equal(expected, State.totalItems.CurrScene);
        // The notice calls the first house by a name of its own and the other scenes by their
        // titles.
        var title = expected == SceneNames.FirstHouse ? "Tamrek's house" : SceneNames.Title(expected);
        Assert.Contains($"Where the party stood could not be read, so it is now in {title}, {why}.", Message(game));
    }

    [Fact]
    public void TotalsTakenFromTheSaveSlotTakeItsSceneAndSaySo()
    {
        using var game = Played();
        var text = game.Store.GetString("total_key");
        // NaN is not a JSON number, and here the whole record is given up for the slot's. The
        // party stood in the first house and the slot says Forest, so the move has to be told as
        // well.
        game.Store.SetString("total_key", Regex.Replace(text, "\"TotalDirhams\":\\d+", "\"TotalDirhams\":NaN"));
        game.Kill();
        game.Step();

        Assert.Equal("Forest", State.totalItems.CurrScene);
        Assert.Contains($"could not be read and was taken from your last Save Game.\nThe party is now in {SceneNames.Title("Forest")}.", Message(game));
    }

    [Fact]
    public void ASaveSlotThatCannotBeLoadedIsToldAtLaunch()
    {
        using var folder = new Folder();
        // This game is closed before the next one starts, so the damage is met by a true launch
        // from disc and not by a Kill within one game.
        using (var earlier = new Playing(dataFolder: folder.Path))
        {
            earlier.Press("btnPlay");
            earlier.WaitUntil(() => earlier.Scene == SceneNames.FirstHouse);
            SaveSlot(SceneNames.FirstHouse);
            var slot = earlier.Store.GetString("allgamedata_key");
            // Keeps the first two thirds of the record, for instance 600 of 900 characters.
            earlier.Store.SetString("allgamedata_key", slot[..(slot.Length * 2 / 3)]);
            earlier.Step();
        }
        using var game = new Playing(dataFolder: folder.Path);
        game.Step();

        Assert.Contains("The game saved for the Load list could not be read, and cannot be loaded.", Message(game));
        game.Press(Ok);
        game.Press("btnPlay");
        game.Press("btnLoadGame");
        // The loss was told at launch, so pressing the load button must not bring the notice up
        // again. The record itself has been emptied.
        Assert.False(game.CanPress(Ok));
        Assert.Equal("", game.Store.GetString("allgamedata_key"));
    }

    [Fact]
    public void TheDamagedTextIsKeptAndThePlayerIsToldOnce()
    {
        using var folder = new Folder();
        using var game = Played(folder.Path);
        // Two rounds of damage to the same key must give two copies, the second not written over
        // the first.
        foreach (var damage in new[] { "first", "second" })
        {
            game.Store.SetString("total_key", damage);
            game.Kill();
            game.Open("Forest");
            game.Step();
            game.Press(Ok);
        }
        // With nothing newly damaged, neither another scene nor a restart may repeat the notice.
        game.Open("Forest");
        game.Step();
        Assert.False(game.CanPress(Ok));
        game.Restart();
        game.Step();
        Assert.False(game.CanPress(Ok));
        Assert.Equal(["first", "second"],
            Directory.GetFiles(Path.Combine(folder.Path, SaveDamage.Folder)).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void WhereTheCopiesCannotGoTheNoticeSaysWhereTheyAreKept()
    {
        using var folder = new Folder();
        // A plain file under the folder's name keeps the folder from being made, so the copy has
        // to go into the store, under the record's key with .damaged added.
        File.WriteAllText(Path.Combine(folder.Path, SaveDamage.Folder), "");
        using var game = Played(folder.Path);
        game.Store.SetString("total_key", "spoilt");
        game.Kill();
        game.Step();

        Assert.EndsWith("The folder damaged could not be written, so copies of the damaged data are kept inside the saved game.", Message(game));
        Assert.Equal("spoilt", game.Store.GetString("total_key.damaged"));
    }

    [Fact]
    public void AStoreFileDeletedInPlayIsWrittenAgainAndThePlayerIsToldOnce()
    {
        using var folder = new Folder();
        using var game = Played(folder.Path);
        File.Delete(Path.Combine(folder.Path, KeyValueStore.FileName));
        State.totalItems.TotalDirhams = 555;
        State.SetPlayerData();
        game.Step();
        // Waits until the change is on disc, because only the writing can find the file gone. The
        // step after it lets the notice appear.
        game.Store.CommitAndWait();
        game.Step();

        Assert.Equal("The file of your saved game was deleted, replaced or changed by another program while you played, so Tamrek "
            + "wrote your game into it again as it stands: nothing is lost.", Message(game));
        game.Press(Ok);
        // Reading everything again shows that the 555 did reach the new file and that the notice
        // does not return.
        game.Kill();
        Assert.Equal(555, State.totalItems.TotalDirhams);
        Assert.False(game.CanPress(Ok));
    }

    [Fact]
    public void ALogBesideAnotherGamesFileIsToldAndTheGameIsThatFilesOwn()
    {
        using var killed = new Folder();
        using var folder = new Folder();
        // Closed before the log is copied in, so its 444 Dirhams are in its own file.
        using (var other = Played(folder.Path))
        {
            State.totalItems.TotalDirhams = 444;
            State.SetPlayerData();
            other.Step();
        }
        using (var game = Played(killed.Path))
        {
            State.totalItems.TotalDirhams = 555;
            State.SetPlayerData();
            game.Step();
            game.Store.CommitAndWait();
            // Copied while the game still runs, since SQLite normally removes the write-ahead log
            // when the last connection closes.
            File.Copy(Path.Combine(killed.Path, KeyValueStore.FileName + "-wal"), Path.Combine(folder.Path, KeyValueStore.FileName + "-wal"));
        }

        using var next = Launch(folder.Path);
        next.Step();

        Assert.Contains("The last changes left beside it were made to the file before it, so they are kept apart as "
            + $"{folder.Path}/store.db.damaged-1-wal, and the game is as the new file has it.", Message(next));
        // The 555 in the foreign log must not leak into this game.
        Assert.Equal(444, State.totalItems.TotalDirhams);
    }

    [Fact]
    public void LostTotalsKeepTheCompanionsAndKeysThatTheStoryGave()
    {
        using var game = Launch();
        foreach (var flag in new[] { "ZavozoJoin", "DefectedCommander", "DefectedSnowGeneral" }) StoryFlags.Set(flag);
        // This test saves no slot, so the totals cannot be taken from one. The companion and the
        // two keys have to be worked out from the story flags.
        game.Store.SetString("total_key", "");
        game.Kill();
        Assert.Equal((2, 2, 3), (State.Party.Count, State.totalItems.CntKey, State.totalItems.CurrLevel));
    }

    [Fact]
    public void DamagedDatabaseFilesLeaveANewGameAndANotice()
    {
        using var folder = new Folder();
        // Both files are spoilt before the launch, so the game meets them when it first opens
        // them.
        foreach (var file in new[] { "store.db", "GameDatabase.db" })
            File.WriteAllText(Path.Combine(folder.Path, file), new string('?', 4096));
        using var game = Launch(folder.Path);
        game.Step();
        Assert.Contains($"could not be read, so a new game has begun. The damaged file is kept as {folder.Path}/store.db.damaged-1.",
            Message(game));
        game.Press(Ok);
        game.Open("Forest");
        game.Step();
        Assert.False(game.CanPress(Ok));
        // 13 loaves are the stock of a new game, so the item data is in place although its file
        // was damaged too.
        Assert.Equal(13, Stock.Count("Bread"));
    }

    /// <summary>
    /// Returns the one text that matches and fails when there is none or more than one. A notice
    /// that uses none of these phrases would not be found.
    /// </summary>
    static string Message(Playing game) =>
        Assert.Single(game.Texts, text => text.Contains("could not be read") || text.Contains("damaged") || text.Contains("The file of"));

    /// <summary>
    /// The party stands in the first house while the slot is saved for Forest, so a test can tell
    /// by the scene which of the two a value came from. The caller must dispose the game.
    /// </summary>
    static Playing Played(string? folder = null)
    {
        var game = Launch(folder);
        game.Open(SceneNames.FirstHouse);
        SavingTests.Gain("Nuts", "Gurz", "ZavozoJoin", "Surah naas");
        SaveSlot("Forest");
        game.Step();
        return game;
    }

    /// <summary>
    /// Deletes first, so that keys added since the copy was taken, such as kept damaged texts, do
    /// not stay behind. A value is written back as the type it had, and anything but an int is
    /// taken to be a string.
    /// </summary>
    static void Restore(KeyValueStore store, Dictionary<string, object> values)
    {
        store.DeleteAll();
        foreach (var (key, value) in values)
        {
            if (value is int number) store.SetInt(key, number);
            else store.SetString(key, (string)value);
        }
    }
}
