namespace Tamrek.Scenes;

/// <summary>The battle's bag and its list of surahs. Each result opens its panel.</summary>
static class BattleLists
{
    const float RowHeight = 92, Spacing = 6;

    public static Action Bag(SceneObject lists, SceneObject notices, SceneObject engine, AttackManager manager)
    {
        var (veil, rows) = List(lists, "Bag Panel", "Bag_Items", "Bag", manager.ResetBagAction);
        var warning = BattleNotices.Warning(notices, "PopUpWarning", "", new WarningMsg());
        var bag = engine.Attach(new BagManager
        {
            PopUpWarning = warning.Popup,
            txtWarningMsg = warning.Text,
            auEat = engine.Sound("au_Eat", "eat"),
        });

        foreach (var food in ItemCatalogue.All.Where(item => item.Kind == ItemKind.Food))
        {
            var row = rows.Add(food.Name);
            var (button, _, count) = Row(row.Add("Eat"), food.Name, food.Icon, food.Ability, "");
            row.Attach(new itemCounter { itemname = food.Name, txt_itemCount = count });
            button.OnClick(veil.Hide).OnClick(() => bag.UseBagItem(food.Name));
        }
        veil.Attach(new BagItems { Bag_Items = rows });
        return () => Open(veil, rows);
    }

    public static Action Surahs(SceneObject lists, SceneObject engine, AttackManager manager)
    {
        var (veil, rows) = List(lists, "Surah Inventory Panel", "Surah Slot Panel", "Recite", manager.ResetReciteAction);
        engine.Attach(new SurahDatebase { file = Host.Content.Catalogue("surahs.json") });
        engine.Attach(new InventorySurah
        {
            surahInventoryPanel = veil,
            surahSlotPanel = rows,
            surahInventoryItam = surah => Row(new SceneObject(surah.SurahName), surah.SurahName, "items/surah",
                $"Strikes {surah.SurahValue.Text()} times as hard", $"{surah.SurahEP.Text()} EP").Button.Object,
        });
        return () => Open(veil, rows);
    }

    static (SceneObject Veil, SceneObject Rows) List(
        SceneObject lists, string name, string rowsName, string heading, Action cancel)
    {
        var veil = lists.Veil(name);
        var panel = veil.Panel("Panel", default);
        panel.Heading(heading, 440);
        panel.CloseButton().OnClick(veil.Hide).OnClick(cancel);
        return (veil, panel.Add(rowsName, Place.Fill(40, 68, 40, 30))
            .With(new UiLayout { Columns = 2, CellWidth = 690, RowHeight = RowHeight, Spacing = Spacing })
            .With(new UiKeyChoice()));
    }

    /// <summary>The panel is made just large enough for its rows, so that the party's cards stay in view beneath it.</summary>
    static void Open(SceneObject veil, SceneObject rows)
    {
        veil.Show();
        var count = Math.Max(1, rows.Children.Count(row => row.Shown));
        var height = (count + 1) / 2 * (RowHeight + Spacing) + 96;
        rows.Parent!.Place = Place.At(Anchor.Centre, 0, -36, count > 1 ? 1470 : 790, height);
    }

    static (UiButton Button, UiText Detail, UiText Figure) Row(
        SceneObject row, string name, string icon, string detail, string figure)
    {
        row.Attach(new UiImage { Sprite = Skin.Picture("button"), Fit = Fit.Stretch });
        row.Image("Icon", Place.At(Anchor.Left, 20, -2, 64, 64), icon);
        row.Label("Text", Place.At(Anchor.TopLeft, 100, 8, 420, 42), name, 32, align: Anchor.Left, bold: true);
        var button = row.Attach(new UiButton { Faces = Skin.Faces("button") });
        row.ChoiceRing(button, Place.Fill(4));
        return (button,
            row.Label("txt_des", Place.At(Anchor.TopLeft, 100, 46, 570, 32), detail, 24, Skin.Mist, Anchor.Left),
            row.Label("txtpoints", Place.At(Anchor.TopRight, -26, 8, 150, 42), figure, 32, Skin.Gold, Anchor.Right, bold: true));
    }
}
