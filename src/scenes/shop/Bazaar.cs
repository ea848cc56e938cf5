namespace Tamrek.Scenes;

/// <summary>A shop's seller menu: the buy list and the checkout. The scene needs a <see cref="CurrencyStore"/> as well.</summary>
public static class Bazaar
{
    const float Row = 128, RowSpacing = 10;

    /// <summary>What the buy list's panel takes around the rows: its heading and foot, and the frame of the list.</summary>
    const float ListChrome = 90 + 160 + 14 + 14;

    /// <summary>Adds the menu with the named shop's goods. Leaving it shows <paramref name="worldInterface"/> again.</summary>
    /// <returns>The buy list, hidden, for the shopkeeper's conversation to show.</returns>
    public static SceneObject AddTo(SceneObject sceneRoot, string sceneName, SceneObject worldInterface)
    {
        var seller = sceneRoot.Canvas("SellerMenu", Skin.ShopOrder);
        var menu = seller.Attach(new BuyMenuFunction { ItemButtonPrefab = ItemButton });
        var list = Counter(seller, "BuyMenu", "What will you buy?", new(1680, 900), menu);
        var checkout = Counter(seller, "CheckoutMenuItem", "How many?", new(1480, 820), menu);
        var (buyMenu, checkOutMenu) = (list.Parent!, checkout.Parent!);
        seller.Attach(new HideOnStartup { hideOnStartup = [buyMenu, checkOutMenu] });

        var stock = InTwoColumns(ShopCatalogue.StockOf(sceneName)).ToList();
        var goods = list.Panel("Items", Place.Fill(60, 90, 60, 160), "inset")
            .ScrollList("Scroll View", Place.Fill(18, 14, 12, 14), new UiLayout { Columns = 2, RowHeight = Row, Spacing = RowSpacing });
        GrowsToShow(list, (stock.Count + 1) / 2);
        var description = Description(checkout);
        var cost = ItemCost(checkout);
        var shop = seller.Attach(new ItemToSell
        {
            itemsToSell = [.. stock.Select(item => new SellItem(item))],
            menu = menu,
            buyMenu = buyMenu,
            checkOutMenu = checkOutMenu,
            content = goods,
            txt_CostCount = cost.Child("Quantity/Box/Count").Require<UiText>(),
            txt_TotalCost = cost.Child("Total/TotalCost").Require<UiText>(),
            itemCostText = cost.Child("Cost").Require<UiText>(),
            itemIcon = description.Child("Frame").Add("Icon", Place.Fill(18)).Attach(new UiImage()),
            itemNameText = description.Label("ItemName", Place.Fill(300, 44, 40, 410), "", 54, Skin.Ink, Anchor.Left, bold: true),
            abilityText = description.Label("Ability", Place.Fill(300, 126, 40, 336), "", 38, Skin.Teal, Anchor.Left, bold: true),
            costText = description.Label("Cost", Place.Fill(368, 208, 40, 272), "", 42, Skin.Brown, Anchor.Left, bold: true),
            descText = description.Label("Description", Place.Fill(48, 330, 48, 36), "", 38, Skin.Ink, Anchor.TopLeft),
            itemInBagText = ItemsInBag(checkout),
            auRefused = seller.Sound("au_Refused", "refuse"),
        });

        Action leave = buyMenu.Hide;
        leave += worldInterface.Show;
        list.CloseButton().OnClick(leave);
        list.Button("Leave", Place.At(Anchor.BottomRight, -70, -54, 280, 92), "Leave").OnClick(leave);
        AddCheckoutButtons(checkout, cost.Child("Quantity"), shop);
        return buyMenu;
    }

    /// <summary>
    /// In a window taller than 16:9 the buy list grows, as far as the window leaves room, until every row of goods shows.
    /// </summary>
    static void GrowsToShow(SceneObject list, int rows)
    {
        var (width, least) = (list.Place.Size.X, list.Place.Size.Y);
        var whole = rows * (Row + RowSpacing) - RowSpacing + ListChrome;
        list.Attach(new UiFollowsWindow
        {
            PlaceFor = units => Place.At(Anchor.Centre, 0, 14, width, Math.Max(least, Math.Min(whole, units.Y - 180))),
        });
    }

    /// <summary>
    /// Provisions down the left column and arms down the right, so that the list's first rows show both; whichever runs out
    /// first leaves the other to fill both columns.
    /// </summary>
    static IEnumerable<CatalogueItem> InTwoColumns(IReadOnlyList<CatalogueItem> stock)
    {
        static bool IsArms(CatalogueItem item) => item.Kind is ItemKind.Weapon or ItemKind.Shield or ItemKind.Armour;
        var (provisions, arms) = (stock.Where(item => !IsArms(item)).ToList(), stock.Where(IsArms).ToList());
        var paired = Math.Min(provisions.Count, arms.Count);
        return provisions.Take(paired).Zip(arms.Take(paired), (left, right) => (IEnumerable<CatalogueItem>)[left, right])
            .SelectMany(pair => pair).Concat(provisions.Skip(paired)).Concat(arms.Skip(paired));
    }

    /// <summary>A titled panel on a veil of that name, with the Dirham bar at its foot.</summary>
    static SceneObject Counter(SceneObject seller, string name, string title, Vector2 size, BuyMenuFunction menu)
    {
        var panel = seller.Veil(name).Panel("Panel", Place.At(Anchor.Centre, 0, 14, size.X, size.Y));
        panel.Heading(title, 720);
        CurrencyBars.Bar(panel, Place.At(Anchor.BottomLeft, 70, -60, 320, 80), Currency.Dirhams)
            .OnClick(menu.ClickPurchaseDhiram);
        return panel;
    }

    static SceneObject ItemButton(SellItem item)
    {
        var row = new SceneObject(item.ItemName)
            .With(new UiImage { Sprite = Skin.Picture("card-parchment"), Fit = Fit.Stretch })
            .With(new UiButton());
        row.Image("Icon", Place.At(Anchor.Left, 26, 0, 96, 96), item.Goods.Icon);
        row.Label("Name", Place.Fill(138, 18, 200, 58), item.ItemName, 38, Skin.Ink, Anchor.Left, bold: true);
        row.Label("Ability", Place.Fill(138, 68, 190, 20), item.ItemAbility, 29, Skin.Teal, Anchor.Left);
        row.Label("Cost", Place.At(Anchor.TopRight, -80, 18, 120, 52),
            item.ItemCost.Text(), 40, Skin.Ink, Anchor.Right, bold: true);
        row.Image("Coin", Place.At(Anchor.TopRight, -28, 20, 48, 48), CurrencyBars.Icon(Currency.Dirhams));
        row.Label("Owned", Place.At(Anchor.TopRight, -32, 68, 156, 40), "", 27, Skin.Brown, Anchor.Right)
            .Object.Attach(new OwnedLabel { itemName = item.ItemName });
        return row;
    }

    static SceneObject Description(SceneObject checkout)
    {
        var card = checkout.Panel("Description", Place.At(Anchor.TopLeft, 70, 100, 840, 540), "card-parchment");
        card.Panel("Frame", Place.At(Anchor.TopLeft, 44, 44, 228, 228), "card-teal");
        card.Image("Coin", Place.At(Anchor.TopLeft, 296, 206, 64, 64), CurrencyBars.Icon(Currency.Dirhams));
        card.Image("Divider", Place.Across(290, 24, 44), "ui/divider");
        return card;
    }

    static UiText ItemsInBag(SceneObject checkout)
    {
        var detail = checkout.Panel("ItemInBagDetail", Place.At(Anchor.TopRight, -70, 100, 470, 100), "inset");
        return Line(detail, "ItemsInBag", 18, "In your bag", Skin.Cream);
    }

    static SceneObject ItemCost(SceneObject checkout)
    {
        var cost = checkout.Panel("ItemCost", Place.At(Anchor.TopRight, -70, 220, 470, 420), "inset");
        Line(cost, "Cost", 26, "Price each", Skin.Cream);
        cost.Image("Divider", Place.Across(276, 24, 30), "ui/divider");
        Line(cost.Add("Total", Place.AcrossBottom(0, 110)), "TotalCost", 14, "Total", Skin.Gold);
        cost.Add("Quantity", Place.Across(124, 116, 30)).Panel("Box", Place.Fill(126, 8, 126, 8), "card-parchment")
            .Label("Count", Place.Fill(14), "0", 58, Skin.Ink, bold: true);
        return cost;
    }

    /// <summary>A caption on the left and a number on the right; the result is the number.</summary>
    static UiText Line(SceneObject parent, string name, float top, string caption, Colour colour)
    {
        parent.Label(name + "Caption", Place.Across(top, 64, 36), caption, 36, Skin.Mist, Anchor.Left);
        return parent.Label(name, Place.At(Anchor.TopRight, -36, top, 190, 64), "0", 50, colour, Anchor.Right, bold: true);
    }

    static void AddCheckoutButtons(SceneObject checkout, SceneObject quantity, ItemToSell shop)
    {
        quantity.RoundButton("Minus", Place.At(Anchor.Left, 0, 0, 116, 116), "minus").OnClick(shop.DecrementCost);
        quantity.RoundButton("Plus", Place.At(Anchor.Right, 0, 0, 116, 116), "plus").OnClick(shop.IncrementCost);
        checkout.CloseButton().OnClick(shop.PurchaseItemClose);

        // The list comes back on Cancel too: with neither panel nor pad, the player would have nothing left to press.
        checkout.Button("CancleButton", Place.At(Anchor.BottomRight, -400, -54, 300, 92), "Cancel")
            .OnClick(shop.PurchaseItemClose);
        checkout.Button("OkButton", Place.At(Anchor.BottomRight, -70, -54, 300, 92), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(shop.PurchaseItemOk);
    }
}
