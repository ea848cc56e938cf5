/*
 * Builds the achievements sheet on the menu's frame and hands back its popup for the caller to
 * show. Build lays out the panel, the scroll list and two columns, then gives the columns to an
 * AchievementLayout together with the scroll view they lie in. Each column carries its own
 * AchievementUI, which receives Row as a delegate, so Build itself makes no rows.
 */
namespace Tamrek.Scenes;

/// <summary>The sheet over the menu that lists every achievement in two columns.</summary>
static class AchievementsScreen
{
    /// <summary>
    /// The well and the layout both take this width, so the two stay in step: the well stops 26 - 6
    /// = 20 units short of the scroll view's right side.
    /// </summary>
    const float BarWidth = 26;

    public static SceneObject Build(SceneObject frame)
    {
        var popup = frame.Veil("AchievementsPanel");
        var sheet = popup.Add("Sheet");
        var scrollView = sheet.Add("Scroll View");
        var panel = scrollView.Panel("Image", Place.Fill(-60, -170, -54, -62));
        panel.Heading("Achievements");
        panel.CloseButton().OnClick(popup.Hide);
        var tally = panel.Label("Tally", Place.Across(84, 60), "", 36, Skin.Gold, bold: true);

        // Locked rows are faint, and can be read only against something dark.
        scrollView.Add("Well", Place.Fill(-6, -10, BarWidth - 6, -10)).Attach(new UiImage { Tint = Colour.Hex(0x06161c) });
        var viewport = scrollView.Add("Viewport");
        var content = viewport.Add("Content");
        var thumb = viewport.Panel("Thumb", Place.At(Anchor.TopRight, 0, 0, 16, 60), "scroll-thumb");
        viewport.Attach(new UiScrollList { Content = content, Thumb = thumb });
        sheet.Attach(new AchievementLayout
        {
            ScrollView = scrollView,
            Content = content,
            LeftColumn = Column(content, left: true),
            RightColumn = Column(content, left: false),
            BarWidth = BarWidth,
        });
        // The label starts empty and is written whenever the popup is shown, because the menu
        // outlives many changes to the tally.
        return popup.With(new WhenShown(() => tally.Text = AchievementUI.Tally));
    }

    static SceneObject Column(SceneObject content, bool left) => content.Add(left ? "Left" : "Right")
        .With(new UiLayout { Spacing = AchievementLayout.Spacing })
        .With(new AchievementUI { left = left, achieveUIPrefab = Row, titlecolor = Colour.White, desccolor = Skin.Cream });

    static AchievementRow Row(SceneObject column, string name)
    {
        var row = column.Panel(name, Place.Fill(), "card-teal");
        var title = row.Label("Title", Place.Fill(134, 10, 24, 70), "", 32, align: Anchor.Left, bold: true);
        var description = title.Object.Label("Description", Place.AcrossBottom(-62, 62), "", 27, align: Anchor.Left);
        var picture = row.Add("Picture", Place.At(Anchor.Left, 22, 0, 96, 96)).Attach(new UiImage());
        return new(row.Require<UiImage>(), title, description, picture);
    }
}
