namespace Tamrek.Tests;

public class SmallScriptTests
{
    static T Started<T>(Playing game, Func<SceneObject, T> build)
    {
        T built = default!;
        game.Scenes.Add("Bench", root => built = build(root));
        game.Open("Bench");
        return built;
    }

    [Fact]
    public void TheCounterStartsFromItsTextAndStopsAtZero()
    {
        using var game = new Playing();
        var text = new UiText { Text = "7" };
        var counter = Started(game, root => root.With(text).Attach(new Common()));
        counter.IncrementNumber();
        counter.ResetCounter();
        counter.DecrementNumber();
        Assert.Equal("8", text.Text);
        counter.IncrementNumber();
        Assert.Equal("1", text.Text);
    }

    [Fact]
    public void AListGrowsToItsRows()
    {
        using var game = new Playing();
        var list = Started(game, root =>
        {
            var rows = root.Add("Rows").With(new UiLayout { Spacing = 10 }).With(new ExpandContentToChildrenSize());
            for (var row = 0; row < 6; row++) rows.Add("Row", Place.Across(0, 40));
            return rows;
        });
        Assert.Equal(new Vector2(0, 300), list.Place.Size);
    }

    [Fact]
    public void TheSwitcherCyclesThroughFourSprites()
    {
        using var game = new Playing();
        var pictures = Host.Content.Pictures("items").ToArray();
        var view = Started(game, root =>
            root.Add("Thing").With(new ExampleClass { spriteNames = "items" }).Attach(new SpriteView { Sprite = pictures[9] }));
        foreach (var shown in (int[])[1, 2, 3, 0])
        {
            game.Press("Next");
            Assert.Equal(pictures[shown], view.Sprite.Picture);
        }
    }
}
