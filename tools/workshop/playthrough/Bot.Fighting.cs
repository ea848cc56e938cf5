namespace Tamrek.Workshop;

/// <summary>A battle that the bot has fought.</summary>
sealed record FoughtBattle(BattleEntry Enemy, int Rounds, bool Won);

// Picking fights, facing bosses and getting over a defeat.
sealed partial class Bot
{
    /// <summary>The share of the enemy groups that it takes on; it walks round the rest.</summary>
    const double Boldness = 0.9;

    /// <summary>
    /// How far from its way through a place a group may stand and still be met by a bot that does not grind: as far as
    /// the screen shows above and below the hero.
    /// </summary>
    const float BesideTheWay = 3;

    /// <summary>The least money for which a trip to the bazaar for food is made.</summary>
    const int WorthATrip = 40;

    /// <summary>A bot that does not grind gives up on a boss who has beaten it this often.</summary>
    const int MostDefeatsWithoutGrinding = 2;

    /// <summary>The enemy groups of this place that have been fought or passed by, by their order in the scene.</summary>
    readonly HashSet<int> met = [];

    public List<FoughtBattle> Battles { get; } = [];

    /// <summary>
    /// Takes on most of the groups that can be reached here, or if it does not grind most of those beside its way, once each
    /// and nearest first.
    /// </summary>
    public void FightWhatIsMet()
    {
        var onTheWay = grinds ? null : GroupsOnTheWay();
        while (Nearest(Groups().Where((_, index) => !met.Contains(index) && onTheWay?.Contains(index) != false)) is { } nearest)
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

    /// <summary>
    /// Fights the boss until he is beaten. After each defeat it shops again, and first trains a little if it grinds.
    /// </summary>
    public void Challenge(Boss boss, string bazaar)
    {
        const int FightsAfterDefeat = 4;
        while (!StoryFlags.IsSet(boss.DefeatFlag))
        {
            Recover();
            var defeats = Battles.Count(battle => battle.Enemy.Scene == boss.BattleScene && !battle.Won);
            if (!grinds && defeats >= MostDefeatsWithoutGrinding)
                throw new PlayException($"{boss.Speaker} has won {MostDefeatsWithoutGrinding} times.");
            if (Battles.FindLast(battle => battle.Enemy.Boss) is { Won: false })
            {
                for (var fights = 0; grinds && fights < FightsAfterDefeat; fights++)
                {
                    Hunt();
                    Recover();
                }
                Shop(bazaar, UsualRations);
            }
            else if (Larder().Sum(food => Stock.Count(food.Name) * Heal(food, Hero.Tamrek)) < State.Party.Sum(Missing)
                && Purse >= WorthATrip)
            {
                // Nobody goes to a boss hurt who can buy the food to go in whole.
                Shop(bazaar, rations: 0);
            }

            Eat(Appetite.Feast);
            var before = Battles.Count;
            TravelTo(boss.Scene);
            if (!Battles[before..].Exists(battle => battle.Enemy.Boss))
                TalkTo(boss.Speaker);
        }
    }

    static List<SceneObject> Groups() => [.. Stage.All<SceneData>().Select(group => group.Object)];

    /// <summary>The groups that stand beside the ways from here to the bosses of this place and on to the next place.</summary>
    HashSet<int> GroupsOnTheWay()
    {
        var exit = onward != null && WaysFromHere().GetValueOrDefault(onward) is { } next
            ? next == "Lake" ? "Fisherman" : "to " + next
            : null;
        var goals = BossBattles.All.Where(boss => boss.Scene == place && !StoryFlags.IsSet(boss.DefeatFlag))
            .Select(boss => boss.Speaker).Append(exit).OfType<string>().Select(Stage.Find).OfType<SceneObject>();
        var ways = goals.Select(game.WayTo).OfType<List<Vector2>>().ToList();
        HashSet<int> beside = [.. Groups().Index()
            .Where(group => ways.Exists(way => Beside(way, group.Item.Position))).Select(group => group.Index)];
        Detail($"{beside.Count} of {Groups().Count} groups stand beside the way");
        return beside;

        static bool Beside(List<Vector2> way, Vector2 point) => way.Zip(way.Skip(1)).Any(leg =>
        {
            var (from, along) = (leg.First, leg.Second - leg.First);
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + share * along) <= BesideTheWay;
        });
    }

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

    /// <summary>
    /// Eats until everyone is well. With an empty bag it shops; with an empty purse it earns first, or goes on hurt if it
    /// does not grind.
    /// </summary>
    void Recover()
    {
        for (Eat(Appetite.Hungry); State.Party.Any(hero => Wants(hero, Appetite.Peckish)); Eat(Appetite.Hungry))
        {
            Detail("out of food");
            if (!grinds && Purse < WorthATrip)
                return;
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
