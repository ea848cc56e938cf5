/*
 * Supplies the slot glyphs, slot icons, portraits and highlight frames from which the equipment
 * page and its popups are put together.
 */
namespace Tamrek.Scenes;

/// <summary>The pieces that the equipment page and its popups share.</summary>
static class GearWidgets
{
    /// <summary>
    /// Any slot other than Shield or Armour gets the sword.
    /// </summary>
    public static string Glyph(GearSlot slot) => slot switch
    {
        GearSlot.Shield => "ui/glyph-shield",
        GearSlot.Armour => "ui/glyph-armour",
        _ => "ui/glyph-sword",
    };

    /// <summary>
    /// The item image starts with the same glyph as the faint one, and the result holds both so
    /// that callers can switch them.
    /// </summary>
    public static SlotIcon SlotIcon(this SceneObject parent, GearSlot slot, Place place)
    {
        var well = parent.Add("Holds", place);
        var empty = well.Image("Empty", Place.Fill(8), Glyph(slot)).Object;
        empty.Opacity = 0.22f;
        return new SlotIcon(well.Image("Item", Place.Fill(), Glyph(slot)), empty);
    }

    public static SceneObject Face(this SceneObject parent, Hero hero, Place place) =>
        parent.Image(hero + "Face", place, "portraits/" + Slug.Of(hero.ToString())).Object;

    /// <summary>A glowing frame round the parent.</summary>
    public static SceneObject Highlight(this SceneObject parent, string name) =>
        parent.Image(name, Place.Fill(-6), "ui/highlight").Object;
}
