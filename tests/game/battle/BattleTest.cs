namespace Tamrek.Tests;

/// <summary>A game with a bare field to come back to, and a note of every strike and blow of the last battle.</summary>
public abstract class BattleTest : IDisposable
{
    protected const string Field = "Test field";

    protected BattleTest() => Game.Scenes.Add(Field, Holders.AddTo);

    protected static SavePlayerData State => SavePlayerData._instacne;

    protected static GetTotalItemData Totals => State.totalItems;

    protected Playing Game { get; } = new();

    /// <summary>Entries such as "Tamrek>2" (he struck the second enemy) and "1>Zavozo".</summary>
    protected List<string> Hits { get; } = [];

    protected string Message => Game.Battle!.eventText.Text;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a battle and waits until its cards are up.</summary>
    protected void Meet(string scene, int enemies = 1)
    {
        Game.StartBattle(scene, enemies, Field);
        Hits.Clear();
        foreach (var hero in Enum.GetValues<Hero>())
            HeroController.Of(hero).Struck += enemy => Hits.Add($"{hero}>{enemy.Slot + 1}");
        foreach (var enemy in Game.Battle!.allEnemy)
            enemy.Struck += hero => Hits.Add($"{enemy.Slot + 1}>{hero}");
        Game.Wait(0.7);
    }

    protected void Fight(string scene, int enemies = 1)
    {
        Meet(scene, enemies);
        Game.Press("btnFight");
    }

    protected void Attack(int slot = 1) => Game.Act("Attack", Game.EnemyButton(slot));

    protected void Eat(string food) => Game.Act("Bag", food + "/Eat");

    /// <summary>Asserts that a thing comes about that long from now, give or take a few frames.</summary>
    protected void ComesAfter(double seconds, Func<bool> condition)
    {
        var began = Game.Seconds;
        Game.WaitUntil(condition);
        Assert.InRange(Game.Seconds - began, seconds - 0.06, seconds + 0.06);
    }
}
