/*
 * Builds the items page, where the player gives items to the heroes and buys elixirs. An ItemUI on
 * the scroll list's content runs it: it receives Row as a delegate for making rows, the list and
 * give panels, and the checkout's texts. The checkout's buttons call back into that same ItemUI,
 * so they are wired only after it exists. The checkout hangs on the menu's frame and not on the
 * page, so it is also entered in the tabs' popups.
 */
namespace Tamrek.Scenes;

/// <summary>The menu's page of foods and elixirs, with the elixir checkout.</summary>
static class ItemsPage
{
    /// <returns>The two panels of hero slots: the one under the list and the give panel's.</returns>
    public static (SceneObject Strip, SceneObject GiveCards) Build(SceneObject page, SceneObject frame, MenuTabs tabs)
    {
        var list = page.Add("ItemPanel");
        // The bottom margin of 164 leaves room for the strip of heroes, which is 148 high, and a
        // gap of 16.
        var rows = list.ScrollList("Scroll View", Place.Fill(0, 0, 0, 164), new UiLayout { RowHeight = 130, Spacing = 8 });
        // The list has to exist first, because the give panel's Back button shows it again.
        var (give, cards) = GivePanel.Build(page, list);
        var checkout = frame.Veil("ElixirCheckout");
        var panel = checkout.Panel("Image", Place.At(Anchor.Centre, 0, 16, 1100, 800));
        var items = rows.Attach(new ItemUI
        {
            left = false,
            fullwidth = true,
            itemUIPrefab = Row,
            itemPanel = list,
            assignItemPanel = give,
            checkOutMenu = checkout.Attach(CheckoutTexts(panel)),
            countBox = panel.Panel("Quantity", Place.At(Anchor.Top, 0, 512, 200, 96), "plate")
                .Label("Text", Place.Fill(8), "0", 48, bold: true),
        });
        panel.RoundButton("Minus", Place.At(Anchor.Top, -170, 512, 96, 96), "minus").OnClick(items.DecrementNumber);
        panel.RoundButton("Plus", Place.At(Anchor.Top, 170, 512, 96, 96), "plus").OnClick(items.IncrementNumber);
        panel.Button("CancleButton", Place.At(Anchor.Bottom, -190, -62, 340, 96), "Cancel", ButtonLook.Red, ButtonRole.Close)
            .OnClick(items.CloseCheckOutMenu);
        panel.Button("DoneButton", Place.At(Anchor.Bottom, 190, -62, 340, 96), "Done", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(items.PurchaseItem);

        // The page always opens on its list.
        page.Attach(new WhenShown(give.Hide)).Object.Attach(new WhenShown(list.Show));
        // The checkout is no child of the page, so hiding the page would not hide it. This entry
        // lets the tabs know of it.
        tabs.Popups.Add(checkout);
        return (HeroSlots.Strip(list), cards);
    }

    static ItemRow Row(SceneObject list, string name)
    {
        var row = list.Panel(name, Place.Fill(), "card-parchment");
        var give = row.Button("Give", Place.At(Anchor.Right, -24, 2, 150, 84), "Give", size: 32);
        var buy = row.Button("Buy", Place.At(Anchor.Right, -184, 2, 150, 84), "Buy", ButtonLook.Gold, size: 32);
        // The left edge is 2% of the row's width plus 100, so in a row 1000 wide the text starts
        // at 120. The icon hangs from the label at -108 and is 96 wide, which puts it at 12 to 108
        // and keeps it beside the text at other widths.
        var besideIcon = Place.Fill(100, 16, 460, 50) with { Anchors = new(new(0.02f, 0), Vector2.One) };
        var label = row.Label("Name", besideIcon, "", 34, Skin.Ink, Anchor.TopLeft, bold: true);
        var background = row.Require<UiImage>();
        // It hangs 42 below the name's box. In a row of 130 the name's box runs from 16 to 80 and
        // this one from 58 to 122, so a taller name would run into it.
        var does = label.Object.Label("Does", Place.AcrossBottom(-42, 64), "", 25, Skin.Ink, Anchor.TopLeft);
        var count = label.Object.Label("txtpoints", Place.At(Anchor.TopRight, 108, 19, 110, 60), "", 36, Skin.Ink, bold: true);

        // Elixirs are bought for Gems as well as given, so their rows are the skin's teal cards, and the foods' parchment.
        void AsElixir()
        {
            // Rows start out in the foods' colours, and change only when the holder of the ItemRow
            // calls Highlight. The function keeps hold of this row's own texts, so it recolours no
            // other.
            background.Sprite = Skin.Picture("card-teal");
            (label.Colour, does.Colour, count.Colour) = (Skin.Gold, Skin.Mist, Skin.Cream);
        }

        return new(
            background, give, buy, label, does,
            Icon: label.Object.Image("Icon", Place.At(Anchor.TopLeft, -108, 1, 96, 96), "items/bread"),
            Count: count, Highlight: AsElixir);
    }

    static CheckOutMenu CheckoutTexts(SceneObject panel)
    {
        panel.Heading("Buy Elixirs");
        var about = panel.Panel("About", Place.Across(92, 250, 70), "card-parchment");
        // Turns a top and a height into the bottom margin that Fill wants, where 250 is the height
        // of the About card above. The name, at 22 and 58 high, gets 250 - 22 - 58 = 170. If the
        // card's height changes, this number must change with it.
        UiText Words(string name, float top, float height, float size, Colour colour, bool bold = true) =>
            about.Label(name, Place.Fill(240, top, 36, 250 - top - height), "", size, colour, Anchor.Left, bold);

        // The panel is 1100 wide with 70 free at each side, so four figures share 960 less three
        // gaps of 12, which gives 231 each.
        var figures = panel.Add("Figures", Place.Across(360, 128, 70))
            .With(new UiLayout { Columns = 4, RowHeight = 128, Spacing = 12 });
        UiText Figure(string caption, string icon)
        {
            var figure = figures.Panel(caption, Place.Fill(), "inset");
            figure.Label("Caption", Place.Across(10, 38), caption, 26, Skin.Mist);
            figure.Image("Icon", Place.At(Anchor.BottomLeft, 30, -12, 64, 64), icon);
            return figure.Label("Value", Place.Fill(100, 52, 12, 12), "", 42, bold: true);
        }

        // The currency manager is looked up when PurchaseGemsMenu is called and not while the menu
        // is being built.
        return new()
        {
            icon = about.Image("Icon", Place.At(Anchor.Left, 28, 0, 192, 192), "items/elixir-of-attack"),
            itemDescriptionNameText = Words("Name", 22, 58, 44, Skin.Ink),
            itemDescriptionText = Words("Description", 82, 86, 28, Skin.Brown, bold: false),
            itemDescriptionAbilityText = Words("Ability", 174, 48, 32, Skin.Teal),
            itemDescriptionCostText = about.Label(
                "Cost", Place.At(Anchor.TopRight, -40, 28, 200, 48), "", 34, Skin.Red, Anchor.Right, bold: true),
            itemInBagText = Figure("In the bag", "ui/glyph-bag"),
            gemsDisplayText = Figure("Your Gems", "items/gems-1"),
            itemCostText = Figure("Price", "items/gem"),
            totalCostText = Figure("Total", "items/gem"),
            PurchaseGemsMenu = () => InGameCurrencyManager._instance.ShowGemPacks(),
        };
    }
}
