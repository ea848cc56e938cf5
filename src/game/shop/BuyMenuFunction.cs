namespace Tamrek.Game;

/// <summary>The seller menu: lets its buy list or checkout make way for the Dirham packs, and brings it back.</summary>
public sealed class BuyMenuFunction : SceneComponent
{
    /// <summary>The seller menu of the last scene that had one.</summary>
    public static BuyMenuFunction? _instance;

    /// <summary>Makes the buy list's button for an item.</summary>
    public required Func<SellItem, SceneObject> ItemButtonPrefab;

    /// <summary>That panel is to come back when the store closes.</summary>
    public bool isBuyMenu, isCheckOutMenu;

    bool dirhamScreenDisable;

    public static SceneObject purchaseDirhamsScreen => InGameCurrencyManager._instance.purchaseDirhamsScreen;

    static SceneObject BuyList => HideOnStartup._instance.hideOnStartup[0];

    static SceneObject Checkout => HideOnStartup._instance.hideOnStartup[1];

    /// <summary>Hides and remembers the shown panel, and opens the packs of the bar that has just been pressed.</summary>
    public void ClickPurchaseDhiram()
    {
        if (BuyList.Shown || Checkout.Shown)
        {
            (isBuyMenu, isCheckOutMenu) = (BuyList.Shown, !BuyList.Shown);
            (isBuyMenu ? BuyList : Checkout).Hide();
        }
        InGameCurrencyManager._instance.OpenStore();
    }

    public void ClickPurchaseClose()
    {
        RestorePanel();
        purchaseDirhamsScreen.Hide();
    }

    /// <summary>Shows the remembered panel, if there is one, and forgets it.</summary>
    public void RestorePanel()
    {
        if (isBuyMenu) BuyList.Show();
        else if (isCheckOutMenu) Checkout.Show();
        isBuyMenu = isCheckOutMenu = false;
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStart() =>
        InGameCurrencyManager._instance.iapEventManager.dirhamsPurchaseEvent += OnCurrencyPurchaseDirhams;

    protected override void OnFrame()
    {
        if (dirhamScreenDisable) purchaseDirhamsScreen.Hide();
        dirhamScreenDisable = false;
    }

    void OnCurrencyPurchaseDirhams() => dirhamScreenDisable |= purchaseDirhamsScreen.IsShown;
}
