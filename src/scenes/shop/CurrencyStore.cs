/*
 * Builds the store's canvas with one hidden-or-shown veil per currency, each holding a row of pack
 * cards and the party's balance. AddTo makes both screens through PackScreen, which adds each
 * card's price label to one shared list, and then uses that list to wire the cards' buttons.
 */
namespace Tamrek.Scenes;

/// <summary>The currency store with its two pack screens, which every world scene carries.</summary>
public static class CurrencyStore
{
    /// <summary>Adds the store, the legacy counters and the bags that purchases are recorded through.</summary>
    public static InGameCurrencyManager AddTo(SceneObject sceneRoot)
    {
        // Does nothing if the scene already has its bags, so a scene may also add them itself.
        Bags.AddTo(sceneRoot);
        var canvas = sceneRoot.Canvas("CurrencyStore", Skin.StoreOrder);
        // PackScreen fills this list while the manager is being constructed, Dirham packs first
        // and then Gems.
        var prices = new List<UiText>();
        var store = canvas.Attach(new InGameCurrencyManager
        {
            purchaseDirhamsScreen = PackScreen(canvas, Currency.Dirhams, prices),
            purchaseGemsScreen = PackScreen(canvas, Currency.Gems, prices),
            priceLabels = prices,
            iapEventManager = sceneRoot.Add("IAPEventManager").Attach(new IAPEventManager()),
        });

        store.purchaseDirhamsScreen.Child("Image/btn-close").Require<UiButton>().OnClick(store.CloseDirhamPacks);
        store.purchaseGemsScreen.Child("Image/btn-close").Require<UiButton>().OnClick(store.purchaseGemsScreen.Hide);
        // The button sits on the card, so the price label must stay a direct child of it.
        foreach (var price in prices)
            price.Object.Parent!.Require<UiButton>().OnClick(store.OnPurchaseClick);
        return store;
    }

    static SceneObject PackScreen(SceneObject canvas, Currency currency, List<UiText> prices)
    {
        var screen = canvas.Veil($"purchase{currency}Screen");
        var panel = screen.Panel("Image", Place.At(Anchor.Centre, 0, 10, 1440, 840));
        panel.Heading($"More {currency}");
        panel.CloseButton().Object.Place = Place.At(Anchor.TopRight, -10, -35, 80, 80);
        var purchases = panel.Add("purchases", Place.Fill(40, 110, 40, 170)).With(new UiLayout { Columns = 3, Spacing = 40 });
        var products = Host.Services.Billing.Products;
        // Index runs before Where, so each pack keeps its position in the full list, which is what
        // pairs it with a billing product. With no products, too few of them or no price text, the
        // label reads "Buy".
        foreach (var (index, pack) in CurrencyPack.All.Index().Where(each => each.Item.Currency == currency))
            prices.Add(PackButton(purchases, pack, products?.ElementAtOrDefault(index)?.PriceText ?? "Buy"));

        panel.Label("YouHave", Place.At(Anchor.Bottom, -170, -62, 240, 80), "You have", 38, Skin.Mist, Anchor.Right);
        CurrencyBars.Balance(panel, "Balance", Place.At(Anchor.Bottom, 120, -62, 300, 80), currency);
        return screen;
    }

    /// <returns>The button's price label.</returns>
    static UiText PackButton(SceneObject row, CurrencyPack pack, string price)
    {
        // Counted before the card is added, so the first card in a row is 1; the number picks the
        // picture and names the price label.
        var size = row.Children.Count + 1;
        var card = row.Panel(pack.Button, Place.Fill(), "card-parchment").With(new UiButton());
        card.Label("Name", Place.Across(30, 56, 30), $"{pack.Volume} of {pack.Currency}", 40, Skin.Ink, bold: true);
        card.Image("Glow", Place.At(Anchor.Top, 0, 50, 340, 340), "ui/glow").Tint = Skin.Gold;
        card.Image("Picture", Place.At(Anchor.Top, 0, 96, 240, 240), $"items/{Slug.Of(pack.Currency.ToString())}-{size}");
        card.Label("Amount", Place.Across(344, 72, 30), $"+{pack.Amount.Text()}", 62, Skin.Teal, bold: true);
        card.Panel("Tag", Place.AcrossBottom(34, 92, 44), "button-gold");
        return card.Label($"Text ({size})", Place.AcrossBottom(44, 76, 66), price, 40, Skin.Ink, bold: true);
    }
}
