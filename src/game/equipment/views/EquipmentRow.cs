namespace Tamrek.Game;

/// <summary>An item's row in the equipment list.</summary>
/// <param name="Picked">The frame round the row that was picked last.</param>
/// <param name="Wearers">By hero, a face that shows while he wears the item.</param>
public sealed record EquipmentRow(
    CatalogueItem Item, SceneObject Object, UiText Counter, SceneObject Picked, SceneObject[] Wearers)
{
    public void Refresh()
    {
        Counter.Text = Stock.Label(Stock.Count(Item.Name));
        foreach (var hero in Enum.GetValues<Hero>())
            Wearers[(int)hero].Shown = Outfit.SlotsFor(Item.Kind).Any(slot => Outfit.Worn(hero, slot) == Item);
    }
}
