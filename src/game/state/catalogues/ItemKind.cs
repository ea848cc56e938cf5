namespace Tamrek.Game;

/// <summary>What an item is for.</summary>
public enum ItemKind
{
    Elixir,
    Food,
    Weapon,
    Shield,
    Armour,
}
