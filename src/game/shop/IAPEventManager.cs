namespace Tamrek.Game;

/// <summary>The legacy Dirham and Gem counters and their events. They are apart from the totals that the party spends.</summary>
public sealed class IAPEventManager : SceneComponent
{
    public static int Dirhams, Gems;

    /// <summary>Raised after every top-up of that counter.</summary>
    public event Action? dirhamsPurchaseEvent, gemsPurchaseEvent;

    /// <summary>Raised by a top-up of that volume, before the counter changes.</summary>
    public event Action? pilePurchaseEvent, sackPurchaseEvent, chestPurchaseEvent;

    /// <summary>Asks for the currency displays to be redrawn.</summary>
    public event Action? displayEvent;

    public static void Load() => (Dirhams, Gems) = (Load(nameof(Dirhams)), Load(nameof(Gems)));

    public static int Load(string currecyName) => PlayerConfig.ReadInt(currecyName, 0);

    public static void Save(string currecyName, int value) => Host.Store.SetInt(currecyName, value);

    public void Reset(string currecyName)
    {
        Save(currecyName, 0);
        Load();
        displayEvent?.Invoke();
    }

    /// <summary>Adds a "Pile", "Sack" or "Chest" to the Dirham counter; any other volume adds nothing.</summary>
    public void PurchaseDirhams(string? volumeName) => TopUp(Currency.Dirhams, ref Dirhams, volumeName, dirhamsPurchaseEvent);

    /// <summary>Adds a "Pile", "Sack" or "Chest" to the Gem counter; any other volume adds nothing.</summary>
    public void PurchaseGems(string? volumeName) => TopUp(Currency.Gems, ref Gems, volumeName, gemsPurchaseEvent);

    protected override void OnCreated() => Load();

    void TopUp(Currency currency, ref int counter, string? volumeName, Action? toppedUp)
    {
        var volumeEvent = volumeName switch
        {
            "Pile" => pilePurchaseEvent,
            "Sack" => sackPurchaseEvent,
            "Chest" => chestPurchaseEvent,
            _ => null,
        };
        DebugLog.Write($"Purchasing {currency} : {volumeName}");
        volumeEvent?.Invoke();
        counter += CurrencyPack.All.FirstOrDefault(pack => pack.Currency == currency && pack.Volume == volumeName)?.Amount ?? 0;
        Save(currency.ToString(), counter);
        toppedUp?.Invoke();
        Object.Parent?.FindChild("Canvas/StoryModePlayerNavigation")?.Show();
    }
}
