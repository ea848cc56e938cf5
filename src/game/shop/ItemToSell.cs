namespace Tamrek.Game;

/// <summary>A bazaar's buy list and checkout, of which one shows at a time.</summary>
public sealed class ItemToSell : SceneComponent
{
    /// <summary>The unit price of the item opened last.</summary>
    public static int currentItemCost;

    public required IReadOnlyList<SellItem> itemsToSell;
    public required BuyMenuFunction menu;
    public required SceneObject buyMenu, checkOutMenu;

    /// <summary>What the buy list's buttons are added to.</summary>
    public required SceneObject content;

    public required UiText txt_CostCount, txt_TotalCost;
    public required UiText itemCostText, itemNameText, costText, descText, abilityText, itemInBagText;
    public required UiImage itemIcon;
    public required SoundSource auRefused;

    /// <summary>The checkout's quantity.</summary>
    public int i;

    SellItem clickedItem = null!;
    string? playerName;

    /// <summary>The price of so many units of the item opened last. It can be more than any balance holds.</summary>
    public static long CostOf(int quantity) => (long)quantity * currentItemCost;

    public SellItem? GetItem(string? name) => itemsToSell.FirstOrDefault(item => item.ItemName == name);

    /// <summary>Opens the checkout for the item whose button has just been pressed.</summary>
    public void ActivateCheckOutMenu()
    {
        if (GetItem(Host.Selected?.FindChild("Name")?.Get<UiText>()?.Text) is not { } item) return;
        clickedItem = item;
        checkOutMenu.Show();
        buyMenu.Hide();

        currentItemCost = item.ItemCost;
        SetQuantity(0);
        CheckAllitemCounteText(item.ItemName);
        itemIcon.Sprite = Host.Content.Picture(item.Goods.Icon);
        itemNameText.Text = item.ItemName;
        itemCostText.Text = item.ItemCost.Text();
        costText.Text = $"{item.ItemCost.Text()} d";
        descText.Text = item.ItemDescription;
        abilityText.Text = item.ItemAbility;
    }

    public void CheckAllitemCounteText(string name)
    {
        if (Stock.Knows(name)) itemInBagText.Text = Stock.Count(name).Text();
    }

    public void IncrementCost() => SetQuantity(i + 1);

    public void DecrementCost() => SetQuantity(Math.Max(i - 1, 0));

    public void CalculateTotalCost() => txt_TotalCost.Text = CostOf(i).Text();

    /// <summary>Buys the quantity chosen, if any, and returns to the list. Short of Dirhams, it offers the packs.</summary>
    public void PurchaseItemOk()
    {
        var total = CostOf(i);
        DebugLog.Write($"clickedItem == {clickedItem.ItemName}, Purchase Items == {total.Text()}");
        if (total > SavePlayerData._instacne.totalItems.TotalDirhams)
        {
            Refuse();
            return;
        }

        if (i > 0) Purchase((int)total);
        PurchaseItemClose();
    }

    public void UpdatePurchasedItem(int _volume, SellItem _item) =>
        BagControllerSuperClass.Of(playerName)?.SetTotalBagItemByName(_item.ItemName, _volume);

    public void CloseCheckOutMenu() => checkOutMenu.Hide();

    /// <summary>Leaves the checkout for the buy list.</summary>
    public void PurchaseItemClose()
    {
        buyMenu.Show();
        CloseCheckOutMenu();
        menu.isBuyMenu = menu.isCheckOutMenu = false;
    }

    protected override void OnStart()
    {
        playerName = CharacterInteraction.playerName;
        foreach (var item in itemsToSell)
            content.Add(menu.ItemButtonPrefab(item)).Require<UiButton>().OnClick(ActivateCheckOutMenu);
    }

    void SetQuantity(int quantity)
    {
        i = quantity;
        txt_CostCount.Text = i.Text();
        CalculateTotalCost();
    }

    void Purchase(int total)
    {
        var state = SavePlayerData._instacne;
        state.totalItems.TotalDirhams -= total;
        state.SetPlayerData();
        UpdatePurchasedItem(i, clickedItem);
        ShoppingAwards.Count(clickedItem.Goods, total);
        state.auPurchaseOk.Play();
    }

    void Refuse()
    {
        auRefused.Play();
        CloseCheckOutMenu();
        (menu.isBuyMenu, menu.isCheckOutMenu) = (false, true);
        BuyMenuFunction.purchaseDirhamsScreen.Show();
    }
}
