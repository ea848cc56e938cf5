/*
 * Presses the buttons of small widgets in the launcher scene and checks the texts, size or sprite
 * that result. Tests of the widget panel must open it with `btnWidgets` and let one step pass.
 */
namespace Tamrek.Tests;

/// <summary>The small components, as the launcher carries them.</summary>
public sealed class SmallScriptTests : IDisposable
{
    readonly Playing game = new();

    public SmallScriptTests() => game.Open(SceneFaderTest.LauncherScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Counter", "Minus", "6")]
    [InlineData("Counter", "Plus Reset Minus", "8")]
    [InlineData("Counter", "Plus Reset Plus", "1")]
    [InlineData("Spinner", "Minus Plus Plus Plus Minus", "2", "24")]
    [InlineData("Spinner", "Plus Plus Reset Plus", "1", "12")]
    [InlineData("Names", "Area/List/Laith", "Holds Laith")]
    public void AWidgetShowsWhatItsButtonsLeaveItWith(string widget, string presses, params string[] shown)
    {
        // The spinner's second text is its count times this cost. Its first Minus is at zero and
        // does nothing, so the count runs 0, 1, 2, 3, 2 and shows 24.
        ItemToSell.currentItemCost = 12;
        game.Press("btnWidgets");
        game.Step();
        foreach (var button in presses.Split(' ')) game.Press($"{widget}/{button}");
        Assert.All(shown, text => Assert.Contains(text, game.Texts));
    }

    [Fact]
    public void AListGrowsToItsRows()
    {
        game.Press("btnWidgets");
        game.Step();
        // The gap counts for the last row too: 3 × 94 = 282.
        Assert.Equal(new Vector2(0, 3 * (84 + 10)), Stage.Find<ExpandContentToChildrenSize>()!.Object.Place.Size);
    }

    [Fact]
    public void TheSwitcherCyclesThroughFourSprites()
    {
        var view = Stage.Find("Blast")!.Require<SpriteView>();
        // The fourth press wraps from blast-4 to blast-1.
        foreach (var shown in (int[])[2, 3, 4, 1])
        {
            game.Press("Switcher/Next");
            Assert.Equal($"part_explosion/blast-{shown}", view.Sprite.Picture.Name);
        }
    }
}
