/*
 * Builds the panel on which the player sets how much of an item each hero receives. Build makes
 * the item's card, the row of hero slots and the closing buttons, while Card fills a slot with
 * gauges, a count and its plus and minus buttons, and returns the PlayerData that those buttons
 * act on. The PlayerData are gathered in one list for the AssignItemViewController, which OK calls
 * to use the item.
 */
namespace Tamrek.Scenes;

/// <summary>The panel that takes the item list's place while an item is shared out among the heroes.</summary>
static class GivePanel
{
    /// <returns>The hidden panel, and its row of hero slots.</returns>
    public static (SceneObject Panel, SceneObject Slots) Build(SceneObject page, SceneObject list)
    {
        var panel = page.Add("AssignItemPanel", shown: false);
        var image = panel.Add("Image");
        var about = image.Panel("About", Place.Across(0, 130), "card-parchment");
        // HeroSlots.Row runs the callback for each hero before it returns, so this list is already
        // full, in the order of the Hero values, when the controller receives it below.
        var cards = new List<PlayerData>();
        var slots = HeroSlots.Row(
            image, "Heroes", Place.Fill(0, 146, 0, 116),
            Place.At(Anchor.Top, 0, 24, 192, 192), Place.At(Anchor.Top, 0, 330, 140, 140),
            (hero, card) => cards.Add(Card(hero, card)));

        var warning = image.Panel("PopUpWarning", Place.At(Anchor.TopRight, -18, 18, 660, 98), "button-red", shown: false)
            .With(new WarningMsg());
        var giving = panel.Attach(new AssignItemViewController
        {
            cards = cards,
            PopUpWarning = warning,
            txtWarningMsg = warning.Label("Text", Place.Fill(30, 8, 30, 14), "", 36, bold: true),
            itemIcon = about.Image("Icon", Place.At(Anchor.Left, 22, 0, 96, 96), "items/bread"),
            txtItemName = about.Label("Stock", Place.Fill(134, 14, 30, 58), "", 42, Skin.Ink, Anchor.Left, bold: true),
            itemAbility = about.Label("Ability", Place.Fill(134, 72, 30, 16), "", 28, Skin.Brown, Anchor.Left),
            eating = panel.Sound("au_Eat", "eat"),
            refusal = panel.Sound("au_Refuse", "refuse"),
        });
        // Back first tells the controller, then swaps this panel for the list. OK calls only
        // UseBagItem, so nothing here closes the panel after an item is given.
        image.Button("btn-close", Place.At(Anchor.Bottom, -190, 0, 340, 96), "Back", role: ButtonRole.Close)
            .OnClick(giving.btnClose).OnClick(panel.Hide).OnClick(list.Show);
        image.Button("OK", Place.At(Anchor.Bottom, 190, 0, 340, 96), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(giving.UseBagItem);
        return (panel, slots);
    }

    static PlayerData Card(Hero hero, SceneObject card)
    {
        card.Label("Name", Place.Across(220, 56, 20), hero.ToString(), 42, Skin.Gold, bold: true);
        // The gauges and the attack plate share this rectangle, so they are alternatives, and
        // PlayerData holds both. The HP bar takes 0 to 56 and the EP bar 66 to 122, which is the
        // full height.
        var figures = Place.Across(302, 122, 36);
        var (gauges, attack) = (card.Add("Gauges", figures), card.Panel("Attack", figures, "inset"));
        var (hp, hpPreview) = PreviewedGauge(gauges, "HP", 0, Skin.Health);
        var (ep, epPreview) = PreviewedGauge(gauges, "EP", 66, Skin.Emaan);
        attack.Image("Icon", Place.At(Anchor.Top, 0, 10, 48, 48), "items/fist");
        var data = card.Attach(new PlayerData
        {
            hero = hero,
            hp = hp,
            ep = ep,
            HPBarAdd = hpPreview,
            EPBarAdd = epPreview,
            gauges = gauges,
            attackPlate = attack,
            ap = attack.Label("Line", Place.AcrossBottom(14, 44, 16), "", 30, bold: true),
            multiCountText = card.Panel("Count", Place.At(Anchor.Bottom, 0, -32, 160, 88), "plate")
                .Label("Text", Place.Fill(8), "", 46, bold: true),
        });
        card.RoundButton("Minus", Place.At(Anchor.Bottom, -142, -28, 96, 96), "minus").OnClick(data.DecrementNumber);
        card.RoundButton("Plus", Place.At(Anchor.Bottom, 142, -28, 96, 96), "plus").OnClick(data.IncrementNumber);
        return data;
    }

    /// <summary>The bar's own filling is the golden preview, and a second one lies over it.</summary>
    static (Gauge Gauge, UiImage Preview) PreviewedGauge(SceneObject parent, string points, float top, Colour colour)
    {
        // The gauge handed back points at the coloured bar, while the gold one is returned apart
        // as the preview. With the coloured bar at 40% and the preview at 60%, gold shows between
        // the two, as the amount to be gained.
        var gauge = parent.Gauge(points, Place.Across(top, 56), Skin.Gold);
        var current = gauge.Bar.Object.Add("Current")
            .Attach(new UiImage { Sprite = gauge.Bar.Sprite, Fit = Fit.Stretch, Tint = colour });
        return (gauge with { Bar = current }, gauge.Bar);
    }
}
