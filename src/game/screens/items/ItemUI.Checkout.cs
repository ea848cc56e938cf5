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

// Buying elixirs for Gems.
public sealed partial class ItemUI
{
    public required CheckOutMenu checkOutMenu;
    public required UiText countBox;

    CatalogueItem itemToPurchase = null!;
    int count;

    public void OpenCheckoutPanelAndSetAllText(CatalogueItem elixir)
    {
        itemToPurchase = elixir;
        ResetQuantity();
        var menu = checkOutMenu;
        menu.Object.Show();
        menu.icon.Sprite = Host.Content.Picture(elixir.Icon);
        menu.itemCostText.Text = elixir.Price.Text();
        menu.itemInBagText.Text = Stock.Count(elixir.Name).Text();
        menu.itemDescriptionNameText.Text = elixir.Name;
        menu.itemDescriptionCostText.Text = elixir.Price.Text() + " Gems";
        menu.itemDescriptionText.Text = elixir.Description;
        menu.itemDescriptionAbilityText.Text = elixir.Ability;
        menu.gemsDisplayText.Text = SavePlayerData._instacne.totalItems.TotalGems.Text();
    }

    public void IncrementNumber() => SetQuantity(count + 1);

    public void DecrementNumber()
    {
        if (count > 0) SetQuantity(count - 1);
    }

    public void CalculateTotalCost() => checkOutMenu.totalCostText.Text = (itemToPurchase.Price * count).Text();

    /// <summary>Pays for the quantity chosen, or offers Gems if the party has too few.</summary>
    public void PurchaseItem()
    {
        var (state, cost) = (SavePlayerData._instacne, itemToPurchase.Price * count);
        if (state.totalItems.TotalGems < cost)
        {
            checkOutMenu.PurchaseGemsMenu();
            countBox.Text = count.Text();
        }
        else
        {
            if (count > 0) state.auPurchaseOk.Play();
            state.totalItems.TotalGems -= cost;
            UpdatePurchasedItem(count, itemToPurchase);
            CloseCheckOutMenu();
            Achievements.Record.TotalUseGems += cost;
            Achievements.Save();
        }
        Achievements.AwardIfDue("Fast track");
    }

    /// <summary>Records and saves units that have been paid for, and shows the new stock on their row.</summary>
    public void UpdatePurchasedItem(int _volume, CatalogueItem _item)
    {
        var bag = BagControllerSuperClass.Of(CharacterInteraction.playerName ?? nameof(Hero.Tamrek))!;
        bag.SetTotalBagItemByName(_item.Name, _volume);
        SavePlayerData._instacne.SetPlayerData();
        getitems.Find(row => row.Name.Text == _item.Name)?.Count.Text = Stock.Label(Stock.Count(_item.Name));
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

    void ResetQuantity() => (count, countBox.Text, checkOutMenu.totalCostText.Text) = (0, "0", "0");
}
