using System.Text.Json.Serialization;

namespace Tamrek.Game;

/// <summary>One row of the item catalogue. Values that do not apply to its kind are 0.</summary>
public sealed record CatalogueItem
{
    [JsonPropertyName("itemName")]
    public required string Name { get; init; }

    public required ItemKind Kind { get; init; }

    /// <summary>"attackPoint", "healthPoint" or "emaanPoint" on the three elixirs, else empty.</summary>
    public required string ItemIcon { get; init; }

    /// <summary>The price: in Gems for an elixir, else in Dirhams.</summary>
    [JsonPropertyName("itemCost")]
    public int Price { get; init; }

    public required string Description { get; init; }

    /// <summary>The effect in a few words, such as "+4 attack".</summary>
    public required string Ability { get; init; }

    /// <summary>The HP that a food revives or an armour adds.</summary>
    public int Hp { get; init; }

    /// <summary>The EP that a food revives.</summary>
    public int Ep { get; init; }

    /// <summary>A food's <see cref="Hp"/> is a percentage.</summary>
    public bool Percent { get; init; }

    /// <summary>A food feeds the whole party.</summary>
    public bool Team { get; init; }

    public WeaponKind Weapon { get; init; }

    /// <summary>The attack that a weapon adds.</summary>
    public float Attack { get; init; }

    /// <summary>The least share of a blow, in per cent, that a shield takes.</summary>
    public int MinReduced { get; init; }

    /// <summary>The greatest share of a blow, in per cent, that a shield takes.</summary>
    public int MaxReduced { get; init; }

    /// <summary>A shield's block test succeeds about once in this many blows.</summary>
    public int BlocksOneIn { get; init; }

    /// <summary>What the equipment list says of a shield.</summary>
    public string? ListText { get; init; }

    /// <summary>What a food's entry in the saved item list starts from; see <see cref="NewRecord"/>.</summary>
    public FoodRecord? Record { get; init; }

    /// <summary>The picture of the item.</summary>
    public string Icon => field ??= "items/" + Slug.Of(Name);

    /// <summary>Whether it is a weapon, a shield or an armour.</summary>
    public bool IsGear => Kind is ItemKind.Weapon or ItemKind.Shield or ItemKind.Armour;

    /// <summary>
    /// The entry that a food's first purchase adds to the saved item list, with a counter of 0. Zam Zam, which no shop sells,
    /// is listed by the mayor's gift with a record of its own (<see cref="SurahGifts"/>), whose price and reward differ.
    /// </summary>
    public Item NewRecord() => Record is { } food
        ? new(Name, food.ItemDesc, food.ItemDoes, food.ItemCostCurrency, food.ItemHpRewardCount, food.ItemEpRewardCount,
            food.ItemIncreaseHP, food.ItemIncreaseEP, 0, food.ItemCost)
        : throw new InvalidOperationException($"{Name} is not a food.");
}
