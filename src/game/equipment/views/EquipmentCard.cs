/*
 * Fills the card from a catalogue item and reads its stock count at that moment, so a later stock
 * change needs another Show.
 */
namespace Tamrek.Game;

/// <summary>The card that describes the picked item.</summary>
public sealed record EquipmentCard(UiImage Icon, UiText Name, UiText Ability, UiText Description, UiText InStock)
{
    public void Show(CatalogueItem item)
    {
        Icon.Sprite = Host.Content.Picture(item.Icon);
        (Name.Text, Ability.Text, Description.Text) = (item.Name, item.Ability, item.Description);
        InStock.Text = "In stock: " + Stock.Count(item.Name).Text();
    }
}
