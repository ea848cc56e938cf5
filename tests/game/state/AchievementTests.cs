/*
 * Checks when achievements are awarded, how the popup shows them and that the catalogue is
 * complete. Awards go into two saved lists: LevelsAchivementNameAdd holds what has been earned,
 * and GetsAchievementName is the queue that the popup empties as it shows them. The tests set
 * counters or call Award, open a scene and let time pass.
 */
using static Tamrek.Tests.StateScenes;

namespace Tamrek.Tests;

public class AchievementTests
{
    /// <summary>
    /// The first two rows stand on either side of the limits: 49 kills and 29 wolves earn nothing,
    /// 50 and 30 do. At 200 kills DOUBLE CENTURION is given and Fifty Foes is not.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 49, 29, "")]
    [InlineData(1, 8, 50, 30, "Part of the pack,bronze jubilee,Fifty Foes")]
    [InlineData(2, 14, 199, 0, "Fifty Foes")]
    [InlineData(2, 25, 200, 0, "crystal jubilee,silver jubilee,DOUBLE CENTURION")]
    [InlineData(3, 50, 0, 0, "ruby jubilee,gold jubilee")]
    public void EachSceneStartAwardsWhatIsDueOnce(int party, int level, int kills, int wolves, string earned)
    {
        using var game = Launch();
        (State.totalItems.CntPlayers, State.totalItems.CurrLevel) = (party, level);
        (Achievements.Record.TotalDefectenemy, Achievements.Record.TotalDefectWolf) = (kills, wolves);
        State.SetPlayerData();
        Achievements.Save();
        // The second scene meets the same counters, so a repeated award would show as a name
        // listed twice.
        foreach (var scene in new[] { "Forest", "battle-boa" })
        {
            game.Open(scene);
            game.Wait(0.25);
            Assert.Equal(earned, string.Join(',', PlayerConfig.GetLevelsAchiveSaveData().LevelsAchivementNameAdd.Skip(1)));
        }
    }

    [Fact]
    public void ThePopupShowsTheQueueFromLastToFirstAndDropsUnknownNames()
    {
        using var game = Launch();
        Achievements.Record.GetsAchievementName.Add("No such deed");
        Achievements.Award("Dueler");
        Achievements.Award("Arachnid");
        game.Open("Forest");
        var seen = new List<string>();
        // Adds each text the first time it is on screen, so the list keeps the order of appearance
        // without repeats.
        game.Stepped += () => seen.AddRange(game.Texts.Except(seen));
        // The two popups together last between 12.4 and 12.9 seconds. The unknown name takes no
        // turn: it has no text, and the sound plays twice, not three times.
        game.Wait(12.4);
        Assert.True(State.PopupAchivements!.Shown);
        game.Wait(0.5);

        Assert.Equal(
            ["Dueler", "Win 35 battles against swordsmen.", "Arachnid", "Win 25 battles against spiders."], seen.Skip(1));
        Assert.False(State.PopupAchivements.Shown);
        Assert.Equal(2, State.PopupAchivements.Require<SoundSource>().Plays);
        Assert.Equal(["DefaultAchive"], PlayerConfig.GetLevelsAchiveSaveData().GetsAchievementName);
    }

    [Fact]
    public void AnAwardCutShortByADoorIsShownInTheNextScene()
    {
        using var game = Launch();
        game.Open("Forest");
        game.Wait(1);
        // The door is taken while the popup is still up, so the award must stay queued until it
        // has been shown in full.
        Achievements.Award("iSpy");
        game.WaitUntil(() => game.Texts.Contains("iSpy"), seconds: 1);
        game.Open("SmokeHouse_1");
        game.WaitUntil(() => game.Texts.Contains("iSpy"), seconds: 1);
    }

    [Fact]
    public void AllSixtyHaveAnEntryAndAPicture()
    {
        using var game = Launch();
        Assert.Equal(60, AchievementCatalogue.All.Count);
        Assert.All(AwardRules.Names, name => Assert.NotNull(AchievementCatalogue.Find(name)));
        Assert.All(AchievementCatalogue.All, entry => Assert.NotNull(Host.Content.FindPicture(entry.achive_spt)));
    }
}
