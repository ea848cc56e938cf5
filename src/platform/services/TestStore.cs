namespace Tamrek.Platform;

/// <summary>A billing service that reaches nothing and charges nothing. It asks the player on a sheet of its own.</summary>
/// <param name="productIds">The identifiers of its six products, in the order of <see cref="DefaultProductIds"/>.</param>
public sealed class TestStore(IReadOnlyList<string> productIds) : IBilling
{
    /// <summary>The template of the sheet. Its top object carries a <see cref="TestStoreSheet"/>.</summary>
    public const string SheetTemplate = "TestStoreSheet";

    /// <summary>Long enough for a waiting message to be seen rather than flicker.</summary>
    const float AnswerSeconds = 0.4f;

    static readonly BillingProduct[] Shelf =
    [
        new("com.tamrek.dirhamspack500", "Pile of Dirhams", "USD", 0.99f),
        new("com.tamrek.dirhamspack3000", "Sack of Dirhams", "USD", 4.99f),
        new("com.tamrek.dirhamspack6500", "Chest of Dirhams", "USD", 9.99f),
        new("com.tamrek.gemspack10", "Pile of Gems", "USD", 0.99f),
        new("com.tamrek.gemspack60", "Sack of Gems", "USD", 4.99f),
        new("com.tamrek.gemspack130", "Chest of Gems", "USD", 9.99f),
    ];

    public event Action<IReadOnlyList<BillingProduct>?, string?>? RequestFinished;

    public event Action<BillingTransaction>? PurchaseFinished;

    public static IReadOnlyList<string> DefaultProductIds { get; } = [.. Shelf.Select(product => product.Identifier)];

    public IReadOnlyList<BillingProduct> Products { get; } =
        [.. Shelf.Zip(productIds, (product, id) => product with { Identifier = id })];

    public bool IsAvailable => true;

    public bool CanMakePayments => true;

    public bool IsPurchased(BillingProduct product) => false;

    public void RequestDetails(IReadOnlyList<BillingProduct> products) => Runtime.Current.Timers.Call(
        this, Runtime.Current.Tree.Kept, () => RequestFinished?.Invoke([.. products.Intersect(Products)], null), AnswerSeconds);

    public void Buy(BillingProduct product) =>
        Stage.Spawn(SheetTemplate, Runtime.Current.Tree.ActiveRoot).Require<TestStoreSheet>().Ask(product, bought =>
            PurchaseFinished?.Invoke(bought
                ? new(product.Identifier, TransactionState.Purchased, VerificationState.Succeeded)
                : new(product.Identifier, TransactionState.Failed, VerificationState.Succeeded, "Cancelled by the player.")));
}
