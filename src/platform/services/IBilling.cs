namespace Tamrek.Platform;

/// <summary>
/// Sells products for real money. Each request and each purchase ends in one event, raised on the game's thread.
/// </summary>
public interface IBilling
{
    /// <summary>Carries the details that were asked for, or none if they could not be had, and any error text.</summary>
    event Action<IReadOnlyList<BillingProduct>?, string?>? RequestFinished;

    event Action<BillingTransaction>? PurchaseFinished;

    /// <summary>The products it was set up with, if any.</summary>
    IReadOnlyList<BillingProduct>? Products { get; }

    bool IsAvailable { get; }

    bool CanMakePayments { get; }

    /// <summary>Whether the player owns the product for good, which is never so of one that is used up.</summary>
    bool IsPurchased(BillingProduct product);

    void RequestDetails(IReadOnlyList<BillingProduct> products);

    void Buy(BillingProduct product);
}
