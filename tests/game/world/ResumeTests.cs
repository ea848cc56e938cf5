/*
 * Leaves the game at many moments and in several ways, then checks where it goes on. Moments says
 * how to reach each moment and which scene must follow, and Cases pairs it with the ways of
 * leaving. TheGameResumes plays such a pair through: it reaches the moment, leaves, comes back by
 * Continue or by loading, and checks the ground and the controls. The other tests look closer at
 * the exact spot, at a load that is cut short, at what a load restores and at a new game.
 */
namespace Tamrek.Tests;

/// <summary>However and wherever the game is left, it goes on from free ground with the player in control.</summary>
public class ResumeTests
{
    /// <summary>
    /// The key is more than a label: Cases looks for the word "battle" in it and then leaves out
    /// the main menu and saving. A new moment inside a fight needs that word in its key. Resumes is
    /// the scene expected afterwards, which for shops, dungeons, fights and the lake differs from
    /// the one that was left.
    /// </summary>
    static readonly Dictionary<string, (string From, Action<Playing> Play, string Resumes)> Moments = new()
    {
        ["outdoors"] = ("Village", game => game.Goto("Farmer_1"), "Village"),
        ["in a shop"] = ("Forest", game => game.GoThrough("ForestHut"), "Forest"),
        ["deep in the dungeon"] = ("Swamp", game => IntoDungeon(game), "Swamp"),
        ["in a battle"] = ("Path 1", game => Meet(game, "LatasteViper"), "Path 1"),
        ["in a dungeon battle"] = ("Swamp", game => Meet(IntoDungeon(game), "Skeleton"), "Swamp"),
        ["in a boss battle"] = ("Rain Town", game => game.Landed().TalkTo("Jasoos"), "Rain Town"),
        ["on the way to the boat"] = ("Cabin", game => SetOut(game, 1), "Cabin"),
        ["on the lake"] = ("Cabin", game => SetOut(game, 30), "Cabin"),
        ["sailing in"] = ("Rain Town", _ => { }, "Rain Town"),
    };

    public static TheoryData<string, string> Cases()
    {
        // Three moments are battles with two ways each and six are not, with four each, which
        // makes 30 cases.
        var cases = new TheoryData<string, string>();
        foreach (var moment in Moments.Keys)
            foreach (var way in moment.Contains("battle") ? ["quit", "kill"] : new[] { "quit", "kill", "main menu", "save" })
                cases.Add(moment, way);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameResumes(string moment, string way)
    {
        var (from, play, resumes) = Moments[moment];
        using var game = Journey.At(from, "VillageElder", "LaithJoin");
        play(game);

        // Saving only comes first here. The "save" way then falls through to the last branch below
        // and quits as well, so that the load starts from the home screen.
        if (way == "save")
            game.SaveGame();
        if (way == "main menu")
        {
            game.Press("btnPause");
            game.Press("btnMainMenu");
        }
        else if (way == "kill")
            game.Kill();
        else
            game.Restart();

        if (way == "save")
            game.LoadGame();
        else
            game.Continue();
        game.AssertFreeAndInControl(resumes);
        // These marks belong to a load or a return under way. One left set would show that the
        // resume had not finished its work.
        Assert.True(Journey.Totals is { isSaveGame: false, isInterior: false, isEnemySave: false, isAllSaveGameData: false });
        // On these two shores the hero also needs the Fisherman, or he could not cross again.
        if (resumes is "Cabin" or "Rain Town")
            Assert.NotNull(Stage.Find("Fisherman"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("save")]
    public void LeftBesideTheElderTheGameResumesBesideHimAndHeSpeaksOnlyWhenAsked(string way)
    {
        using var game = Journey.At("Village", "VillageElder");
        game.TalkTo("oldman");
        var spot = game.HeroPosition;
        if (way == "save")
            game.SaveGame();
        game.Restart();
        if (way == "save")
            game.LoadGame();
        else
            game.Continue();
        // A second without any key gives the elder time to speak up unasked, which he must not do.
        game.Wait(1);
        Assert.Equal((spot, false), (game.HeroPosition, game.IsTalking));

        game.Hold(Key.Space);
        game.WaitUntil(() => game.IsTalking, 1);
        game.Wait(0.5);
        Assert.Equal("Elder Yusuf", DialogueManager._instance.nameText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadThatIsCutShortLeavesContinueWhereThePartyWas(bool byKill)
    {
        using var game = Journey.At("Village", "VillageElder");
        game.SaveGame();
        // The save lies in the Village and the party moves on to Path 1, so the scene at the end
        // tells whether the cut load or Continue won.
        game.GoThrough("Path 1");
        var spot = game.HeroPosition;
        game.Restart();
        // Journey.LoadGame would wait 1.6 seconds and let the load finish, so its buttons are
        // pressed singly here.
        foreach (var button in new[] { "btnPlay", "btnLoadGame", "Village" })
            game.Press(button);

        if (byKill)
        {
            game.Kill();
            game.Continue();
        }
        else
        {
            // Continue comes in the very step in which the load's second ends.
            game.Hold(Key.Escape);
            // The steps kept back are taken up by the key presses around this wait. If Press or
            // Hold came to last longer or shorter, Continue would miss the step that this case is
            // about.
            game.Wait(1 - 3.5 * Clock.Step);
            game.Hold(Key.Space);
        }
        Assert.Equal(("Path 1", spot), (game.Scene, game.HeroPosition));
    }

    [Fact]
    public void ALoadGivesBackTheSavedPartyAndSpotAndKeepsAchievementsEarnedSince()
    {
        using var game = Journey.At("Village", "VillageElder");
        // The hero walks away from the entrance first, so that a load which merely opened the
        // scene would put him on the wrong spot.
        game.Goto("Farmer_1");
        var spot = game.HeroPosition;
        game.SaveGame();

        // The purse and the achievement both change after the save. The load must undo the first,
        // back to 30, and keep the second.
        Journey.Totals.TotalDirhams = 999;
        Achievements.Award("Sadaqah");
        game.GoThrough("Path 1");
        game.Restart();
        game.LoadGame();
        Assert.Equal(("Village", spot, 30), (game.Scene, game.HeroPosition, Journey.Totals.TotalDirhams));
        Assert.True(Achievements.IsEarned("Sadaqah"));
    }

    [Fact]
    public void ANewGameStartsFromTheBeginningWhateverWasPlayedBefore()
    {
        using var game = Journey.At("Path 1", "VillageElder");
        game.Press("btnPause");
        game.Press("btnMainMenu");
        foreach (var button in new[] { "btnPlay", "btnNewGame", "btnNewGameYes" })
            game.Press(button);
        game.Wait(0.2);
        // The opening talk is already running, and nothing of the flag set for the earlier game is
        // left.
        Assert.Equal(("Tamrek House", Vector2.Zero, true), (game.Scene, game.HeroPosition, game.IsTalking));
        Assert.False(StoryFlags.IsSet("VillageElder"));
    }

    /// <summary>
    /// GoThrough hides the enemies only in the scene being left, so those of the Lower Dungeon are
    /// still there for Meet.
    /// </summary>
    static Playing IntoDungeon(Playing game)
    {
        game.GoThrough("Upper Dungeon");
        game.GoThrough("Lower Dungeon");
        return game;
    }

    /// <summary>
    /// Walks with Goto alone, since Peaceful would hide the very enemy that is to be met.
    /// </summary>
    static void Meet(Playing game, string enemy)
    {
        game.Goto(enemy);
        game.WaitUntil(() => SceneNames.IsBattle(game.Scene));
    }

    static void SetOut(Playing game, double seconds)
    {
        game.TalkTo("Fisherman");
        game.Wait(seconds);
    }
}
