namespace Tamrek.Game;

/// <summary>The family of a weapon, which decides the mark it leaves.</summary>
public enum WeaponKind
{
    None,
    Claws,
    Sword,
    Knife,
    Axe,
    Bow,
}
