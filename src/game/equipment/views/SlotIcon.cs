namespace Tamrek.Game;

/// <summary>The picture of what a slot holds, with a faint glyph in its place while the slot is empty.</summary>
public sealed record SlotIcon(UiImage Item, SceneObject Empty)
{
    public void Show(CatalogueItem item)
    {
        Empty.Shown = !Stock.Knows(item.Name);
        Item.Object.Shown = !Empty.Shown;
        if (!Empty.Shown) Item.Sprite = Host.Content.Picture(item.Icon);
    }
}
