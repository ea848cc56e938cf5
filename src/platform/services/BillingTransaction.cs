namespace Tamrek.Platform;

/// <summary>How one attempt to buy a product ended.</summary>
public sealed record BillingTransaction(
    string ProductIdentifier, TransactionState State, VerificationState Verification, string? Error = null);
