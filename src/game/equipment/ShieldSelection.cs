/*
 * Supplies the shield-specific parts of the assignment popup, while the base class keeps the
 * working copy and commits it.
 */
namespace Tamrek.Game;

/// <summary>The shield popup.</summary>
public sealed class ShieldSelection : GearSelection
{
    public override ItemKind Kind => ItemKind.Shield;

    /// <summary>A press on a hero's shield slot.</summary>
    public void btnGiveShields(Hero hero, GearSlot slot) => GiveOrTakeBack(hero, slot);

    public void UseShields() => Commit();

    /// <summary>
    /// Commit writes the record first, and the controller reads the new name from there.
    /// </summary>
    protected override void Equip(HeroStats hero, GearSlot slot) => hero.shieldController.EquipShield();

    /// <summary>
    /// Reads the working copy, so the figure follows presses before a commit.
    /// </summary>
    protected override string Strength(Hero hero) => Working(hero, GearSlot.Shield) is { MaxReduced: > 0 } shield
        ? $"Blocks {shield.MinReduced.Text()}-{shield.MaxReduced.Text()}%"
        : "No shield";
}
