/*
 * Checks that a character is present in a scene until a certain story flag is set, and is gone
 * when the scene is next opened. Each row names the scene, the character, the flags that must be
 * set beforehand and the flag that removes him.
 */
namespace Tamrek.Tests;

public class VisibilityTests
{
    [Theory]
    [InlineData("Path 9", "Traveler", "", "TravelOldMan")]
    [InlineData("FirstTownHall", "Commander", "DefectedCommander", "SpeekCommander")]
    [InlineData("JinnTownHall", "Lieutenant", "", "DefectedJinnGeneral")]
    [InlineData("JinnTownHall", "Jinn", "DefectedJinnGeneral", "SpeekJinnGeneral")]
    [InlineData("Cave", "3 - NAQAB 2 (244)", "PauseCave", "SurahKahfCollect")]
    [InlineData("Snow Camp", "General", "DefectedSnowGeneral", "SurahNassCollect")]
    [InlineData("Rain Town", "Jasoos", "DefectedJasoos", "SpeekJasoos")]
    [InlineData("Lower Dungeon", "Sorcerer", "DefectedSorcerer", "SpeekSorcerer")]
    [InlineData("Mansion", "YabunonGeneral", "DefectedYabunon", "SpeekYabunon")]
    public void SomeoneStaysInHisSceneUntilTheStoryIsDoneWithHim(string scene, string who, string before, string flag)
    {
        // An empty text yields no flags at all, where a plain split would yield one blank flag.
        using var game = Journey.At(scene, before.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.NotNull(Stage.Find(who));
        StoryFlags.Set(flag);
        // Only a fresh start of the scene is tested, not the moment at which the flag is set.
        game.Open(scene);
        Assert.Null(Stage.Find(who));
    }
}
