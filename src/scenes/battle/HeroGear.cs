namespace Tamrek.Scenes;

/// <summary>The three heroes' live stats and held gear, which every scene but the home screen carries.</summary>
public static class HeroGear
{
    public static void AddTo(SceneObject root)
    {
        var heroes = root.Add("Heroes");
        foreach (var hero in Enum.GetValues<Hero>())
            Add(heroes.Add("Player" + hero), hero);
    }

    static void Add(SceneObject body, Hero hero)
    {
        var first = body.Add("weaponHold").Attach(new WeaponController { Hero = hero });
        var second = body.Add("weaponSecondaryHold").Attach(new WeaponSecondaryController { Hero = hero });
        var shield = body.Add("shieldHold").Attach(new ShieldController { Hero = hero });
        var armor = body.Add("armorHold").Attach(new ArmorController { Hero = hero });
        body.Attach<HeroStats>(hero switch
        {
            Hero.Tamrek => new PlayerTamrek
            { weaponController = first, weaponSecondaryController = second, shieldController = shield, armorController = armor },
            Hero.Zavozo => new PlayerZavozo
            { weaponController = first, weaponSecondaryController = second, shieldController = shield, armorController = armor },
            _ => new PlayerLaith
            { weaponController = first, weaponSecondaryController = second, shieldController = shield, armorController = armor },
        });
    }
}
