namespace Tamrek.Game;

/// <summary>The texts of the elixir checkout, on whose panel it sits.</summary>
public sealed class CheckOutMenu : SceneComponent
{
    public required UiText itemCostText, totalCostText, itemInBagText, gemsDisplayText;
    public required UiText itemDescriptionNameText, itemDescriptionCostText, itemDescriptionText, itemDescriptionAbilityText;
    public required UiImage icon;

    /// <summary>Shows the menu for buying Gems.</summary>
    public required Action PurchaseGemsMenu;
}
