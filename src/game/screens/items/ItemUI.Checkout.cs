/*
 * Runs the purchase of one elixir at a time, paid in Gems. OpenCheckoutPanelAndSetAllText must
 * come first, as it sets the item that pricing and paying read; the plus and minus steps then
 * change the count and redraw the total. PurchaseItem either charges the Gems, records the units
 * and closes the panel, or leaves it open and offers Gems. The item and the count are fields
 * shared by these steps, and the count returns to 0 on opening and on closing.
 */
namespace Tamrek.Game;

// Buying elixirs for Gems.
public sealed partial class ItemUI
{
    public required CheckOutMenu checkOutMenu;
    public required UiText countBox;

    BagItemSuperClass itemToPurchase = null!;
    int count;

    /// <summary>
    /// Looked up on each use, so it follows the current hero name; with no name set, Tamrek's bag
    /// serves.
    /// </summary>
    static BagControllerSuperClass currentBagController =>
        BagControllerSuperClass.Of(CharacterInteraction.playerName ?? nameof(Hero.Tamrek))!;

    /// <summary>The first bag item of that name, if there is one.</summary>
    public static BagItemSuperClass? GetItem(string name, IEnumerable<BagItemSuperClass> _bagItems) =>
        _bagItems.FirstOrDefault(item => item.bagItemName == name);

    public void OpenCheckoutPanelAndSetAllText(CatalogueItem elixir)
    {
        itemToPurchase = GetItem(elixir.Name, currentBagController.allBagItem)!;
        ResetQuantity();
        var menu = checkOutMenu;
        menu.Object.Show();
        menu.icon.Sprite = Host.Content.Picture(elixir.Icon);
        menu.itemCostText.Text = elixir.Price.Text();
        menu.itemInBagText.Text = Stock.Count(elixir.Name).Text();
        menu.itemDescriptionNameText.Text = itemToPurchase.bagItemName;
        menu.itemDescriptionCostText.Text = itemToPurchase.gems.Text() + " Gems";
        menu.itemDescriptionText.Text = itemToPurchase.desc;
        menu.itemDescriptionAbilityText.Text = itemToPurchase.ability;
        menu.gemsDisplayText.Text = SavePlayerData._instacne.totalItems.TotalGems.Text();
    }

    public void IncrementNumber() => SetQuantity(count + 1);

    public void DecrementNumber()
    {
        if (count > 0) SetQuantity(count - 1);
    }

    public void CalculateTotalCost() => checkOutMenu.totalCostText.Text = (itemToPurchase.gems * count).Text();

    /// <summary>Pays for the quantity chosen, or offers Gems if the party has too few.</summary>
    public void PurchaseItem()
    {
        // The cost is fixed here because closing the menu resets the count: 3 units at 20 Gems
        // stay 60 for the record of Gems used.
        var (state, cost) = (SavePlayerData._instacne, itemToPurchase.gems * count);
        DebugLog.Write($"Available_Gems == {state.totalItems.TotalGems.Text()}::: Updated_Total_Cost == {cost.Text()}");
        if (state.totalItems.TotalGems < cost)
        {
            checkOutMenu.PurchaseGemsMenu();
            countBox.Text = count.Text();
        }
        else
        {
            if (count > 0) state.auPurchaseOk.Play();
            // Comes before the update below, which saves the player data, so the saved balance is
            // already reduced.
            state.totalItems.TotalGems -= cost;
            UpdatePurchasedItem(count, itemToPurchase);
            CloseCheckOutMenu();
            Achievements.Record.TotalUseGems += cost;
            Achievements.Save();
        }
        Achievements.AwardIfDue("Fast track");
    }

    /// <summary>Records and saves units that have been paid for, and shows the new stock on their row.</summary>
    public void UpdatePurchasedItem(int _volume, BagItemSuperClass _item)
    {
        var name = _item.bagItemName;
        currentBagController.SetTotalBagItemByName(name, _volume);
        SavePlayerData._instacne.SetPlayerData();
        getitems.Find(row => row.Name.Text == name)?.Count.Text = Stock.Label(Stock.Count(name));
    }

    public void CloseCheckOutMenu()
    {
        ResetQuantity();
        checkOutMenu.Object.Hide();
    }

    void SetQuantity(int quantity)
    {
        count = quantity;
        countBox.Text = count.Text("00");
        CalculateTotalCost();
    }

    /// <summary>
    /// Writes the texts directly rather than through SetQuantity, whose total needs an item:
    /// OnEnabled calls this when none may have been picked yet.
    /// </summary>
    void ResetQuantity() => (count, countBox.Text, checkOutMenu.totalCostText.Text) = (0, "0", "0");
}
