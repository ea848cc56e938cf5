namespace Tamrek.Workshop;

/// <summary>A battle that the bot has fought.</summary>
sealed record FoughtBattle(BattleEntry Enemy, int Rounds, bool Won);

// Picking fights, facing bosses and getting over a defeat.
sealed partial class Bot
{
    /// <summary>The share of the enemy groups that it takes on; it walks round the rest.</summary>
    const double Boldness = 0.9;

    /// <summary>The enemy groups of this place that have been fought or passed by, by their order in the scene.</summary>
    readonly HashSet<int> met = [];

    public List<FoughtBattle> Battles { get; } = [];

    /// <summary>Takes on most of the groups that can be reached here, once each and nearest first.</summary>
    public void FightWhatIsMet()
    {
        while (Nearest(Groups().Where((_, index) => !met.Contains(index))) is { } nearest)
        {
            var index = Groups().IndexOf(nearest);
            met.Add(index);
            if (whim.NextDouble() >= Boldness)
                continue;

            var group = game.Scenes.Files.Get(place).Enemies[index];
            Eat(Appetite.Peckish);
            if (!LooksBeatable(group))
                Recover();
            TravelTo(place);
            if (LooksBeatable(group))
                Attack(index);
        }
    }

    /// <summary>Fights the boss until he is beaten. After each defeat it trains a little and shops again.</summary>
    public void Challenge(Boss boss, string bazaar)
    {
        const int FightsAfterDefeat = 4;
        while (!StoryFlags.IsSet(boss.DefeatFlag))
        {
            Recover();
            if (Battles.FindLast(battle => battle.Enemy.Boss) is { Won: false })
            {
                for (var fights = 0; fights < FightsAfterDefeat; fights++)
                {
                    Hunt();
                    Recover();
                }
                Shop(bazaar, UsualRations);
            }

            Eat(Appetite.Feast);
            var before = Battles.Count;
            TravelTo(boss.Scene);
            if (!Battles[before..].Exists(battle => battle.Enemy.Boss))
                TalkTo(boss.Speaker);
        }
    }

    static List<SceneObject> Groups() => [.. Stage.All<SceneData>().Select(group => group.Object)];

    static bool LooksBeatable(EnemyEntry group) => BlowsToBeat(group) != null;

    /// <summary>How many blows the party would take in beating the group; nothing if it could fall first.</summary>
    static int? BlowsToBeat(EnemyEntry group)
    {
        var (health, blow) = (BattleCatalogue.Against(group.Kind)!.Health, EnemyKind.Of(group.Kind).Blow.High);
        var party = State.Party.Where(hero => State.Record(hero).Hp > 0).ToList();
        var hp = party.ConvertAll(hero => (float)State.Record(hero).Hp);
        var enemies = Enumerable.Repeat(health, group.Count).ToList();
        for (var taken = 0; party.Count > 0; taken += enemies.Count)
        {
            foreach (var hero in party)
                if (enemies.Count > 0 && (enemies[0] -= Kit.Of(hero).Attack) <= 0)
                    enemies.RemoveAt(0);
            if (enemies.Count == 0)
                return taken;
            for (var blows = enemies.Count; blows > 0 && party.Count > 0; blows--)
            {
                if ((hp[0] -= blow * (1 - Kit.Of(party[0]).Shield.MinReduced / 100f)) > 0)
                    continue;
                hp.RemoveAt(0);
                party.RemoveAt(0);
            }
        }
        return null;
    }

    /// <summary>What beating the group pays, less the food that heals its blows at about a Dirham to the HP.</summary>
    static double Profit(EnemyEntry group) => EnemyKind.Of(group.Kind) is var kind && BlowsToBeat(group) is { } blows
        ? group.Count * kind.Dirhams.Low - blows * kind.Blow.Low * (1 - Kit.Of(Hero.Tamrek).Shield.MinReduced / 100.0)
        : 0;

    static string Summary(List<FoughtBattle> battles) => battles.FindAll(battle => !battle.Enemy.Boss) is { Count: > 0 } fights
        ? $", {fights.Count} fights of {fights.Min(fight => fight.Rounds)} to {fights.Max(fight => fight.Rounds)} rounds"
        : "";

    /// <summary>Eats until everyone is well. With an empty bag it shops, and with an empty purse it earns first.</summary>
    void Recover()
    {
        const int WorthATrip = 40;
        for (Eat(Appetite.Hungry); State.Party.Any(hero => Wants(hero, Appetite.Peckish)); Eat(Appetite.Hungry))
        {
            Detail("out of food");
            while (Purse < WorthATrip)
                Hunt();
            Shop(WaysFromHere().Keys.First(ShopCatalogue.All.ContainsKey), UsualRations);
        }
    }

    /// <summary>Walks back to the nearest place that has a group worth fighting, and fights the one that pays best.</summary>
    void Hunt()
    {
        var behind = Road.Stops.Select(stop => stop.Place).TakeWhile(stop => stop != place).Append(place).ToHashSet();
        var grounds = WaysFromHere().Keys.Where(behind.Contains).Select(game.Scenes.Files.Get)
            .Where(file => file.Enemies.Count > 0).ToList();

        // A party too weak for anything still gains by a fight, since Tamrek is put back on his feet after a defeat.
        var ground = grounds.Find(file => file.Enemies.Any(group => Profit(group) > 0)) ?? grounds[0];
        TravelTo(ground.Name);
        var reachable = ground.Enemies.Index().Where(group => game.CanReach(Groups()[group.Index]));
        Attack(reachable.MaxBy(group => Profit(group.Item)).Index);
    }

    void Attack(int group)
    {
        game.Goto(Groups()[group]);
        Settle();
    }

    void FightBattle()
    {
        var (enemy, count) = (game.Battle!.battle, LevelManager.Cntenemy);
        var before = Health();
        var won = game.FightOut(SecondsToChoose) == BattleOutcome.Won;
        Battles.Add(new FoughtBattle(enemy, game.Rounds, won));

        var result = $"{(won ? "beat" : "LOST to")} {(count > 1 ? $"{count} × " : "")}{enemy.Name} in {game.Rounds} rounds; "
            + $"attack {string.Join("/", State.Party.Select(hero => Kit.Of(hero).Attack.Text()))}, HP {before} to {Health()}";
        if (enemy.Boss || !won)
            Note("  " + result);
        else
            Detail(result);

        static string Health() => string.Join("/", State.Party.Select(hero => State.Record(hero).Hp));
    }
}
