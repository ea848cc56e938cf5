/*
 * Copies one hero's saved record, plus the shared level and experience, into the gauges and texts
 * of a card. Enabling the card fills it at once and starts a repeating refresh, and disabling it
 * cancels that refresh. Each pass reads the data afresh, so changes made elsewhere appear at the
 * next one without any notice to the card. FillBars does the work, leaving the attack, gear and
 * health texts to SetStatsText.
 */
namespace Tamrek.Game;

/// <summary>A hero's status card, kept up to date while it is shown. A card has whichever of the parts it has room for.</summary>
public sealed class DisplayPlayerData : SceneComponent
{
    const float RefreshSeconds = 0.3f;

    public required Hero hero;
    public required Gauge hp, ep;
    public Gauge? xp;
    public UiText? levelText;
    public HeroStatsTexts? stats;

    public void FillBars()
    {
        var (record, totals) = (SavePlayerData._instacne.Record(hero), SavePlayerData._instacne.totalItems);
        hp.Show(record.Hp, record.Total_Hp);
        ep.Show(record.Ep, record.Total_Ep);
        xp?.Show(totals.TotalXp, Goal(totals));
        levelText?.Text = "LEVEL : " + totals.CurrLevel.Text();
        if (stats != null)
            SetStatsText(stats, record, record.Total_Attack + LevelManager.instance.GetLevelBaseAttack(totals.CurrLevel));
    }

    protected override void OnEnabled()
    {
        FillBars();
        Every(RefreshSeconds, RefreshSeconds, FillBars);
    }

    protected override void OnDisabled() => Cancel();

    /// <summary>The experience of the next level, or of the one after while a level-up is pending. The last goal stays.</summary>
    static int Goal(GetTotalItemData totals)
    {
        static int Of(int level) => LevelManager.instance.GetLevelMinXP(Math.Min(level, LevelTable.Last));
        // With thresholds of 100 and 250 for the next two levels, 100 XP still shows a goal of
        // 100, and 101 XP shows 250.
        return totals.TotalXp > Of(totals.NextLevelXp) ? Of(totals.NextLevelXp + 1) : Of(totals.NextLevelXp);
    }

    static void SetStatsText(HeroStatsTexts texts, PlayerDataValue record, float attack)
    {
        var (primary, secondary) = (Worn(record.EquipPrimaryWeaponsName), Worn(record.EquipSecondaryWeaponsName));
        var (shield, armour) = (Worn(record.EquipShieldName), Worn(record.EquipArmorName));
        texts.baseAttack.Text = attack.Text() + "ap";
        texts.primaryWeapon.Text = WeaponText(primary);
        texts.secondaryWeapon.Text = WeaponText(secondary);
        // An empty slot adds 0: a base of 20 with weapons of 5 and 3 gives 28AP.
        texts.equippedWeaponAttackPower.Text = (attack + (primary?.Attack ?? 0) + (secondary?.Attack ?? 0)).Text() + "AP";
        texts.equippedWeaponDefencePower.Text =
            shield == null ? "(0%)" : $"{shield.Name}({shield.MinReduced.Text()}% - {shield.MaxReduced.Text()}%)";
        // Total_Hp has the armour's share in it, so the base is what remains: 130 with armour of
        // 30 shows 100hp.
        texts.baseHp.Text = (record.Total_Hp - (armour?.Hp ?? 0)).Text() + "hp";
        texts.armour.Text = armour == null ? "0hp" : $"{armour.Name} ({armour.Hp.Text()}hp)";
        texts.equippedArmourAdditionalHP.Text = record.Total_Hp.Text() + "HP";
        // Zip pairs by position, so this order must match that of the icons; an empty slot hides
        // its picture.
        foreach (var (icon, gear) in texts.icons.Zip([primary, secondary, shield, armour]))
        {
            icon.Object.Shown = gear != null;
            if (gear != null) icon.Sprite = Host.Content.Picture(gear.Icon);
        }
    }

    static string WeaponText(CatalogueItem? weapon) => weapon == null ? "0ap" : $"{weapon.Name}({weapon.Attack.Text()}ap)";

    /// <summary>The gear of that name; none for an empty slot.</summary>
    static CatalogueItem? Worn(string name) => Stock.Knows(name) ? ItemCatalogue.Find(name) : null;
}
