namespace Tamrek.Game;

/// <summary>The texts of a status card that tell a hero's attack, gear and health.</summary>
public sealed class HeroStatsTexts
{
    public required UiText baseAttack, primaryWeapon, secondaryWeapon, equippedWeaponAttackPower, equippedWeaponDefencePower;
    public required UiText baseHp, armour, equippedArmourAdditionalHP;

    /// <summary>The pictures of the two weapons, the shield and the armour, in that order.</summary>
    public required IReadOnlyList<UiImage> icons;
}
