namespace Tamrek.Tests;

/// <summary>What the player sees of the enemies: which one he is about to pick, and that a fallen one leaves nothing.</summary>
public sealed class EnemyLookTests : BattleTest
{
    static float Lit(Enemy enemy) => enemy.Object.Child("Spotlight").Opacity;

    [Fact]
    public void TheTargetUnderThePointerOrTheArrowKeysIsTheOneLit()
    {
        Game.Muster(1, level: 10);
        Fight("battle-wilddog2", 3);
        Game.Act("Attack");
        Game.Wait(0.1);
        var enemies = Game.Battle!.allEnemy;
        int[] LitSlots() => [.. enemies.Where(enemy => Lit(enemy) > 0).Select(enemy => enemy.Slot + 1)];

        Assert.Equal([1], LitSlots());
        Game.Hold(Key.Right, 0.1);
        Assert.Equal([2], LitSlots());

        // The pointer takes the choice over as it comes onto another target, and the keys go on from there.
        Game.Runtime.Interface.Hover(Game.PointOf(Game.EnemyButton(3))!.Value);
        Game.Wait(0.1);
        Assert.Equal([3], LitSlots());
        Game.Hold(Key.Left, 0.1);
        Assert.Equal([2], LitSlots());

        Game.Hold(Key.Space, 0.1);
        Game.WaitUntil(() => Hits.Count == 1);
        Assert.Equal(["Tamrek>2"], Hits);
        Assert.Empty(LitSlots());
    }

    [Fact]
    public void ABeatenEnemyTakesItsPlateWithItAndAHitKeepsTheHpLabelWhole()
    {
        Game.Muster(2, level: 8);
        Game.SetHp(Hero.Tamrek, 19);
        Fight("battle-latasteviper", 2);
        Attack(1);
        Attack(1);

        // The first viper falls to the two strikes; its plate fades as it does and is never left reading 0/24.
        var fallen = Game.Battle!.allEnemy[0];
        var figure = fallen.Object.Child("Figure");
        Game.WaitUntil(() => !fallen.IsAlive);
        while (fallen.Exists())
        {
            Assert.DoesNotContain("0/24", Game.Texts);
            Assert.Equal(figure.Opacity, fallen.Object.Child("Health").Opacity);
            Game.Step();
        }

        // As the other viper strikes, Tamrek's gauge reads what he had before the blow, in its usual form and colour.
        var before = State.tamreshdata.Hp;
        Game.WaitUntil(() => Hits.Count == 3);
        Assert.Contains($"HP: {before}/{State.tamreshdata.Total_Hp}", Game.Texts);
        Assert.DoesNotContain(before.Text(), Game.Texts);
        Assert.Equal(HeroController.HpColour(0), HeroController.Of(Hero.Tamrek).card.hpTextAnimateGO.Require<UiText>().Colour);
    }
}
