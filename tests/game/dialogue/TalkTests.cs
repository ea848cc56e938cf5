/*
 * Checks talk from three sides: how taps are told apart, how the dialogue box types its text, and
 * which conversation a character is given. The typing tests pass a dialogue straight to the box,
 * so no speaker is needed on stage. The lookup tests only start a game and query the static tables
 * by scene and name.
 */
namespace Tamrek.Tests;

public class TalkTests
{
    static DialogueManager Box => DialogueManager._instance;

    [Theory]
    [InlineData(0.15, "double")]
    [InlineData(0.3, "single single")]
    public void TwoTapsAreOneDoubleTapOnlyWithinAFifthOfASecond(double gap, string heard)
    {
        using var game = Journey.At("Tamrek House");
        var (taps, log) = (Stage.Find<TapsEvents>()!, new List<string>());
        taps.OnSingleTap += () => log.Add("single");
        taps.OnDoubleTap += () => log.Add("double");
        // The pause after the second tap gives a lone tap time to be reported. Two steps are taken
        // off each pause to allow for the click itself.
        foreach (var pause in new[] { gap, 1 })
        {
            game.Click(new Vector2(960, 300));
            game.Wait(pause - 2 * Clock.Step);
        }
        Assert.Equal(heard, string.Join(' ', log));
    }

    [Fact]
    public void TheNameAndThenTheLineAreTypedALetterAFrameAndContinueCutsALineShort()
    {
        using var game = Journey.At("Path 1");
        Box.StartDialogue(new(["Ali", "Umar"], ["Peace be upon you.", "And upon you."]));
        Assert.Equal(("A", ""), (Box.nameText.Text, Box.dialogueText.Text));
        // "A" is there at once, so seven frames add "li" and then the five letters of "Peace".
        game.Wait(7 * Clock.Step);
        Assert.Equal(("Ali", "Peace"), (Box.nameText.Text, Box.dialogueText.Text));

        // The new name starts over at "U" and gains "m" one frame later; the cut line stays in the
        // box until the name is finished.
        Box.DisplayNextSentence();
        game.Step();
        Assert.Equal(("Um", "Peace"), (Box.nameText.Text, Box.dialogueText.Text));
        game.Wait(1);
        Assert.Equal("And upon you.", Box.dialogueText.Text);
    }

    [Theory]
    [InlineData("Ali", true)]
    [InlineData("", false)]
    public void TheFirstLineDecidesWhetherSpeakersAreNamed(string first, bool named)
    {
        using var game = Journey.At("Path 1");
        // The check is made on the second line, whose speaker is named in both cases, so only the
        // first name can make the difference.
        Box.StartDialogue(new([first, "Umar"], ["One.", "Two."]));
        game.Press("ContinueButton");
        Assert.Equal(named, Box.NamePlate.IsShown);
    }

    /// <summary>
    /// A null means no conversation: a change of letter case or another scene is enough to miss.
    /// </summary>
    [Theory]
    [InlineData("Village", "Farmer_1", 1)]
    [InlineData("Village", "farmer_1", null)]
    [InlineData("First Town", "Farmer_1", null)]
    [InlineData("Kahel Town", "19 - Guard (181)", 1)]
    [InlineData("Kahel Town", "Traveler 2 (352)", 25)]
    public void AVillagersConversationGoesBySceneAndExactName(string scene, string name, int? number)
    {
        using var game = new Playing();
        Assert.Equal(number, DialogueSelectorCharacter.NumberOf(scene, name));
    }

    /// <summary>
    /// In a bazaar even Farmer_1 gets the shop's talk, whereas Jasoos gets none in the Village.
    /// </summary>
    [Theory]
    [InlineData("ForestHut", "Shop keeper", 0)]
    [InlineData("Bazar RainTown", "Shop keeper", 1)]
    [InlineData("FirstTownBazaar", "SHOPKEEPER", 0)]
    [InlineData("SnowValleyBazaar", "SHOPKEEPER", 1)]
    [InlineData("MainCityBazzar", "Farmer_1", 0)]
    [InlineData("Village", "Jasoos", null)]
    public void EveryoneInAShopSpeaksAtOnceAndAStoryCharacterOnlyInHisScene(string scene, string name, int? number)
    {
        using var game = new Playing();
        Assert.Equal(number, StoryTalks.Find(scene, name)?.Number);
    }
}
