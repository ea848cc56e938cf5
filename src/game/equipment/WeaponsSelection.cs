namespace Tamrek.Game;

/// <summary>The weapon popup: two slots to a hero, the bow rules, and the last two steps of the Village's guide.</summary>
public sealed class WeaponsSelection : GearSelection
{
    const string SlotPressed = "VillagePrimaryWeaponBtn";
    const string Committed = "PrimaryWeaponYesBtn";
    const int SlotHint = 3;
    const int CommitHint = 4;

    public override ItemKind Kind => ItemKind.Weapon;

    /// <summary>One opening can leave the stock at most one higher than it found it.</summary>
    protected override bool MayTakeBack => CntGiveCounter <= CntTotalCounter;

    static bool IsGuided => Stage.SceneName == "Village";

    /// <summary>A press on a hero's primary or secondary slot.</summary>
    public void btnGiveWeapons(Hero hero, GearSlot slot)
    {
        if (IsGuided)
        {
            FinishGuideStep(SlotPressed, SlotHint);
            if (!StoryFlags.IsSet(Committed)) Hints.Start(AssignObjects._instance.Entry(CommitHint), Pulse.B);
        }
        GiveOrTakeBack(hero, slot);
    }

    public void UseWeapons()
    {
        if (IsGuided) FinishGuideStep(Committed, CommitHint);
        Commit();
    }

    protected override string? Ban(Hero hero, GearSlot slot) => (Picked.Weapon, hero, slot) switch
    {
        (WeaponKind.Bow, not Hero.Zavozo, _) => "ONLY ZAVOZO CAN USE BOWS.",
        (WeaponKind.Bow, _, GearSlot.Secondary) => "BOWS CAN ONLY BE USED AS PRIMARY WEAPONS.",
        _ => null,
    };

    protected override void Equip(HeroStats hero, GearSlot slot)
    {
        if (slot == GearSlot.Primary) hero.weaponController.EquipWeapon();
        else hero.weaponSecondaryController.EquipWeapon();
    }

    protected override string Strength(Hero hero)
    {
        var state = SavePlayerData._instacne;
        var unarmed = state.Record(hero).Total_Attack + LevelManager.instance.GetLevelBaseAttack(state.totalItems.CurrLevel);
        var worn = Outfit.SlotsFor(Kind).Sum(slot => Outfit.Worn(hero, slot).Attack);
        var pending = Outfit.SlotsFor(Kind).Sum(slot => Working(hero, slot).Attack);
        return "Attack " + WithChange(unarmed + worn, pending - worn);
    }

    static void FinishGuideStep(string flag, int hint)
    {
        if (StoryFlags.IsSet(flag)) return;
        Hints.Stop(AssignObjects._instance.Entry(hint));
        StoryFlags.Set(flag);
    }
}
