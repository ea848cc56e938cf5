namespace Tamrek.Game;

/// <summary>A stand-alone quantity spinner on a text. Its count never reaches the payment.</summary>
public sealed class IncrementMultiplier : SceneComponent
{
    public required UiText totalCost;

    int i;

    public void IncrementNumber() => Object.Require<UiText>().Text = (++i).Text();

    public void DecrementNumber()
    {
        if (i > 0) Object.Require<UiText>().Text = (--i).Text();
    }

    public void btneoaIncrementNumber()
    {
        IncrementNumber();
        CalculateTotalCost();
    }

    public void CalculateTotalCost() => totalCost.Text = ItemToSell.CostOf(i).Text();

    public void ResetCounter() => i = 0;
}
