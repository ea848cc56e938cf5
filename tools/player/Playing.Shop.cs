namespace Tamrek.Player;

// Shopping, once a shopkeeper has opened the buy list.
public sealed partial class Playing
{
    const string LeaveButton = "BuyMenu/Panel/Leave";

    /// <summary>Whether a shop's buy list is open and uncovered.</summary>
    public bool IsShopping => CanPress(LeaveButton);

    /// <summary>Opens an item's checkout from the buy list and sets the quantity.</summary>
    public void PutOnCounter(string item, int count)
    {
        Press($"Scroll View/Content/{item}");
        for (var unit = 0; unit < count; unit++)
            Press("ItemCost/Quantity/Plus");
    }

    /// <summary>Buys from the buy list and returns to it; it is an error if the Dirhams are short.</summary>
    public void Buy(string item, int count = 1)
    {
        PutOnCounter(item, count);
        Press("CheckoutMenuItem/Panel/OkButton");
        if (!IsShopping)
            throw new PlayException($"The party cannot pay for {count} × {item} in {Scene}.");
    }

    public void LeaveShop() => Press(LeaveButton);
}
