/*
 * Calls battle, hero and catalogue methods straight on the live objects, with little play through
 * the interface. Where a test needs a particular party it calls Game.Muster first, then Meet to
 * start the fight, and only then looks up HeroStats, HeroController or Stage objects. Changes to
 * State likewise come before Meet.
 */
namespace Tamrek.Tests;

/// <summary>Operations of the battle that a scene may bind, though none does at present.</summary>
public sealed class SpareBattleOperationTests : BattleTest
{
    [Fact]
    public void ARestartShowsTheGameOverScreenWithItsTextAndLeavesTheBattleOn()
    {
        Meet("battle-wolf");
        var battle = Game.Battle!;
        battle.Run(battle.RestartGame(1, "Try once more"));
        // The two waits bracket the delay: no text at 0.9 s, text at 1.1 s, which fits the 1
        // passed to RestartGame.
        Game.Wait(0.9);
        Assert.DoesNotContain("Try once more", Game.Texts);
        Game.Wait(0.2);
        Assert.Contains("Try once more", Game.Texts);
        Game.Wait(3);
        Assert.Equal(("battle-wolf", null), (Game.Scene, battle.Outcome));
    }

    [Fact]
    public void AHerosLiveStatsAnswerForHisRecordAndGearAndItsSpareKeys()
    {
        Game.Muster(1, level: 10, "Shamsir", "Shamsir", "Oak shield");
        Meet("battle-wolf");
        var stats = HeroStats.Of(Hero.Tamrek);
        var tamrek = (PlayerTamrek)stats;
        Assert.Equal((State.tamreshdata.Ep, Totals.TotalXp, 10), (stats.GetEP(), stats.GetXP(), stats.GetLevel()));
        Assert.Equal(stats.playerAttack, stats.GetAttackPower());
        Assert.Equal((true, true, true, true),
            (stats.IsWeaponEquiped(), stats.IsWeaponSecondaryEquiped(), stats.IsShieldEquiped(), stats.IsArmorEquiped()));

        // These setters take no value; they write the hero's current figures to the store, so the
        // getters supply the expected HP and EP.
        stats.SetHP();
        stats.SetEP();
        tamrek.SetLevel();
        var store = Game.Store;
        Assert.Equal((stats.GetHP(), stats.GetEP(), 10),
            (store.GetFloat("playerTamrekHP"), store.GetFloat("playerTamrekEP"), store.GetInt("playerTamrekLevel")));
    }

    [Fact]
    public void TheSecondWeaponsMarkIsItsKindsAndBareHandsLeaveNone()
    {
        Game.Muster(2, level: 10, "Shamsir", "Shamsir");
        // Giving both slots the default weapon before Meet sends Zavozo into the fight
        // bare-handed, hence the null mark below.
        State.rahialdata.EquipPrimaryWeaponsName = State.rahialdata.EquipSecondaryWeaponsName = ItemCatalogue.DefaultWeapons;
        State.SetPlayerData();
        Meet("battle-wolf");
        var enemy = Game.Battle!.allEnemy[0];
        var secondary = HeroStats.Of(Hero.Tamrek).GetEquipedWeaponSecondary()!;
        Assert.Same(enemy.attackMarks[secondary.kind], HeroController.Of(Hero.Tamrek).GetAttackMarkSecondary(enemy));
        Assert.Null(HeroController.Of(Hero.Zavozo).GetAttackMarkSecondary(enemy));

        // Zavozo's bow mark shows only while he holds a weapon.
        var bow = enemy.attackMarks[WeaponKind.Bow];
        // Shown first, so that the hidden mark asserted below can only be the work of
        // waitCallRahil.
        bow.Show();
        enemy.waitCallRahil();
        Assert.False(bow.IsShown);
    }

    [Fact]
    public void AShieldBlocksOutrightAboutOnceInItsNumberOfBlows()
    {
        Game.Muster(1, level: 10, shield: "Oak shield");
        Meet("battle-wolf");
        var shield = HeroStats.Of(Hero.Tamrek).GetEquipedShield()!;
        // At a rate of 0.09, 4000 blows give a standard deviation of about 0.0045, so the band of
        // 0.02 either side rarely fails by chance.
        const int Blows = 4000;

        // Twelve gives a threshold of 8, so 9 draws of the 100 block.
        var blocked = Enumerable.Range(0, Blows).Count(_ => shield.EnemyAttackBlocked());
        Assert.InRange(blocked / (double)Blows, 0.07, 0.11);
    }

    [Fact]
    public void TheSurahCatalogueCountsItsEntriesAndAnEntryCanBeMarkedUnexplored()
    {
        Meet("battle-wolf");
        var surahs = Stage.Find<SurahDatebase>()!;
        Assert.Equal(8, surahs.CountTotalSurah());
        var light = surahs.FeatchSurahByID(0)!;
        Assert.True(light.Explored);
        light.SetExplore(false);
        Assert.False(light.Explored);
    }

    [Fact]
    public void TheLastPressedButtonIsTheOneReported()
    {
        Meet("battle-wolf");
        // btnFight is no enemy, yet GetClickedEnemy returns it: the last press counts, whatever
        // the button.
        Game.Press("btnFight");
        Assert.Equal("btnFight", Stage.Find<UIEventReceiver>()!.GetClickedEnemy()?.Name);
    }
}
