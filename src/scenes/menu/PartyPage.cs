/*
 * Builds the party page: a hint, a row of hero cards from HeroSlots and a band of facts about the
 * journey. Each card gets a DisplayPlayerData for its level and gauges, and a StatusCard that
 * opens when the card is pressed. The status cards hang on the frame, so they are entered in the
 * tabs' popups.
 */
namespace Tamrek.Scenes;

/// <summary>The menu's first page: a card for each hero, which opens his full status.</summary>
static class PartyPage
{
    /// <returns>The panel of the heroes' cards.</returns>
    public static SceneObject Build(SceneObject page, SceneObject frame, MenuTabs tabs)
    {
        page.Label("Hint", Place.Across(0, 44, 10),
            "Choose a hero to see his strength, gear and skills.", 30, Skin.Mist, Anchor.Left);
        BuildJourney(page.Panel("Journey", Place.AcrossBottom(0, 118), "card-parchment"));

        // The frame sets the cards' margins, which are measured from the window's upper and lower edges.
        var column = page.Add("Column", Place.Fill(-9, -page.Place.Offsets.Min.Y, -9, page.Place.Offsets.Max.Y));
        var portrait = Place.At(Anchor.Top, 0, 30, 288, 288);
        return HeroSlots.Row(column, "Heroes", Place.Fill(), portrait, Place.At(Anchor.Top, 0, 420, 140, 140), (hero, card) =>
        {
            card.Label("Name", Place.Across(326, 62, 20), hero.ToString(), 48, Skin.Gold, bold: true);
            card.Attach(new DisplayPlayerData
            {
                hero = hero,
                levelText = card.Label("Level", Place.Across(388, 44, 20), "", 32, bold: true),
                hp = card.Gauge("HP", Place.Across(456, 52, 36), Skin.Health),
                ep = card.Gauge("EP", Place.Across(518, 52, 36), Skin.Emaan),
                xp = card.Gauge("XP", Place.Across(580, 52, 36), Colour.Hex(0xd99a3a)),
            });
            var status = StatusCard.Build(frame, hero);
            tabs.Popups.Add(status);
            // HeroSlots.Row passes in the Joined object, which lies in Bg, which lies in the slot.
            // Two steps up therefore reach the slot, and the whole card takes the press, portrait
            // included. A change to that nesting would move the button.
            card.Parent!.Parent!.Attach(new UiButton()).OnClick(status.Show);
        });
    }

    /// <summary>
    /// The values are functions, so they are read whenever the page is shown. Each fact takes a
    /// third of the band, so a fourth would need the divisor changed as well.
    /// </summary>
    static void BuildJourney(SceneObject band)
    {
        (string Icon, string Caption, Func<string> Value)[] facts =
        [
            ("ui/glyph-map", "WHERE", () => Stage.Catalogue.Title(Stage.SceneName)),
            ("ui/glyph-book", "SURAHS", () => SurahItems.Tally),
            ("ui/glyph-trophy", "ACHIEVEMENTS", () => AchievementUI.Tally),
        ];
        foreach (var (index, (icon, caption, value)) in facts.Index())
        {
            var fact = band.Add(caption, Place.Between(index / 3f, 0, (index + 1) / 3f, 1));
            fact.Image("Icon", Place.At(Anchor.Left, 36, 0, 64, 64), icon).Tint = Skin.Teal;
            fact.Label("Caption", Place.Fill(118, 18, 10, 68), caption, 24, Skin.Brown, Anchor.Left, bold: true);
            var text = fact.Label("Value", Place.Fill(118, 48, 10, 20), "", 34, Skin.Ink, Anchor.Left, bold: true);
            fact.Attach(new WhenShown(() => text.Text = value()));
        }
    }
}
