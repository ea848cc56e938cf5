namespace Tamrek.Game;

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
