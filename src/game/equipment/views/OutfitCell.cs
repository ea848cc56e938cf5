/*
 * Shows a worn item's picture beside the bonus that its kind gives.
 */
namespace Tamrek.Game;

/// <summary>One slot in a hero's line.</summary>
public sealed record OutfitCell(GearSlot Slot, SlotIcon Icon, UiText Bonus)
{
    public void Show(CatalogueItem item)
    {
        Icon.Show(item);
        // An item that Stock doesn't know leaves this blank; a shield with 5 and 10 reads "5-10%".
        Bonus.Text = !Stock.Knows(item.Name) ? "" : item.Kind switch
        {
            ItemKind.Weapon => $"+{item.Attack.Text()} attack",
            ItemKind.Armour => $"+{item.Hp.Text()} HP",
            _ => $"{item.MinReduced.Text()}-{item.MaxReduced.Text()}%",
        };
    }
}
