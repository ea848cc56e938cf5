namespace Tamrek.Platform;

/// <summary>Something that a billing service sells.</summary>
public sealed record BillingProduct(string Identifier, string Name, string CurrencyCode, float Price)
{
    /// <summary>The price as it is shown, such as "USD 0.99".</summary>
    public string PriceText => $"{CurrencyCode} {Price.Text()}";
}
