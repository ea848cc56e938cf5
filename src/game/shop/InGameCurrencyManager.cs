namespace Tamrek.Game;

/// <summary>The currency store: sells the six packs through the billing service and adds them to the party's totals.</summary>
public sealed partial class InGameCurrencyManager : SceneComponent
{
    public const string PopUpTemplate = "PopUpStoreMessage";
    public const string DirhamsBar = "DirhamsBar", GemsBar = "GemsBar";

    const int MountainOfGold = 30000;

    /// <summary>The store enabled last.</summary>
    public static InGameCurrencyManager _instance = null!;

    public required SceneObject purchaseDirhamsScreen, purchaseGemsScreen;

    /// <summary>The price label of each pack, in the order of <see cref="CurrencyPack.All"/>.</summary>
    public required IReadOnlyList<UiText> priceLabels;

    public required IAPEventManager iapEventManager;

    readonly List<string> productIdentifiers = [.. Host.Services.ProductIds.Take(CurrencyPack.All.Count)];
    readonly IReadOnlyList<BillingProduct>? m_products = Billing.Products;
    SceneObject PopUpStoreMessage = null!;
    UiText txtStoreMsg = null!;
    bool dirhamScreenDisable, gemScreenDisable;

    static IBilling Billing => Host.Services.Billing;

    /// <summary>The pack screen of the bar that was pressed last, if a bar was.</summary>
    SceneObject? AskedScreen => SavePlayerData._instacne.goname switch
    {
        DirhamsBar => purchaseDirhamsScreen,
        GemsBar => purchaseGemsScreen,
        _ => null,
    };

    /// <summary>Shows the Dirham packs at once, without asking for their prices.</summary>
    public void ShowDirhamPacks() => purchaseDirhamsScreen.Show();

    /// <summary>Shows the Gem packs at once, without asking for their prices.</summary>
    public void ShowGemPacks() => purchaseGemsScreen.Show();

    /// <summary>Hides the Dirham packs. In a bazaar, the panel that made way for them comes back.</summary>
    public void CloseDirhamPacks()
    {
        if (BuyMenuFunction._instance.Exists()) BuyMenuFunction._instance.ClickPurchaseClose();
        else purchaseDirhamsScreen.Hide();
    }

    /// <summary>Opens the packs of the currency bar that has just been pressed.</summary>
    public void OpenStore()
    {
        SavePlayerData._instacne.goname = Host.Selected?.Name ?? "";
        FetchProducts();
    }

    public void OpenGemsStore() => OpenStore();

    public void FetchProducts()
    {
        AskedScreen?.Hide();
        Say("Please wait...\nCommunicating\n with Store");
        StartFetchProducts();
    }

    public void StartFetchProducts()
    {
        if (m_products is null) DebugLog.Write("Product Null");
        else RequestBillingProducts(m_products);
    }

    public static void RequestBillingProducts(IReadOnlyList<BillingProduct> products) => Billing.RequestDetails(products);

    /// <summary>Buys the pack whose button has just been pressed.</summary>
    public void OnPurchaseClick()
    {
        purchaseDirhamsScreen.Hide();
        purchaseGemsScreen.Hide();
        var index = CurrencyPack.All.ToList().FindIndex(pack => pack.Button == Host.Selected?.Name);
        if (index < 0) return;

        if (m_products?.ElementAtOrDefault(index) is { } product) BuyProduct(product);
        else purchaseFailedEvent();
    }

    public static void BuyProduct(BillingProduct product) => Billing.Buy(product);

    /// <summary>Grants the pack of that identifier. A product that is none of the six is a failure.</summary>
    public void purchaseSucceededEvent(string productIdentifier)
    {
        if (CurrencyPack.All.ElementAtOrDefault(productIdentifiers.IndexOf(productIdentifier)) is not { } pack)
        {
            purchaseFailedEvent();
            return;
        }

        CurrencyBar.Balance(pack.Currency) += pack.Amount;
        if (pack.Award is { } award) Achievements.Award(award);
        SavePlayerData._instacne.SetPlayerData();
        DebugLog.Write($"purchased product: {productIdentifier}, Total {pack.Currency} = {CurrencyBar.Balance(pack.Currency)}");
        Say("Congratulations!\nproduct has\nbeen purchased\nsuccessfully");
        After(1, waitCall);
        if (CurrencyBar.Balance(Currency.Dirhams) >= MountainOfGold) Achievements.Award("Mountain of gold");
    }

    public void purchaseFailedEvent()
    {
        Say("Oops!\nPurchase\nfailed");
        After(2, waitCall);
    }

    /// <summary>Closes the message and gives a bazaar back the panel that made way for the store.</summary>
    public void waitCall()
    {
        PopUpStoreMessage.Hide();
        if (BuyMenuFunction._instance.Exists()) BuyMenuFunction._instance.RestorePanel();
    }

    public void btnClose() => waitCall();

    public static void DisplayCurrency()
    {
        foreach (var bar in Stage.All<CurrencyBar>()) bar.Redraw();
    }

    protected override void OnEnabled()
    {
        _instance = this;
        PopUpStoreMessage = Stage.Spawn(PopUpTemplate, Object);
        PopUpStoreMessage.Child("bg/btn-close").Require<UiButton>().OnClick(btnClose);
        txtStoreMsg = PopUpStoreMessage.Child("bg/txtMsg").Require<UiText>();
        Billing.RequestFinished += OnDidFinishRequestForBillingProducts;
        Billing.PurchaseFinished += OnDidFinishProductPurchase;
    }

    protected override void OnStart()
    {
        iapEventManager.dirhamsPurchaseEvent += OnCurrencyPurchaseDirhams;
        iapEventManager.gemsPurchaseEvent += OnCurrencyPurchaseGems;
        iapEventManager.displayEvent += DisplayCurrency;
    }

    protected override void OnFrame()
    {
        if (dirhamScreenDisable) purchaseDirhamsScreen.Hide();
        if (gemScreenDisable) purchaseGemsScreen.Hide();
        dirhamScreenDisable = gemScreenDisable = false;
    }

    protected override void OnDisabled()
    {
        PopUpStoreMessage.Destroy();
        Billing.RequestFinished -= OnDidFinishRequestForBillingProducts;
        Billing.PurchaseFinished -= OnDidFinishProductPurchase;
    }

    void OnDidFinishRequestForBillingProducts(IReadOnlyList<BillingProduct>? products, string? error)
    {
        if (_instance != this) return;
        if (error is not null) DebugLog.Write($"Billing products request finished. Error = {error}");
        if (products is null)
        {
            txtStoreMsg.Text = "Products are\nnot available\nfor purchase,\nTry later...";
            After(1, waitCall);
            return;
        }

        PopUpStoreMessage.Hide();
        foreach (var product in products)
            if (productIdentifiers.IndexOf(product.Identifier) is >= 0 and var index)
                priceLabels[index].Text = product.PriceText;
        AskedScreen?.Show();
    }

    void OnDidFinishProductPurchase(BillingTransaction transaction)
    {
        // The billing service outlives any one store; however many have subscribed, a pack is granted once.
        if (_instance != this) return;
        DebugLog.Write($"Received product purchase response. {transaction}");
        switch (transaction.Verification, transaction.State)
        {
            case (VerificationState.Succeeded, TransactionState.Purchased):
                purchaseSucceededEvent(transaction.ProductIdentifier);
                break;
            case (VerificationState.Succeeded, TransactionState.Failed) or (VerificationState.Failed, _):
                purchaseFailedEvent();
                break;
        }
    }

    void OnCurrencyPurchaseDirhams()
    {
        DisplayCurrency();
        dirhamScreenDisable |= purchaseDirhamsScreen.IsShown;
    }

    void OnCurrencyPurchaseGems()
    {
        DisplayCurrency();
        gemScreenDisable |= purchaseGemsScreen.IsShown;
    }

    void Say(string message)
    {
        txtStoreMsg.Text = message;
        PopUpStoreMessage.Show();
    }
}
