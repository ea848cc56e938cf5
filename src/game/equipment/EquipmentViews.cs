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

/// <summary>An item's row in the equipment list.</summary>
/// <param name="Picked">The frame round the row that was picked last.</param>
/// <param name="Wearers">By hero, a face that shows while he wears the item.</param>
public sealed record EquipmentRow(CatalogueItem Item, SceneObject Object, UiText Counter, SceneObject Picked, SceneObject[] Wearers)
{
    public void Refresh()
    {
        Counter.Text = Stock.Label(Stock.Count(Item.Name));
        foreach (var hero in Enum.GetValues<Hero>())
            Wearers[(int)hero].Shown = Outfit.SlotsFor(Item.Kind).Any(slot => Outfit.Worn(hero, slot) == Item);
    }
}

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

/// <summary>A hero's line in the table of who wears what. Until he joins it is faint and shows a stranger.</summary>
public sealed record OutfitLine(
    Hero Hero, SceneObject Object, SceneObject Joined, SceneObject Stranger, IReadOnlyList<OutfitCell> Cells)
{
    public void Refresh()
    {
        var joined = SavePlayerData._instacne.Party.Contains(Hero);
        (Joined.Shown, Stranger.Shown, Object.Opacity) = (joined, !joined, joined ? 1 : 0.4f);
        foreach (var cell in Cells) cell.Show(Outfit.Worn(Hero, cell.Slot));
    }
}

/// <summary>One slot in a hero's line.</summary>
public sealed record OutfitCell(GearSlot Slot, SlotIcon Icon, UiText Bonus)
{
    public void Show(CatalogueItem item)
    {
        Icon.Show(item);
        Bonus.Text = !Stock.Knows(item.Name) ? "" : item.Kind switch
        {
            ItemKind.Weapon => $"+{item.Attack.Text()} attack",
            ItemKind.Armour => $"+{item.Hp.Text()} HP",
            _ => $"{item.MinReduced.Text()}-{item.MaxReduced.Text()}%",
        };
    }
}

/// <summary>A hero's slot in an assignment popup.</summary>
/// <param name="Mark">Shows while the slot holds the picked item.</param>
/// <param name="Action">Says what a press on the slot does.</param>
public sealed record SlotButton(GearSlot Slot, SlotIcon Icon, UiText Name, UiText Ability, SceneObject Mark, UiText Action)
{
    public void Show(CatalogueItem held, CatalogueItem picked, bool allowed)
    {
        var empty = held == Outfit.Nothing(Slot);
        Icon.Show(held);
        (Name.Text, Ability.Text) = (empty ? "Empty" : held.Name, held.Ability);
        Mark.Shown = held == picked;
        Action.Text = Mark.Shown ? "Take back" : !allowed ? "No bows" : empty ? "Give" : "Replace";
    }
}

/// <summary>A hero's card in an assignment popup.</summary>
/// <param name="Strength">The figure that the popup's kind of gear changes.</param>
public sealed record HeroGearCard(Hero Hero, SceneObject Object, UiText Strength, IReadOnlyList<SlotButton> Slots);
