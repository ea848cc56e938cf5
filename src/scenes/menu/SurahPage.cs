namespace Tamrek.Scenes;

/// <summary>The menu's page of the surahs collected, over the heroes' EP that pays for reciting them.</summary>
static class SurahPage
{
    /// <returns>The panel of hero slots.</returns>
    public static SceneObject Build(SceneObject page)
    {
        var top = Place.Across(0, 44, 10);
        page.Label("Hint", top, "In battle, choose Recite to strengthen a hero’s next strike.", 30, Skin.Mist, Anchor.Left);
        var tally = page.Label("Tally", top, "", 30, Skin.Gold, Anchor.Right, bold: true);
        page.Attach(new WhenShown(() => tally.Text = SurahItems.Tally));

        // An empty niche for each surah shows through until its row covers it.
        var (niches, content) = (Grid(page, "Niches"), Grid(page, "Content"));
        var rows = new List<SurahRow>();
        foreach (var (index, name) in SurahItems.Names.Index())
        {
            niches.Panel("Niche", Place.Fill(), "inset")
                .Image("Glyph", Place.Fill(44), "ui/glyph-book").Tint = Skin.Mist with { A = 0.15f };
            var row = content.Panel($"Surah_{index + 1}", Place.Fill(), "card-parchment");
            row.Image("Icon", Place.At(Anchor.Left, 24, 0, 96, 96), "items/surah");
            var title = row.Label("Text", Place.Fill(146, 14, 150, 86), name, 38, Skin.Ink, Anchor.Left, bold: true);
            rows.Add(new(name, row, title.Object.Label("Text", Place.AcrossBottom(-74, 74), "", 26, Skin.Brown, Anchor.TopLeft)));
        }
        page.Attach(new SurahItems { AllSurahItems = rows });
        return HeroSlots.Strip(page);
    }

    static SceneObject Grid(SceneObject page, string name) =>
        page.Add(name, Place.Fill(0, 54, 0, 164)).With(new UiLayout { Columns = 2, RowHeight = 150, Spacing = 12 });
}
