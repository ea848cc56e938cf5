/*
 * Plays the part of a billing service by hand, to check what the currency store grants, refuses or
 * shows for each answer. The base constructor builds the game on ScriptedBilling and opens the
 * shop, and the tests reach that same object again through Host. Its RequestDetails and Buy do
 * nothing, so the store hears nothing until a test raises an event with Answer or Finish.
 */
namespace Tamrek.Tests;

/// <summary>The currency store on a billing service that gives the answers the test store never does.</summary>
public sealed class BillingAnswerTests() : ShopTest(new() { Billing = new ScriptedBilling() })
{
    const string Pile = "com.tamrek.dirhamspack500";

    static ScriptedBilling Billing => (ScriptedBilling)Host.Services.Billing;

    [Theory]
    [InlineData("com.tamrek.other", TransactionState.Purchased, VerificationState.Succeeded, true)]
    [InlineData(Pile, TransactionState.Purchased, VerificationState.Failed, true)]
    [InlineData(Pile, TransactionState.Purchased, VerificationState.NotVerified, false)]
    [InlineData(Pile, TransactionState.Restored, VerificationState.Succeeded, false)]
    [InlineData(Pile, TransactionState.Refunded, VerificationState.Succeeded, false)]
    public void OnlyAVerifiedPurchaseOfAPackIsGranted(string product, TransactionState state, VerificationState check, bool fails)
    {
        // No row grants anything, so the balance stays at 30 throughout. The rows differ only in
        // whether the failure message takes the place of the shop or the answer passes unnoticed.
        Billing.Finish(new BillingTransaction(product, state, check));

        Assert.Equal(30, Totals.TotalDirhams);
        Assert.Equal(fails, Game.Texts.Contains("Oops!\nPurchase\nfailed"));
        Assert.Equal(!fails, Game.IsShopping);
    }

    [Fact]
    public void WithNoProductsTheStoreSaysSoAndGivesTheListBack()
    {
        Game.Press("DirhamsBar");
        Billing.Answer(null);
        Assert.Contains("Products are\nnot available\nfor purchase,\nTry later...", Game.Texts);
        Game.Wait(1.1);

        Assert.True(Game.IsShopping);
    }

    [Fact]
    public void EachReturnedPriceGoesOnItsOwnPack()
    {
        Game.Press("DirhamsBar");
        // The answer is out of order, holds an unknown product and leaves one pack out. The pack
        // left out keeps its USD 4.99, and the GBP 2 of the unknown product appears nowhere.
        Billing.Answer([new("com.tamrek.dirhamspack6500", "", "GBP", 7.5f), new("other", "", "GBP", 2), new(Pile, "", "GBP", 1)]);

        Assert.Equal(["GBP 1", "USD 4.99", "GBP 7.5"],
            Game.Texts.Where(text => text.StartsWith("GBP", StringComparison.Ordinal) || text.StartsWith("USD", StringComparison.Ordinal)));
    }

    sealed class ScriptedBilling : IBilling
    {
        public event Action<IReadOnlyList<BillingProduct>?, string?>? RequestFinished;

        public event Action<BillingTransaction>? PurchaseFinished;

        /// <summary>
        /// Taken from a default Services, so the packs carry the usual identifiers that Pile and
        /// the price test name.
        /// </summary>
        public IReadOnlyList<BillingProduct>? Products { get; } = new Services().Billing.Products;

        public bool IsAvailable => true;

        public bool CanMakePayments => true;

        public bool IsPurchased(BillingProduct product) => false;

        public void RequestDetails(IReadOnlyList<BillingProduct> products) { }

        public void Buy(BillingProduct product) { }

        public void Answer(BillingProduct[]? products) => RequestFinished?.Invoke(products, null);

        public void Finish(BillingTransaction transaction) => PurchaseFinished?.Invoke(transaction);
    }
}
