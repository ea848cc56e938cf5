namespace Tamrek.Game;

/// <summary>An amount of Dirhams or Gems that the currency store sells.</summary>
/// <param name="Button">The name of its button on the pack screen.</param>
/// <param name="Award">The achievement that buying it earns, if any.</param>
public sealed record CurrencyPack(string Button, string Volume, Currency Currency, int Amount, string? Award = null)
{
    /// <summary>The six packs, in the order of the billing service's products.</summary>
    public static IReadOnlyList<CurrencyPack> All { get; } =
    [
        new("Pile Of Dirhams", "Pile", Currency.Dirhams, 500),
        new("Sack of Dirhams", "Sack", Currency.Dirhams, 3000),
        new("Chest of Dirhams", "Chest", Currency.Dirhams, 6500, "Wheeler dealer"),
        new("Pile Of Gems", "Pile", Currency.Gems, 10),
        new("Sack of Gems", "Sack", Currency.Gems, 60),
        new("Chest of Gems", "Chest", Currency.Gems, 130),
    ];
}
