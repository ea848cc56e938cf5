/*
 * Builds two full popups on a shared dimmed canvas that Dimmed places one order above the store's
 * own. Message starts hidden and has an empty text label, while TestSheet starts shown and hands
 * its labels and buttons to a TestStoreSheet.
 */
namespace Tamrek.Scenes;

/// <summary>The templates that lie over the pack screens: the store's message and the test store's sheet.</summary>
public static class StorePopups
{
    public static SceneObject Message()
    {
        // The name comes from the manager's constant, so the template and whatever looks it up by
        // that constant stay in step.
        var popup = Dimmed(InGameCurrencyManager.PopUpTemplate, shown: false);
        var panel = popup.Panel("bg", Place.At(Anchor.Centre, 0, 0, 720, 440));
        panel.Label("txtMsg", Place.Fill(70), "", 50, bold: true);
        panel.CloseButton();
        return popup;
    }

    public static SceneObject TestSheet()
    {
        var sheet = Dimmed(TestStore.SheetTemplate, shown: true);
        var panel = sheet.Panel("Sheet", Place.At(Anchor.Centre, 0, 0, 960, 640), "panel-parchment");
        panel.Heading("Test store");
        panel.Image("Divider", Place.Across(250, 24, 200), "ui/divider");
        panel.Label("Notice", Place.Across(296, 64, 70), "No money is charged.", 50, Skin.Red, bold: true);
        // The text ends at 364 + 90 = 454, and the buttons begin at 640 - 64 - 96 = 480, so only
        // 26 units are free for more wording.
        panel.Label("Detail", Place.Across(364, 90, 110),
            "This store is only for trying purchases out. Buy gives you the pack for free.", 34, Skin.Brown);
        return sheet.With(new TestStoreSheet
        {
            ProductName = panel.Label("Product", Place.Across(104, 72, 70), "", 58, Skin.Ink, bold: true),
            Price = panel.Label("Price", Place.Across(180, 50, 70), "", 36, Skin.Brown),
            CancelButton = panel.Button("Cancel", Place.At(Anchor.Bottom, -180, -64, 320, 96), "Cancel", role: ButtonRole.Close),
            BuyButton = panel.Button("Buy", Place.At(Anchor.Bottom, 180, -64, 320, 96), "Buy", ButtonLook.Gold, ButtonRole.Main),
        });
    }

    static SceneObject Dimmed(string name, bool shown) => new SceneObject(name) { Shown = shown }
        .With(new UiCanvas { Order = Skin.StoreOrder + 1 }).With(new UiImage { Tint = Skin.Dusk }).With(new HoldsHero());
}
