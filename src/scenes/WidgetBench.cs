namespace Tamrek.Scenes;

/// <summary>The launcher's sheet for trying out the small interface components that no screen of the game needs.</summary>
static class WidgetBench
{
    /// <summary>Adds the hidden sheet, and in the yard a blast whose pictures a button steps through.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        root.Add(new SceneObject("Blast") { Position = new(-1, 0) })
            .With(new SpriteView { Sprite = Host.Content.Picture("part_explosion/blast-1") })
            .Attach(new ExampleClass());

        var sheet = root.Canvas("WidgetBench", Skin.PopupOrder).Veil("Veil");
        var panel = sheet.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 1400, 620));
        panel.Heading("Small widgets");
        panel.CloseButton().OnClick(sheet.Hide);

        var columns = panel.Add("Columns", Place.Fill(70, 100, 70, 70))
            .With(new UiLayout { Columns = 3, RowHeight = 450, Spacing = 30 });
        AddCounter(Column(columns, "Counter"));
        AddSpinner(Column(columns, "Spinner"));
        AddNames(Column(columns, "Names"));
        return sheet;
    }

    static SceneObject Column(SceneObject columns, string name)
    {
        var column = columns.Panel(name, default, "inset");
        column.Label("Caption", Place.Across(14, 56), name, 36, Skin.Gold, bold: true);
        return column;
    }

    static void AddCounter(SceneObject column)
    {
        var counter = Number(column, "7").Attach(new Common());
        AddControls(column, counter.DecrementNumber, counter.IncrementNumber, counter.ResetCounter);
    }

    /// <summary>Its total goes by the price of the item that a bazaar's checkout showed last.</summary>
    static void AddSpinner(SceneObject column)
    {
        column.Image("Coin", Place.At(Anchor.Top, -70, 230, 64, 64), CurrencyBars.Icon(Currency.Dirhams));
        var total = column.Label("TotalCost", Place.At(Anchor.Top, 60, 230, 160, 64), "0", 44, align: Anchor.Left, bold: true);
        var spinner = Number(column, "0").Attach(new IncrementMultiplier { totalCost = total });
        Action fewer = spinner.DecrementNumber;
        AddControls(column, fewer + spinner.CalculateTotalCost, spinner.btneoaIncrementNumber, spinner.ResetCounter);
    }

    static void AddNames(SceneObject column)
    {
        var holder = column.Attach(new UIController());
        var held = column.Label("Held", Place.AcrossBottom(20, 60), "Nobody yet", 34, Skin.Mist);
        var list = column.Add("Area", Place.Fill(40, 84, 40, 0)).Add("List", Place.Across(0, 0))
            .With(new UiLayout { Spacing = 10 }).With(new ExpandContentToChildrenSize());
        foreach (var name in Enum.GetNames<Hero>())
        {
            list.Button(name, Place.Across(0, 84), name)
                .OnClick(() => holder.SetPlayerName(name)).OnClick(() => held.Text = "Holds " + holder.playerName);
        }
    }

    static SceneObject Number(SceneObject column, string text) =>
        column.Label("Count", Place.At(Anchor.Top, 0, 100, 140, 96), text, 58, bold: true).Object;

    static void AddControls(SceneObject column, Action fewer, Action more, Action reset)
    {
        column.RoundButton("Minus", Place.At(Anchor.Top, -126, 100, 96, 96), "minus").OnClick(fewer);
        column.RoundButton("Plus", Place.At(Anchor.Top, 126, 100, 96, 96), "plus").OnClick(more);
        column.Button("Reset", Place.AcrossBottom(30, 84, 60), "Reset").OnClick(reset);
    }
}
