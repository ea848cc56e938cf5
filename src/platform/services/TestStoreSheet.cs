namespace Tamrek.Platform;

/// <summary>The test store's question. The first answer removes it, so a purchase is answered once.</summary>
public sealed class TestStoreSheet : SceneComponent
{
    public required UiText ProductName { get; init; }

    public required UiText Price { get; init; }

    public required UiButton BuyButton { get; init; }

    public required UiButton CancelButton { get; init; }

    internal void Ask(BillingProduct product, Action<bool> answer)
    {
        ProductName.Text = product.Name;
        Price.Text = $"Pretend price: {product.PriceText}";
        BuyButton.OnClick(() => Close(bought: true));
        CancelButton.OnClick(() => Close(bought: false));

        void Close(bool bought)
        {
            Object.Destroy();
            answer(bought);
        }
    }
}
