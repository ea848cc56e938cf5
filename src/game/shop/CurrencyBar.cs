namespace Tamrek.Game;

/// <summary>Keeps a label showing the party's Dirhams or Gems.</summary>
public sealed class CurrencyBar : SceneComponent
{
    public required Currency currency;
    public required UiText label;

    int? shown;

    /// <summary>The party's total of a currency, to read or to change. Whoever changes it saves.</summary>
    public static ref int Balance(Currency currency) => ref currency == Currency.Dirhams
        ? ref SavePlayerData._instacne.totalItems.TotalDirhams
        : ref SavePlayerData._instacne.totalItems.TotalGems;

    public void Redraw()
    {
        var balance = Balance(currency);
        if (balance != shown) (shown, label.Text) = (balance, balance.Text());
    }

    protected override void OnEnabled() => Redraw();

    protected override void OnFrame() => Redraw();
}
