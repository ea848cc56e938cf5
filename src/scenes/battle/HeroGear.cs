namespace Tamrek.Scenes;

/// <summary>The three heroes' live stats and held gear, which every scene but the home screen carries.</summary>
public static class HeroGear
{
    public static void AddTo(SceneObject root)
    {
        var heroes = root.Add("Heroes");

        var tamrek = heroes.Add("PlayerTamrek");
        tamrek.Attach(new PlayerTamrek
        {
            weaponController = tamrek.Add("weaponHold").Attach(new WeaponControllerTamrek()),
            weaponSecondaryController = tamrek.Add("weaponSecondaryHold").Attach(new WeaponSecondaryControllerTamrek()),
            shieldController = tamrek.Add("shieldHold").Attach(new ShieldControllerTamrek()),
            armorController = tamrek.Add("armorHold").Attach(new ArmorControllerTamrek()),
        });

        var zavozo = heroes.Add("PlayerZavozo");
        zavozo.Attach(new PlayerZavozo
        {
            weaponController = zavozo.Add("weaponHold").Attach(new WeaponControllerZavozo()),
            weaponSecondaryController = zavozo.Add("weaponSecondaryHold").Attach(new WeaponSecondaryControllerZavozo()),
            shieldController = zavozo.Add("shieldHold").Attach(new ShieldControllerZavozo()),
            armorController = zavozo.Add("armorHold").Attach(new ArmorControllerZavozo()),
        });

        var laith = heroes.Add("PlayerLaith");
        laith.Attach(new PlayerLaith
        {
            weaponController = laith.Add("weaponHold").Attach(new WeaponControllerLaith()),
            weaponSecondaryController = laith.Add("weaponSecondaryHold").Attach(new WeaponSecondaryControllerLaith()),
            shieldController = laith.Add("shieldHold").Attach(new ShieldControllerLaith()),
            armorController = laith.Add("armorHold").Attach(new ArmorControllerLaith()),
        });
    }
}
