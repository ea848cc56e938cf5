/*
 * Exercises the game menu from the world scene: tabs, footer, status card, map, achievements and
 * skill tree. A test writes to the shared save record or the story flags, opens the view in
 * question and reads its texts or counts its pressable buttons. Values are mostly set before the
 * view opens, since it is filled from them. The skill tree tests that choose a level do so through
 * `OpenSkillTree`.
 */
namespace Tamrek.Tests;

public class MenuTests : MenuTest
{
    [Fact]
    public void TheHeroStandsWhileTheMenuIsOpenAndWalksOnceItIsClosed()
    {
        var start = game.HeroPosition;
        foreach (var tab in (string[])["Items", "Weapon", "Party", "Achievements"])
        {
            // From the second round on the menu is already open, so `OpenTab` must work from there
            // too.
            OpenTab(tab);
            game.Hold(Key.Right, 0.2);
        }
        Assert.Equal(start, game.HeroPosition);

        // The same key has to move the hero now; otherwise the check above would pass even if the
        // key did nothing.
        game.CloseMenu();
        game.Hold(Key.Right, 0.2);
        Assert.NotEqual(start, game.HeroPosition);
    }

    [Fact]
    public void TheFooterSwitchesTheSoundSavesAndLeavesForTheHomeScreen()
    {
        game.OpenMenu();
        game.Press("btnSoundMenu");
        Assert.Equal(0, game.Runtime.ListenerVolume);
        game.Press("btnSaveGame");
        game.Press("btn-confirm");
        game.Wait(1);
        Assert.Equal(World, State.getTotalItems.SceneName);
        game.Press("btnMainMenu");
        Assert.Equal((SceneNames.Home, false), (game.Scene, game.MenuIsOpen));
    }

    [Fact]
    public void TheOneMenuFollowsThePartyThroughScenesAndANewGame()
    {
        game.OpenMenu();
        var frame = Frame;
        // The three values stand for Tamrek, Zavozo and the Surah tab.
        Assert.Equal((true, false, false), Pressable());

        // The party grows and the flag is set behind an open menu. After the scene has loaded, the
        // reopened menu must offer Zavozo, the Surah tab and the honey.
        Totals.CntPlayers = 2;
        StoryFlags.Set("DefectedJasoos");
        Obtain("Honey", 1);
        game.Press("LeftNav/Achievements");
        game.Open(World);
        Assert.False(game.MenuIsOpen);
        game.OpenMenu();
        Assert.Equal((true, true, true), Pressable());
        game.Press("LeftNav/Items");
        AssertShows("Honey");

        State.ResetData();
        game.Open(World);
        game.OpenMenu();
        Assert.Equal((true, false, false), Pressable());
        game.Press("LeftNav/Items");
        Assert.DoesNotContain("Honey", game.Texts);
        // Being the same object proves that the menu outlived both scene loads and the reset, and
        // was refilled instead of built again.
        Assert.Same(frame, Frame);

        (bool, bool, bool) Pressable() =>
            (game.CanPress("Heroes/Tamrek"), game.CanPress("Heroes/Zavozo"), game.CanPress("LeftNav/Surah"));
    }

    /// <summary>
    /// A goal met exactly is not yet passed: 431 XP still shows 431, and 432 moves on to 564. Past
    /// the last goal, 106274, the line keeps it, so the left number can exceed the right.
    /// </summary>
    [Theory]
    [InlineData(4, 431, "XP:431/431")]
    [InlineData(4, 432, "XP:432/564")]
    [InlineData(50, 106275, "XP:106275/106274")]
    [InlineData(51, 120000, "XP:120000/106274")]
    public void TheExperienceGoalIsTheNextOneNotYetPassedOrTheLast(int nextLevel, int xp, string line)
    {
        game.OpenMenu();
        (Totals.NextLevelXp, Totals.TotalXp) = (nextLevel, xp);
        // The numbers changed under an open menu, so the line needs time to follow them.
        game.Wait(0.3);
        AssertShows(line);
    }

    [Fact]
    public void TheStatusCardAddsUpTheHerosGear()
    {
        Totals.CntPlayers = 2;
        var (bow, shield, tunic) =
            (ItemCatalogue.Find("Hunting Bow")!, ItemCatalogue.Find("Dhal")!, ItemCatalogue.Find("Tunic")!);
        var zavozo = State.rahialdata;
        (zavozo.EquipPrimaryWeaponsName, zavozo.EquipShieldName, zavozo.EquipArmorName) = (bow.Name, shield.Name, tunic.Name);
        (zavozo.Total_Attack, zavozo.Total_Hp, Totals.CurrLevel) = (2, 48 + tunic.Hp, 4);
        game.OpenMenu();
        game.Press("Heroes/Zavozo");
        // Attack is 12.5 plus the hero's own 2, which makes 14.5, and the bow is added to that.
        // `Total_Hp` already includes the armour, so the card takes it off again to show 48hp
        // beside the tunic's 9.
        AssertShows("LEVEL : 4", "14.5ap", $"Hunting Bow({bow.Attack.Text()}ap)", "0ap", $"{(14.5f + bow.Attack).Text()}AP",
            $"Dhal({shield.MinReduced}% - {shield.MaxReduced}%)", "48hp", $"Tunic ({tunic.Hp}hp)", $"{zavozo.Total_Hp}HP");

        game.Hold(Key.Escape);
        game.Press("Heroes/Tamrek");
        // Without gear Tamrek shows the bare 12.5 and 47, so nothing of Zavozo's card may linger.
        AssertShows("12.5AP", "(0%)", "0hp", "47HP");
    }

    [Fact]
    public void OnlyCollectedSurahsAreListedWithWhatTheyDoInBattle()
    {
        StoryFlags.Set("DefectedJasoos");
        // They are collected in the opposite order to the one expected below, so the list must
        // follow its own order.
        SurahDataName._instacne.surahdataname.SurahItemNames.AddRange(["Surah baqarah", "Surah fatihah"]);
        OpenTab("Surah");
        Assert.Equal(
            [
                "Surah fatihah", "multiplies base attack by 2.5 and costs 29 EP to use",
                "Surah baqarah", "multiplies base attack by 4 and costs 45 EP to use",
            ],
            game.Texts.Where(text => SurahItems.Names.Contains(text) || text.StartsWith("multiplies", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void ScrollingBringsEveryAchievementWhollyOntoTheScreen(int width, int height)
    {
        game.Runtime.Display.Pixels = new(width, height);
        OpenTab("Achievements");
        var seen = new HashSet<string>();
        for (var notch = 0; notch < 40; notch++)
        {
            // An entry counts as wholly visible when cutting its bounds by the clip leaves them
            // unchanged. The clip is grown by half a unit to tolerate rounding. Names pile up over
            // the notches, so entries need not be visible together.
            seen.UnionWith(game.Runtime.Interface.Arrange()
                .Where(each => each.Clip.Grown(new(0.5f)).Intersection(each.Bounds) == each.Bounds)
                .Where(each => each.Object.FindChild("Picture") is { Shown: true }).Select(each => each.Object.Name));
            game.Runtime.Input.Wheel(game.Runtime.Display.Units / 2, -1);
            game.Step();
        }
        // A set has no order, so both sides are sorted. A missing name means that the entry was
        // never wholly on screen.
        Assert.Equal(AchievementCatalogue.All.Select(entry => entry.Name).Order(), seen.Order());
    }

    [Fact]
    public void ASecretAchievementIsDescribedOnceEarned()
    {
        var secret = AchievementCatalogue.Find("It takes two to waffle")!;
        OpenTab("Achievements");
        AssertShows(secret.achive_name, "0 of 60 earned");
        Assert.DoesNotContain(secret.achive_de, game.Texts);

        game.CloseMenu();
        // The name goes straight into the record, so this tests the display and not how the award
        // is earned.
        Achievements.Record.LevelsAchivementNameAdd.Add(secret.achive_name);
        OpenTab("Achievements");
        AssertShows(secret.achive_de, "1 of 60 earned");
    }

    /// <summary>
    /// Scene and place names may be spelled differently, as `Rain Town` and `RainTown` are. A scene
    /// that is not on the map puts the party at `Tamrek House`.
    /// </summary>
    [Theory]
    [InlineData("Rain Town", "RainTown")]
    [InlineData("Forest", "Forest")]
    [InlineData("Nowhere", "Tamrek House")]
    public void TheMapMarksThePlacesReachedAndWhereThePartyIs(string scene, string place)
    {
        game.Store.SetInt("SpeekRahial", 1);
        (Totals.CurrScene, Totals.LevelClearedName) = (scene, ["Forest", "ForestHut", "RainTown"]);
        OpenTab("Map");
        game.Wait(0.1);

        var map = Stage.Find<MapManager>()!;
        var marked = map.mapSaveDatas.Where(entry => entry.Level_pos.IsShown);
        // `ForestHut` is among the cleared names but gets no marker.
        Assert.Equal(["Forest", "RainTown"], marked.Select(entry => entry.LevelName));
        // `Single` also fails if two places share the party's position or if none matches it.
        Assert.Equal(place, map.mapSaveDatas.Single(entry => entry.Level_pos.Place == map.PlayerPos.Place).LevelName);
    }

    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(7, 2, 2)]
    [InlineData(16, 4, 6)]
    [InlineData(42, 6, 15)]
    [InlineData(43, 8, 19)]
    public void TheSkillTreeGoesByTheLevelOfTheLastBattle(int level, int points, int open)
    {
        // The tree is first opened at level 30, so points and nodes left over from that visit
        // would show up in the counts below.
        OpenSkillTree(level: 30);
        game.Open(World);
        OpenSkillTree(level);
        AssertShows($"Available Skill Points: {points}");
        Assert.Equal(open, game.Runtime.Interface.Pressable().Count(each => each.Button.Object.Get<Skill>() != null));
    }

    /// <summary>The road's enemies rise in level towards its end, so every band is open before the last bosses.</summary>
    [Fact]
    public void AfterTheDungeonsFirstSkeletonsEveryBandOfTheSkillTreeIsOpen()
    {
        // Here the battle sets the level, not the test. Fleeing must be enough to reach the state
        // of the level 43 row above: 8 points and 19 nodes.
        game.StartBattle("battle-skeleton", 3, World);
        game.Wait(1);
        while (game.Scene != World) game.Press("btnAllflee");
        game.Wait(1);
        Assert.Equal(World, game.Scene);
        game.OpenMenu();
        game.Press("Heroes/Tamrek");
        game.Press("skillTreeButton");
        game.Step();
        AssertShows("Available Skill Points: 8");
        Assert.Equal(19, game.Runtime.Interface.Pressable().Count(each => each.Button.Object.Get<Skill>() != null));
    }

    [Fact]
    public void ANodeTakesTwoPointsAndThenGivesThemBack()
    {
        OpenSkillTree(level: 7);
        game.Press("Wayfaring");
        game.Press("Patience");
        var markers = Stage.Find("Patience")!.Require<Skill>().points;
        // Assign fills the node up to two points, then takes them back one by one, and at zero
        // starts to fill again.
        foreach (var held in (int[])[1, 2, 1, 0, 1])
        {
            game.Press("Assign");
            Assert.Equal((held, 2 - held), (markers.Count(marker => marker.IsShown), Skilltree.availSkillPoints));
            // With both points in Patience none is left to spend, so Wayfaring cannot be pressed
            // until one comes back.
            Assert.Equal(held < 2, game.CanPress("Wayfaring"));
        }
    }

    [Fact]
    public void EveryNodeNotYetTakenCanBeLockedAndOpenedAgain()
    {
        OpenSkillTree(level: 7);
        int Open() => game.Runtime.Interface.Pressable().Count(each => each.Button.Object.Get<Skill>() != null);
        var tree = Stage.Find<Skilltree>()!;
        tree.DisableSkillIcons();
        Assert.Equal(0, Open());
        tree.EnableSkillIcons();
        // At level 7 just two nodes are open by rule, yet enabling opens all 19, so these two
        // methods disregard the level.
        Assert.Equal(19, Open());
    }

    /// <summary>
    /// The level must be set before the tree opens, because points and open nodes follow from it.
    /// The last step lets a frame pass before anything is counted.
    /// </summary>
    void OpenSkillTree(int level)
    {
        State.tamreshdata.Level = level;
        game.OpenMenu();
        game.Press("Heroes/Tamrek");
        game.Press("skillTreeButton");
        game.Step();
    }
}
