namespace Tamrek.Game;

/// <summary>
/// A hero's live stats in one scene. They are copied from the saved records every 0.6 s and are 0 until then, so a change
/// lasts only if it is made in the record too.
/// </summary>
public abstract class HeroStats(Hero hero) : SceneComponent
{
    const float RefreshSeconds = 0.6f;

    static PerHero<HeroStats> instances;

    public WeaponController weaponController = null!;
    public WeaponSecondaryController weaponSecondaryController = null!;
    public ShieldController shieldController = null!;
    public ArmorController armorController = null!;

    public int playerCurrentLevel, playerXP;
    public float playerBaseAttack, playerAttack, playerHP, playerEP;

    /// <summary>The maximum HP.</summary>
    public float playerHPstart;

    /// <summary>A tally of this scene's rewards and gear prices. The party's purse is in the totals.</summary>
    public int playerDirhams;

    /// <summary>The power of the strike that a recitation has armed.</summary>
    public float playerAttackPowerAfterSelect;

    /// <summary>Whether the values have been copied from the records since they were last zeroed.</summary>
    public bool IsRefreshed { get; private set; }

    /// <summary>Takes the hero's four gear holders, before the stats are attached to his object.</summary>
    public void Hold(WeaponController weapon, WeaponSecondaryController secondary, ShieldController shield, ArmorController armor) =>
        (weaponController, weaponSecondaryController, shieldController, armorController) = (weapon, secondary, shield, armor);

    /// <summary>The hero's stats in the current scene.</summary>
    public static HeroStats Of(Hero hero) => instances[hero];

    public float GetHP() => playerHP;

    public float GetEP() => playerEP;

    public int GetXP() => playerXP;

    public float GetAttackPower() => playerAttack;

    public int GetLevel() => playerCurrentLevel;

    public bool IsWeaponEquiped() => GetEquipedWeapon() != null;

    public bool IsWeaponSecondaryEquiped() => GetEquipedWeaponSecondary() != null;

    public bool IsShieldEquiped() => GetEquipedShield() != null;

    public bool IsArmorEquiped() => GetEquipedArmor() != null;

    public WeaponGear? GetEquipedWeapon() => weaponController.Equiped;

    public WeaponGear? GetEquipedWeaponSecondary() => weaponSecondaryController.Equiped;

    public ShieldGear? GetEquipedShield() => shieldController.Equiped;

    public ArmorGear? GetEquipedArmor() => armorController.Equiped;

    /// <summary>Stores the live HP under the hero's own key, which is no part of the saved game.</summary>
    public void SetHP() => Host.Store.SetFloat($"player{hero}HP", playerHP);

    /// <summary>Stores the live EP likewise.</summary>
    public void SetEP() => Host.Store.SetFloat($"player{hero}EP", playerEP);

    /// <summary>Zeroes the live values until the next refresh.</summary>
    public void SetPlayer()
    {
        playerBaseAttack = playerAttack = playerHP = playerHPstart = playerEP = 0;
        playerXP = playerDirhams = 0;
        IsRefreshed = false;
    }

    protected override void OnCreated()
    {
        if (!instances[hero].Exists()) instances[hero] = this;
    }

    protected override void OnEnabled() => SetPlayer();

    protected override void OnStart() => Every(RefreshSeconds, RefreshSeconds, waitCall);

    void waitCall()
    {
        var (record, totals) = (SavePlayerData._instacne.Record(hero), SavePlayerData._instacne.totalItems);
        (playerCurrentLevel, playerXP) = (totals.CurrLevel, totals.TotalXp);
        (playerHP, playerEP, playerHPstart) = (record.Hp, record.Ep, record.Total_Hp);

        // A slot left empty by an unknown saved name adds nothing, so that the hero can still fight.
        playerBaseAttack = LevelManager.instance.GetLevelBaseAttack(totals.CurrLevel);
        playerAttack = record.Total_Attack + playerBaseAttack
            + (GetEquipedWeapon()?.additionalAttack ?? 0) + (GetEquipedWeaponSecondary()?.additionalAttack ?? 0);
        IsRefreshed = true;
    }
}

/// <summary>Tamrek's live stats.</summary>
public sealed class PlayerTamrek() : HeroStats(Hero.Tamrek)
{
    public void SetLevel() => Host.Store.SetInt("playerTamrekLevel", playerCurrentLevel);
}

/// <summary>Zavozo's live stats.</summary>
public sealed class PlayerZavozo() : HeroStats(Hero.Zavozo);

/// <summary>Laith's live stats.</summary>
public sealed class PlayerLaith() : HeroStats(Hero.Laith);
