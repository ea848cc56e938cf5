namespace Tamrek.Platform;

/// <summary>Something that a billing service sells.</summary>
public sealed record BillingProduct(string Identifier, string Name, string CurrencyCode, float Price)
{
    /// <summary>The price as it is shown, such as "USD 0.99".</summary>
    public string PriceText => $"{CurrencyCode} {Price.Text()}";
}

public enum TransactionState
{
    Purchased,
    Failed,
    Restored,
    Refunded,
}

public enum VerificationState
{
    NotVerified,
    Succeeded,
    Failed,
}

/// <summary>How one attempt to buy a product ended.</summary>
public sealed record BillingTransaction(
    string ProductIdentifier, TransactionState State, VerificationState Verification, string? Error = null);

/// <summary>Sells products for real money. Each request and each purchase ends in one event, raised on the game's thread.</summary>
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
