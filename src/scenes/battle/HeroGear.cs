namespace Tamrek.Scenes;

/// <summary>The three heroes' live stats and held gear, which every scene but the home screen carries.</summary>
public static class HeroGear
{
    public static void AddTo(SceneObject root)
    {
        var heroes = root.Add("Heroes");
        Add<PlayerTamrek, WeaponControllerTamrek, WeaponSecondaryControllerTamrek, ShieldControllerTamrek, ArmorControllerTamrek>(
            heroes, Hero.Tamrek);
        Add<PlayerZavozo, WeaponControllerZavozo, WeaponSecondaryControllerZavozo, ShieldControllerZavozo, ArmorControllerZavozo>(
            heroes, Hero.Zavozo);
        Add<PlayerLaith, WeaponControllerLaith, WeaponSecondaryControllerLaith, ShieldControllerLaith, ArmorControllerLaith>(
            heroes, Hero.Laith);
    }

    /// <summary>A hero's object with his four gear holders below it; the holders come to life before his stats.</summary>
    static void Add<TStats, TWeapon, TSecondary, TShield, TArmor>(SceneObject heroes, Hero hero)
        where TStats : HeroStats, new()
        where TWeapon : WeaponController, new()
        where TSecondary : WeaponSecondaryController, new()
        where TShield : ShieldController, new()
        where TArmor : ArmorController, new()
    {
        var player = heroes.Add($"Player{hero}");
        var stats = new TStats();
        stats.Hold(
            player.Add("weaponHold").Attach(new TWeapon()),
            player.Add("weaponSecondaryHold").Attach(new TSecondary()),
            player.Add("shieldHold").Attach(new TShield()),
            player.Add("armorHold").Attach(new TArmor()));
        player.Attach(stats);
    }
}
