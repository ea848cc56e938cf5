namespace Tamrek.Scenes;

/// <summary>Panels of three hero slots, in the form that the menu's frame fills in by who has joined.</summary>
static class HeroSlots
{
    public static Picture Portrait(Hero? hero) => Host.Content.Picture("portraits/" + Slug.Of(hero?.ToString() ?? "unknown"));

    /// <summary>Three cards side by side. <paramref name="fill"/> builds what shows once the hero has joined.</summary>
    public static SceneObject Row(
        SceneObject parent, string name, Place place, Place portrait, Place question, Action<Hero, SceneObject> fill)
    {
        var panel = parent.Add(name, place);
        foreach (var hero in Enum.GetValues<Hero>())
        {
            var slot = panel.Panel(hero.ToString(), Third((int)hero), "card-teal");
            slot.Panel("Niche", portrait, "inset");
            slot.Add("PlayerImage", portrait).Attach(new UiImage { Sprite = Portrait(hero) });
            slot.Image("Que_img", question, "ui/glyph-question").Tint = Skin.Mist with { A = 0.6f };
            fill(hero, slot.Add("Bg").Add("Joined"));
        }
        return panel;
    }

    /// <summary>Portraits alone.</summary>
    public static SceneObject Badges(SceneObject parent, Place place) =>
        Row(parent, "Badges", place, Place.Fill(5), Place.Fill(26), (_, _) => { });

    /// <summary>A low band of cards with each hero's HP and EP, along the bottom of a page.</summary>
    public static SceneObject Strip(SceneObject page) => Row(
        page, "Heroes", Place.AcrossBottom(0, 148),
        Place.At(Anchor.Left, 12, 0, 128, 128), Place.At(Anchor.Centre, 64, 0, 72, 72),
        (hero, card) =>
        {
            card.Label("Name", Place.At(Anchor.TopLeft, 154, 10, 280, 42),
                hero.ToString(), 30, Skin.Gold, Anchor.Left, bold: true);
            var bars = card.Add("Bars", Place.Fill(152, 54, 22, 0));
            card.Attach(new DisplayPlayerData
            {
                hero = hero,
                hp = bars.Gauge("HP", Place.Across(0, 36), Skin.Health),
                ep = bars.Gauge("EP", Place.Across(40, 36), Skin.Emaan),
            });
        });

    /// <summary>A bar with its line written across it.</summary>
    public static Gauge Gauge(this SceneObject parent, string points, Place place, Colour colour)
    {
        var bar = parent.Bar(points + "Bar", place, colour);
        var line = bar.Object.Parent!.Label("Line", Place.Fill(10, 0, 10, 2), "", Math.Max(Skin.SmallestType, place.Size.Y * 0.62f), bold: true);
        line.Outlined = true;
        return new(points, bar, line);
    }

    /// <summary>One of three equal columns with gaps between them and none at the sides.</summary>
    static Place Third(int column) =>
        Place.Between(column / 3f, 0, (column + 1) / 3f, 1) with { Offsets = new(new(6 * column, 0), new(6 * (column - 2), 0)) };
}
