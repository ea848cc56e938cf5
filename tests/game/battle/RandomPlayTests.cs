/*
 * Plays many random battles and checks the order of turns from the strikes themselves. PlayOne
 * sets up a battle and presses until it is gone, Watch hooks the strikes of both sides, and
 * PressAnything records each choice before it clicks. The lists below carry one round's state
 * between them, and BeginRound must clear them before the next round's first choice is recorded.
 */
namespace Tamrek.Tests;

/// <summary>Presses anything that can be pressed, at random moments, and holds every round to the rules.</summary>
public sealed class RandomPlayTests : BattleTest
{
    const int Battles = 2000;

    static readonly string[] Scenes = ["battle-latasteviper", "battle-dog", "battle-boar", "battle-jasoos", "battle-wolf"];
    static readonly string[] Foods = ["Bread", "Doner Kebab", "Honey", "Dates"];

    readonly Random random = new(5);

    // What has happened in the current round.
    readonly List<Hero> chose = [], owedAStrike = [];
    readonly List<Enemy> haveStruck = [];
    List<Hero> stoodAtFirst = [];
    List<Enemy> enemies = [];
    /// <summary>
    /// Game time at which something could last be pressed. More than 30 seconds without a chance
    /// counts as a stall.
    /// </summary>
    double lastChance;

    [Fact]
    public void NoPressEverStallsABattleOrDropsATurn()
    {
        Game.Learn("Ayaatun noor", 1.7f, 20);
        var outcomes = Enumerable.Range(0, Battles).Select(_ => PlayOne()).CountBy(outcome => outcome).ToList();
        // Three different outcomes must each turn up in more than 100 of the 2000 battles, or the
        // play has missed an ending.
        Assert.Equal(3, outcomes.Count(outcome => outcome.Value > Battles / 20));
    }

    static bool IsUp(Hero hero) => State.Party.Contains(hero) && State.Record(hero).Hp > 0;

    BattleOutcome PlayOne()
    {
        Game.Muster(random.Next(1, 4), random.Next(3, 40), random.Next(2) == 0 ? null : "Shamsir");
        // About half the heroes get a new HP, and the product makes it 0 a little more than half
        // the time, otherwise 1 to 19.
        foreach (var hero in Enum.GetValues<Hero>().Where(_ => random.Next(2) == 0))
            Game.SetHp(hero, random.Next(2) * random.Next(20));
        Game.Pack(Foods[random.Next(Foods.Length)], random.Next(2));
        var (xp, kills) = (Totals.TotalXp, Achievements.Record.TotalDefectenemy);

        Game.StartBattle(Scenes[random.Next(Scenes.Length)], random.Next(1, 4), Field);
        var battle = Game.Battle!;
        Watch(battle);
        while (battle.Exists())
        {
            Game.Wait(random.Next(3) == 0 ? random.NextDouble() * 2 : 0);
            // The wait may have ended the battle, so it is checked again before a press.
            if (battle.Exists()) PressAnything(battle);
            Assert.True(Game.Seconds - lastChance < 30, $"Stalled at \"{battle.eventText.Text}\"");
        }

        Assert.Equal(enemies.Count(enemy => !enemy.IsAlive), Achievements.Record.TotalDefectenemy - kills);
        Assert.Equal(AttackManager.totalExpGained, Totals.TotalXp - xp);
        return battle.Outcome!.Value;
    }

    void Watch(AttackManager battle)
    {
        (enemies, lastChance) = ([.. battle.allEnemy], Game.Seconds);
        BeginRound();
        foreach (var hero in Enum.GetValues<Hero>())
            HeroController.Of(hero).Struck += _ =>
            {
                // Remove both tests and settles the debt, so a second strike for one choice fails
                // here.
                Assert.True(IsUp(hero) && owedAStrike.Remove(hero), $"{hero} struck out of turn");
                Assert.Empty(haveStruck);
            };
        foreach (var enemy in enemies)
            enemy.Struck += hero =>
            {
                // By the first blow of a round, all who stood at its start must have chosen. A
                // hero raised during the round is not required to.
                if (haveStruck.Count == 0) Assert.Empty(stoodAtFirst.Except(chose));
                Assert.True(enemy.IsAlive && State.Party.Contains(hero) && !haveStruck.Contains(enemy), "A blow out of turn");
                Assert.Empty(owedAStrike);
                haveStruck.Add(enemy);
            };
    }

    void BeginRound()
    {
        stoodAtFirst = [.. State.Party.Where(IsUp)];
        chose.Clear();
        owedAStrike.Clear();
        haveStruck.Clear();
    }

    void PressAnything(AttackManager battle)
    {
        // The two corner buttons can always be pressed, and would hide a stall.
        var pressable = Game.Runtime.Interface.Pressable()
            .FindAll(each => each.Button.Object.Name is not ("btnMainMenu" or "btnSound"));
        if (pressable.Count == 0)
        {
            Game.Wait(random.NextDouble());
            return;
        }
        lastChance = Game.Seconds;
        // A button after the enemies' blows means a new round, so the finished one is judged
        // first: the living enemies must have struck once each, in order.
        if (haveStruck.Count > 0)
        {
            Assert.Equal(enemies.Where(enemy => enemy.IsAlive), haveStruck);
            BeginRound();
        }

        var (button, point) = pressable[random.Next(pressable.Count)];
        var name = button.Object.Name;

        // A flight costs nothing to try, so left to chance it would end nearly every battle in its first round.
        if (name is "Flee" or "btnAllflee" && random.Next(8) > 0) return;
        if (name == "Eat" || button.Object.Get<Enemy>() != null)
        {
            // The prompted hero is read before the click, which may pass the turn on.
            var hero = battle.promptedPlayer!.Value;
            Assert.True(IsUp(hero) && !chose.Contains(hero), $"{hero} chose out of turn");
            chose.Add(hero);
            if (name != "Eat") owedAStrike.Add(hero);
        }
        Game.Click(point);
    }
}
