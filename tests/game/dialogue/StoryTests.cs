/*
 * Plays the story's set encounters: boss fights and their rewards, surah gifts, Laith's joining,
 * the chest, the traveller and the gates. Journey.At opens a scene with the given story flags
 * already set, and Journey.SetStrength settles who will win a fight. Spoken lines are compared
 * with the scene file's own Conversations, where a name ending in "again" holds the retold
 * version. Restart or Kill followed by Continue shows which progress was saved.
 */
using System.Globalization;

namespace Tamrek.Tests;

public class StoryTests
{
    /// <summary>
    /// The first entry is owned from the start, so tests use Skip(1) to see only what has been
    /// given.
    /// </summary>
    static List<SurahList> Surahs => SurahDataName._instacne.surahdataname.SurahItems;

    /// <summary>
    /// Each reward row is added twice, without and with a restart before the reward is collected,
    /// so seven bosses make fourteen cases.
    /// </summary>
    public static TheoryData<string, string?, int, bool> Bosses()
    {
        (string Boss, string? Surah, int Keys)[] rewards =
        [
            ("Jasoos", "Ayaatun noor", 0), ("Commander", "Surah ikhlaas", 1), ("Lieutenant", null, 0), ("Jinn", "Surah Falaq", 1),
            ("General", "Surah naas", 1), ("Sorcerer", "Ayaatul kursi", 0), ("YabunonGeneral", null, 0),
        ];
        var cases = new TheoryData<string, string?, int, bool>();
        foreach (var (boss, surah, keys) in rewards)
            foreach (var restarts in new[] { false, true })
                cases.Add(boss, surah, keys, restarts);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossIsFoughtUntilHeIsBeatenAndThenGivesHisReward(
        string speaker, string? surah, int keys, bool restarts)
    {
        var boss = BossBattles.All.Single(each => each.Speaker == speaker);
        // The Jinn's case alone begins with a flag set, the state in which he gives his own
        // challenge.
        using var game = Journey.At(boss.Scene, speaker == "Jinn" ? ["DefectedJinnGeneral"] : []);
        // The first round, with 1 HP and no attack, is lost; the second, with 47 HP and an attack
        // of 99999, is won. The boss must therefore still be there to fight after a defeat.
        foreach (var (hp, attack, wins) in new[] { (1, 0f, false), (47, 99999f, true) })
        {
            game.WaitUntil(() => game.HasControl || game.IsTalking);
            Journey.SetStrength(hp, attack);
            Stock.Set("Bread", 0);
            // Some bosses start talking by themselves, and then the talk is only finished.
            // Otherwise the words are checked too: Challenge is the first argument, so it is
            // worked out before TalkTo runs, while the heard talks still stand as they did before
            // this one.
            if (game.IsTalking)
                game.FinishTalk();
            else
                Assert.Equal(Challenge(game, boss.Scene, speaker), game.TalkTo(speaker));
            Assert.Equal(boss.BattleScene, game.Scene);
            game.FightOut();
            Assert.Equal((boss.Scene, wins), (game.Scene, StoryFlags.IsSet(boss.DefeatFlag)));
            Assert.Contains(game.HeroPosition!.Value, boss.ReturnSpots);
            game.Wait(0.3);
            // Control is checked only after a loss, because a win is followed by the victory talk
            // awaited below.
            if (!wins)
                game.AssertFreeAndInControl(boss.Scene);
        }

        // Restarting before the victory talk means that the rewards must follow from the saved
        // defeat. An interior is opened explicitly after Continue, so that the talk is awaited in
        // the boss's own scene.
        if (restarts)
        {
            game.Restart();
            game.Continue();
            if (SceneNames.IsInterior(boss.Scene))
                game.Open(boss.Scene);
        }
        game.WaitUntil(() => game.IsTalking, 1);
        game.FinishTalk();
        Assert.Equal(keys, Journey.Totals.CntKey);
        Assert.Equal(surah == null ? [] : [surah], Surahs.Skip(1).Select(owned => owned.SurahName));
        // The Lieutenant's victory talk leads straight into another battle, and the General stays
        // on stage until his surah page has been viewed, so only the other bosses must be gone by
        // now.
        if (speaker == "Lieutenant")
            Assert.Equal("battle-Jinngeneral2", game.Scene);
        else if (speaker != "General")
            Assert.Null(Stage.Find(speaker));
    }

    [Fact]
    public void AyaatunNoorCanBeRecitedInTheFirstFightAfterItIsGivenWithSeedFromTheTownBazaar()
    {
        using var game = Journey.At("Rain Town", "DefectedJasoos");
        game.Muster(2, level: 16);
        // Twelve Ep is below the 20 that the recital costs, so the Black Seed is needed first.
        foreach (var hero in new[] { SavePlayerData._instacne.tamreshdata, SavePlayerData._instacne.rahialdata })
            hero.Ep = 12;
        Journey.SetStrength(999, 10);
        game.FinishTalk(secondsToRead: 3);
        Assert.Equal("Ayaatun noor", Surahs[^1].SurahName);

        game.Open("Bazar RainTown");
        game.TalkTo("Shop keeper");
        game.WaitUntil(() => game.IsShopping, 2);
        game.Buy("Black Seed");
        game.LeaveShop();

        game.StartBattle("battle-wolf");
        game.Press("btnFight");
        game.Act("Bag", "Black Seed/Eat");
        game.Act("Attack", game.EnemyButton(1));
        game.Act("Recite", "Ayaatun noor", game.EnemyButton(1));
        Assert.False(game.Battle!.PopupSurahMsg.Shown);
        // The seed brings Ep to 21 and the recital takes 20, which leaves 1.
        Assert.Equal(21 - 20, SavePlayerData._instacne.tamreshdata.Ep);
    }

    /// <summary>What a boss says to a hero who walks up to him: the challenge, or as it is told again after a fight.</summary>
    static List<string> Challenge(Playing game, string scene, string speaker)
    {
        var talk = StoryTalks.Find(scene, speaker)!;
        // A later talk replaces the first one only when it exists and its condition holds at this
        // moment.
        var number = talk.Later is { } later && later.When() ? later.Number : talk.Number;
        // Number 1, for example, gives the key "1 again". That key is used only if the talk has
        // been heard in this scene and the scene file has such an entry; otherwise the plain
        // number is.
        var retold = number.Text() + DialogueTrigger.RetoldSuffix;
        return Conversation(game, scene,
            HeardTalks.Has(HeardTalks.Of(scene, number)) && game.Scenes.Files.Get(scene).Conversations.ContainsKey(retold)
                ? retold
                : number.Text());
    }

    [Fact]
    public void TheUnmaskedJinnGeneralIsMetWithHisOwnChallengeAndAfterALostFightWithAnother()
    {
        using var game = Journey.At("JinnTownHall", "DefectedJinnGeneral");
        Assert.Equal(Conversation(game, "JinnTownHall", 1), game.FinishTalk(secondsToRead: 3));
        Journey.SetStrength(1, 0);
        Assert.Equal(BattleOutcome.Lost, game.FightOut());
        // The first meeting began by itself; after a loss the half second of silence shows that he
        // now waits to be spoken to.
        game.Wait(0.5);
        Assert.False(game.IsTalking);

        Assert.Equal(Conversation(game, "JinnTownHall", "1 again"), game.TalkTo("Jinn"));
        Assert.Equal("battle-Jinngeneral2", game.Scene);
    }

    [Fact]
    public void TheSnowGeneralStaysToSayHisPieceUntilHisPageHasBeenLookedAt()
    {
        using var game = Journey.At("Snow Camp", "DefectedJasoos", "DefectedSnowGeneral");
        game.WaitUntil(() => game.IsTalking, 1);
        Assert.NotNull(Stage.Find("General"));
        Assert.Equal(Conversation(game, "Snow Camp", 1), game.FinishTalk(secondsToRead: 3));
        game.WaitUntil(() => game.HasControl, 6);

        // Asked again, or met again on the next visit, he says it as something already said, and gives nothing more.
        var again = Conversation(game, "Snow Camp", "1 again");
        // The gift was made in the first telling, so this telling and the one after the scene is
        // reopened must leave a single given surah.
        Assert.Equal(again, game.TalkTo("General"));
        game.Open("Snow Camp");
        game.WaitUntil(() => game.IsTalking, 1);
        Assert.NotNull(Stage.Find("General"));
        Assert.Equal(again, game.FinishTalk(secondsToRead: 3));
        Assert.Single(Surahs.Skip(1));

        // Visiting the surah page is what releases him: he is gone as soon as the menu closes, and
        // reopening the scene neither brings him back nor starts his talk.
        game.WaitUntil(() => game.HasControl, 6);
        game.OpenMenu();
        game.Press("LeftNav/Surah");
        game.CloseMenu();
        Assert.Null(Stage.Find("General"));
        game.Open("Snow Camp");
        game.Wait(0.5);
        Assert.Equal((false, null), (game.IsTalking, Stage.Find("General")));
    }

    /// <summary>The game is quit in the step after the kill, long before the victory's totals have been read.</summary>
    [Theory]
    [InlineData("Jasoos", 0)]
    [InlineData("Commander", 1)]
    [InlineData("General", 1)]
    public void AQuitJustAfterABosssLastBlowKeepsHisDefeatAndKeyWithTheRewards(string speaker, int keys)
    {
        var boss = BossBattles.All.Single(each => each.Speaker == speaker);
        using var game = Journey.At(boss.Scene);
        game.WaitUntil(() => game.HasControl || game.IsTalking);
        Journey.SetStrength(47, 99999);
        // The result is discarded because only reaching the battle matters here, whether the boss
        // speaks first or has to be addressed.
        _ = game.IsTalking ? game.FinishTalk() : game.TalkTo(speaker);
        game.WaitUntil(() => game.CanPress("btnFight"), 5);
        game.Press("btnFight");
        var (xp, dirhams) = (Journey.Totals.TotalXp, Journey.Totals.TotalDirhams);
        game.Act("Attack", game.EnemyButton(1));
        // The rise in experience marks the moment when the kill is credited. One step later the
        // battle scene is still open, so the restart comes before any return to the boss's scene.
        game.WaitUntil(() => Journey.Totals.TotalXp > xp, 10);
        game.Step();
        Assert.Equal(boss.BattleScene, game.Scene);

        game.Restart();
        game.Continue();
        Assert.True(StoryFlags.IsSet(boss.DefeatFlag));
        Assert.Equal(keys, Journey.Totals.CntKey);
        Assert.True(Journey.Totals.TotalXp > xp && Journey.Totals.TotalDirhams > dirhams);
    }

    [Theory]
    [InlineData("Lieutenant")]
    [InlineData("Jinn General")]
    public void TheLieutenantAndHisHoodedAdviserBothOpenTheLieutenantsBattle(string speaker)
    {
        using var game = Journey.At("JinnTownHall");
        Assert.Equal(Conversation(game, "JinnTownHall", 0), game.TalkTo(speaker));
        Assert.Equal("battle-Jinngeneral", game.Scene);
    }

    [Fact]
    public void TheSnowGeneralsMenShareHisChallengeAndGoHomeOnceHeIsBeaten()
    {
        using var game = Journey.At("Snow Camp");
        // Any character but the General will do, so the name is read from the scene file rather
        // than fixed here.
        var soldier = game.Scenes.Files.Get("Snow Camp").Characters.First(each => each.Name != "General").Name;
        Assert.Equal(Conversation(game, "Snow Camp", 0), game.TalkTo(soldier));
        game.AssertFreeAndInControl("Snow Camp");

        // Setting the flag by hand stands for the victory, and the scene is opened again so that
        // its cast reflects it.
        StoryFlags.Set("DefectedSnowGeneral");
        game.Open("Snow Camp");
        // Soldiers may remain among the stage's objects as long as they are not shown.
        Assert.DoesNotContain(Stage.Everything, thing => thing.IsShown && thing.Name.StartsWith("30 - Snow Soldier", StringComparison.Ordinal));
    }

    static List<string> Conversation(Playing game, string scene, int number) =>
        Conversation(game, scene, number.ToString(CultureInfo.InvariantCulture));

    static List<string> Conversation(Playing game, string scene, string name) =>
        [.. game.Scenes.Files.Get(scene).Conversations[name].Sentences];

    [Fact]
    public void TheTalkButtonInAnEmptyRoomDoesNotRestartABossBattle()
    {
        using var game = Journey.At("FirstTownHall");
        // Puts a boss's name in the static field, as if left from an earlier talk. Pressing the
        // button with nobody near must not act on it.
        DirectionHandler.chrName = "Commander";
        game.Hold(Key.Space);
        game.AssertFreeAndInControl("FirstTownHall");
    }

    [Theory]
    [InlineData("Cave", "3 - NAQAB 2 (244)", 9, "Surah kahf", 23, 2f, 0)]
    [InlineData("MainCitySchoolRight", "32 - without Naqab 2 (325)", 0, "Surah baqarah", 45, 4f, 0)]
    [InlineData("MainCityMasjid", "12 -Mayor (352)", 1, "Surah fatihah", 29, 2.5f, 1)]
    public void ASurahIsGivenOnceHoweverOftenItsGiverIsAskedAndTheSecondTimeIsToldAsSuch(
        string scene, string giver, int number, string surah, int ep, float power, int zamZam)
    {
        using var game = Journey.At(scene);
        var heard = new List<List<string>>();
        // The first two talks happen in one stay and the third after the scene is reopened, so the
        // gift must be remembered both within a visit and across visits.
        for (var visit = 0; visit < 3; visit++)
        {
            heard.Add(game.TalkTo(giver));
            game.WaitUntil(() => game.HasControl, 6);
            if (visit == 1)
                game.Open(scene);
        }
        Assert.Equal(Conversation(game, scene, number), heard[0]);
        Assert.All(heard.Skip(1), told => Assert.Equal(Conversation(game, scene, $"{number} again"), told));
        var owned = Assert.Single(Surahs.Skip(1));
        Assert.Equal((surah, ep, power), (owned.SurahName, owned.SurahEP, owned.SurahValue));
        Assert.Equal(zamZam, Stock.Count("Zam Zam"));
        // The stock count alone could be right while the item was listed twice, so the list
        // entries are counted as well.
        Assert.Equal(zamZam, ItemDataName._instacne.itemdatalist.item.Count(item => item.itemName == "Zam Zam"));
    }

    [Fact]
    public void TheEighthSurahEarnsIjazaAndSavesIt()
    {
        using var game = Journey.At("Cave");
        // Every gift outside the Cave is recorded as received without being played, so the talk
        // below supplies the last one needed.
        foreach (var gift in SurahGifts.All.Where(gift => gift.Scene != "Cave"))
            gift.Mark(Achievements.Record);
        game.TalkTo("3 - NAQAB 2 (244)");
        // The kill follows the talk directly, so the award has to be saved by then.
        game.Kill();
        Assert.True(Achievements.IsEarned("Ijaza"));
    }

    [Fact]
    public void LaithArrivesAgainAfterAQuitBeforeHisTalkAndHisJoiningIsSavedAtOnce()
    {
        using var game = Journey.At("Swamp");
        // Reaching the collider already stores LaithIn, before he has said anything. The restart
        // falls in that gap, and his talk must still be available afterwards.
        game.Peaceful().Goto("LaithCollider");
        Assert.Equal(1, game.Store.GetInt("LaithIn"));
        game.Restart();
        game.Continue();
        Assert.Equal("LAITH JOINED YOUR TEAM.", game.TalkTo("LaithCollider")[^1]);

        // No scene change or other step comes between the joining and the kill, so the third
        // player must already be saved.
        game.Kill();
        game.Continue();
        Assert.Equal(3, Journey.Totals.CntPlayers);
        game.GoThrough("Upper Dungeon");
    }

    [Fact]
    public void OnlyItsOwnConversationOrADoubleTapOpensTheChestAndOnlyOnce()
    {
        using var game = Journey.At("Upper Dungeon");
        game.TalkTo("TamrekStopCollider");
        // A different conversation in the same scene must leave the purse at 30; the chest adds
        // 500, which makes the 530 below.
        Assert.Equal(30, Journey.Totals.TotalDirhams);

        StoryFlags.Set("LaithJoin");
        game.Open("Upper Dungeon");
        game.Peaceful().Goto("chest");
        // Two clicks with no wait between them count as a double tap and open the chest.
        game.Click(new Vector2(960, 300));
        game.Click(new Vector2(960, 300));
        Assert.Equal(530, Journey.Totals.TotalDirhams);
        // Finishing the chest's own conversation would open it too, so the total must stay at 530
        // here.
        game.FinishTalk();
        Assert.Equal((530, 2), (Journey.Totals.TotalDirhams, Stock.Count("Doner Kebab")));
        Assert.True(Achievements.IsEarned("Finders Keepers"));
    }

    /// <summary>
    /// The two cases sit on either side of the price: 49 is refused and left untouched, while 50 is
    /// just enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(50, 0, true)]
    public void TheTravellerTakesFiftyDirhamsFromAPartyThatHasThem(int before, int after, bool travels)
    {
        using var game = Journey.At("Path 9");
        Journey.Totals.TotalDirhams = before;
        game.Peaceful().Goto("Traveler");
        Assert.Contains("NO", game.Texts);
        game.Press("YesButton");
        Assert.Equal((after, travels, travels),
            (Journey.Totals.TotalDirhams, Achievements.IsEarned("Sadaqah"), Stage.Find("Traveler") == null));
        // The purchase screen is the counterpart of the journey: it appears only when the party
        // cannot pay.
        Assert.Equal(!travels, InGameCurrencyManager._instance.purchaseDirhamsScreen.IsShown);
    }

    [Theory]
    [InlineData("Swamp", "SwampBlockCollider")]
    [InlineData("Mansion", "YhouseBlockCollider")]
    public void AGateIsShutUntilTheStoryOpensIt(string beyond, string gate)
    {
        using var game = Journey.At("Path 7");
        // GoThrough throws when the way is shut, and the gate then has something to say about it.
        Assert.Throws<PlayException>(() => game.GoThrough(beyond));
        Assert.NotEmpty(game.TalkTo(gate));

        // Keys and flag are set together so that one setup opens either gate; reopening the scene
        // lets the gates take the new state into account.
        Journey.Totals.CntKey = 3;
        StoryFlags.Set("DefectedSorcerer");
        game.Open("Path 7");
        game.GoThrough(beyond);
    }

    [Fact]
    public void TheGrandparentsHaveTheirSayEvenAfterAKillAndThenGoHome()
    {
        using var game = Journey.At("Mansion", "DefectedSorcerer", "DefectedYabunon");
        game.FinishTalk();
        // The kill comes between the first conversation and the second, so conversation 2 must
        // still start when the hero returns.
        game.Kill();
        game.Continue();
        game.GoThrough("Mansion");
        game.WaitUntil(() => game.IsTalking);
        Assert.Equal(game.Scenes.Files.Get("Mansion").Conversations["2"].Sentences, game.FinishTalk(secondsToRead: 3));
        game.WaitUntil(() => Stage.Find("Grand Father") == null && Stage.Find("Grand Mother") == null);
        // Leaving and coming back proves that the farewell is not repeated.
        game.GoThrough("Path 7");
        game.GoThrough("Mansion");
        game.AssertFreeAndInControl("Mansion");
    }

    [Fact]
    public void ARewardLineIsLargeAndYellowAndTheNextConversationIsNot()
    {
        using var game = Journey.At("Rain Town", "DefectedJasoos");
        var line = DialogueManager._instance.dialogueText;
        // Each pass waits three seconds for the line to be typed out, checks that it has the
        // ordinary style, and continues until the reward line appears.
        for (game.Wait(3); line.Text != "YOU RECIEVED AYAATUN NOOR AND LAMP."; game.Wait(3))
        {
            Assert.Equal((46, Colour.White), (line.FontSize, line.Colour));
            game.Press("ContinueButton");
        }
        // Blue is the channel that tells yellow from white: 0.0156863 is 4/255, against 1 for
        // white.
        Assert.Equal((60, 0.0156863f), (line.FontSize, line.Colour.B));
        game.Press("ContinueButton");
        Assert.Equal((46, Colour.White), (line.FontSize, line.Colour));
    }
}
