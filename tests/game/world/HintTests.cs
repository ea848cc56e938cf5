/*
 * Checks the hints that lead the player to the menu: pulsing buttons, and story flags that record
 * how far the player has followed them. One test takes the surah tab through its stages, the other
 * covers a talk that ends with the pause button pulsing. Both read the pulse through Pulses, which
 * looks for a running tween on a thing of that name.
 */
namespace Tamrek.Tests;

public class HintTests
{
    [Theory]
    [InlineData("Rain Town", "DefectedJasoos", "RainPause", "AyootunNoorCollect")]
    [InlineData("FirstTownHall", "SpeekCommander", "PauseCommander", "SurahIkhlaasCollect")]
    [InlineData("Snow Camp", "SpeekSnowGeneral", "PauseSnowGeneral", "SurahNassCollect")]
    [InlineData("JinnTownHall", "SpeekJinnGeneral", "PauseJinnTownHall", "SurahFalaqCollect")]
    [InlineData("MainCitySchoolRight", "SurahBaqarahCollect", "PauseMainCityRight", "ClickSurahBaqarah")]
    [InlineData("MainCityMasjid", "SurahFatihahCollect", "PauseMainCityMasjid", "ClickSurahFatihah")]
    [InlineData("Lower Dungeon", "SurahKursiCollect", "PauseLowerDungeon", "ClickSurahLowerDungeon")]
    public void AGuideLeadsFromThePauseButtonToTheSurahTabOnceItsGateIsOpen(
        string scene, string gate, string pauseFlag, string surahFlag)
    {
        using var game = Journey.At(scene);
        (bool, bool, bool) Progress() => (StoryFlags.IsSet(pauseFlag), Pulses("Surah"), StoryFlags.IsSet(surahFlag));

        game.OpenMenu();
        // Called directly because the tab cannot be pressed yet; the click must leave all three
        // signs untouched.
        btnClickEvents._instance.btnClick("btnSurah");
        Assert.Equal((false, false, false), Progress());
        game.CloseMenu();

        // The surah tab can be pressed once the spy is beaten.
        StoryFlags.Set("DefectedJasoos");
        StoryFlags.Set(gate);
        game.OpenMenu();
        // Opening the menu past the gate records the pause step and starts the pulse; the press
        // below ends the pulse and records the surah step.
        Assert.Equal((true, true, false), Progress());
        game.Press("LeftNav/Surah");
        game.CloseMenu();
        game.OpenMenu();
        Assert.Equal((true, false, true), Progress());
    }

    [Theory]
    [InlineData("Cave", "3 - NAQAB 2 (244)", "3 - NAQAB 2 (244)", "SurahKahfCollect")]
    [InlineData("Swamp", "LaithCollider", "Player_Laith", "PauseSwamp")]
    public void FollowingTheHintGivesThePadBackAtOnceAndTheSpeakerIsGone(
        string scene, string approach, string speaker, string flag)
    {
        using var game = Journey.At(scene);
        game.TalkTo(approach);
        // The talk leaves the player without control until the menu has been opened and closed,
        // which also sets the flag and removes the speaker.
        Assert.Equal((true, false), (Pulses("btnPause"), game.HasControl));
        Assert.NotNull(Stage.Find(speaker));

        game.OpenMenu();
        game.CloseMenu();
        Assert.Equal((false, true, true), (Pulses("btnPause"), game.HasControl, StoryFlags.IsSet(flag)));
        Assert.Null(Stage.Find(speaker));
    }

    static bool Pulses(string name) => Stage.Everything.Any(thing => thing.Name == name && Tween.IsMoving(thing));
}
