namespace Tamrek.Scenes;

/// <summary>The bars that show the party's Dirhams and Gems and open the packs. One is about 300 by 80 units.</summary>
public static class CurrencyBars
{
    /// <summary>"DirhamsBar" and "GemsBar" side by side. The scene needs a <see cref="CurrencyStore"/>.</summary>
    public static SceneObject AddTo(SceneObject parent, Place place)
    {
        var pair = parent.Add("CurrencyBars", place).With(new UiLayout { Columns = 2, Spacing = 20 });
        Bar(pair, Place.Fill(), Currency.Dirhams).OnClick(() => InGameCurrencyManager._instance.OpenStore());
        Bar(pair, Place.Fill(), Currency.Gems).OnClick(() => InGameCurrencyManager._instance.OpenGemsStore());
        return pair;
    }

    /// <summary>One bar, whose press is for the caller to wire.</summary>
    public static UiButton Bar(SceneObject parent, Place place, Currency currency)
    {
        var name = currency == Currency.Dirhams ? InGameCurrencyManager.DirhamsBar : InGameCurrencyManager.GemsBar;
        var bar = Balance(parent, name, place, currency);
        bar.Image("Plus", Place.At(Anchor.Right, -20, 0, 36, 36), "ui/glyph-plus").Tint = Skin.Gold;
        return bar.Attach(new UiButton());
    }

    /// <summary>A plate that only shows the balance.</summary>
    public static SceneObject Balance(SceneObject parent, string name, Place place, Currency currency)
    {
        var plate = parent.Panel(name, place, "plate");
        plate.Image("Icon", Place.At(Anchor.Left, 14, 0, 64, 64), Icon(currency));
        var label = plate.Label("Text", Place.Fill(80, 8, 62, 8), "", 40, bold: true);
        return plate.With(new CurrencyBar { currency = currency, label = label });
    }

    /// <summary>The picture of one coin or gem.</summary>
    public static string Icon(Currency currency) => currency == Currency.Dirhams ? "items/dirham" : "items/gem";
}
