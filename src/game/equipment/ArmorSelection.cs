namespace Tamrek.Game;

/// <summary>The armour popup. An armour raises its wearer's maximum HP for as long as he wears it.</summary>
public sealed class ArmorSelection : GearSelection
{
    public override ItemKind Kind => ItemKind.Armour;

    /// <summary>A press on a hero's armour slot.</summary>
    public void btnGiveArmors(Hero hero, GearSlot slot) => GiveOrTakeBack(hero, slot);

    public void UseArmors() => Commit();

    protected override void Equip(HeroStats hero, GearSlot slot) => hero.armorController.EquipArmor();

    protected override string Strength(Hero hero)
    {
        var change = Working(hero, GearSlot.Armour).Hp - Outfit.Worn(hero, GearSlot.Armour).Hp;
        return "Max HP " + WithChange(SavePlayerData._instacne.Record(hero).Total_Hp, change);
    }
}
