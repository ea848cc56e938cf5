using System.Text.Json.Nodes;

namespace Tamrek.Workshop;

/// <summary>
/// ./dev playthrough: a bot plays from the home screen to the end. It fails unless the bot gets there with every surah, in
/// the two to four hours that the journey should take, and with no ordinary fight longer than four rounds. With
/// --no-grind the bot never goes back to fight for experience or money, and it fails too if a boss beats it twice.
/// </summary>
static class PlaythroughCommand
{
    const int LongestFight = 4;

    /// <summary>A player who fights what stands on his road beats every boss at the first or the second try.</summary>
    const int MostDefeatsByABossWithoutGrinding = 1;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (seed, verbose) = (arguments.Number("--seed") ?? 1, arguments.Switch("--verbose"));
        var grinds = !arguments.Switch("--no-grind");
        arguments.End();

        using var game = new Playing(seed);
        var bot = new Bot(game, seed, Console.Out, verbose, grinds);
        try
        {
            bot.Follow(Road.Stops);
        }
        catch (PlayException error)
        {
            Console.Error.WriteLine(error.Message);
        }

        var totals = SavePlayerData._instacne.totalItems;
        var defeatsByBoss = DefeatsByBoss(bot);
        Console.WriteLine(new JsonObject
        {
            ["finished"] = bot.HasFinished,
            ["grinds"] = grinds,
            ["bosses"] = BossBattles.All.Count(boss => StoryFlags.IsSet(boss.DefeatFlag)),
            ["surahs"] = Bot.Surahs,
            ["party"] = totals.CntPlayers,
            ["level"] = totals.CurrLevel,
            ["battles"] = bot.Battles.Count,
            ["defeats"] = bot.Battles.Count(battle => !battle.Won),
            ["defeats_by_boss"] =
                new JsonObject(defeatsByBoss.Select(boss => KeyValuePair.Create(boss.Key, (JsonNode?)boss.Value))),
            ["hours"] = Math.Round(bot.Hours, 2),
            ["longest_fight"] = Longest(bot, boss: false),
            ["longest_boss_fight"] = Longest(bot, boss: true),
        }.ToJsonString());
        return bot is { HasFinished: true, Hours: >= 2 and <= 4 } && Bot.Surahs == SurahGifts.All.Count
            && Longest(bot, boss: false) <= LongestFight
            && (grinds || defeatsByBoss.Values.All(defeats => defeats <= MostDefeatsByABossWithoutGrinding)) ? 0 : 1;
    }

    /// <summary>The most rounds that a battle of the kind took, won or lost.</summary>
    static int Longest(Bot bot, bool boss) =>
        bot.Battles.Where(battle => battle.Enemy.Boss == boss).Select(battle => battle.Rounds).DefaultIfEmpty().Max();

    /// <summary>How often each boss won, in the order in which they are met.</summary>
    static OrderedDictionary<string, int> DefeatsByBoss(Bot bot)
    {
        var defeats = new OrderedDictionary<string, int>();
        foreach (var boss in BossBattles.All)
            defeats[BattleCatalogue.Of(boss.BattleScene).Name] =
                bot.Battles.Count(battle => battle.Enemy.Scene == boss.BattleScene && !battle.Won);
        return defeats;
    }
}
