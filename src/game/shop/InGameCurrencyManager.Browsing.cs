/*
 * Keeps a wrapping index into the product list that the store took from the billing service when
 * it was built; the static queries go straight to the service.
 */
namespace Tamrek.Game;

// Stepping through the billing service's products one at a time.
public sealed partial class InGameCurrencyManager
{
    int m_productIter;

    public static bool IsAvailable() => Billing.IsAvailable;

    public static bool CanMakePayments() => Billing.CanMakePayments;

    public static bool IsProductPurchased(BillingProduct product) => Billing.IsPurchased(product);

    public int GetProductsCount() => m_products?.Count ?? 0;

    public BillingProduct? GetCurrentProduct() => m_products?.ElementAtOrDefault(m_productIter);

    public void GotoNextProduct() => m_productIter = m_productIter + 1 < GetProductsCount() ? m_productIter + 1 : 0;

    /// <summary>
    /// From index 0 the count takes the index's place, so six products give 5; an empty list gives
    /// -1, for which GetCurrentProduct returns null.
    /// </summary>
    public void GotoPreviousProduct() => m_productIter = (m_productIter > 0 ? m_productIter : GetProductsCount()) - 1;
}
