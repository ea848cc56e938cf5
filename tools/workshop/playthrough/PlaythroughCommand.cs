using System.Text.Json.Nodes;

namespace Tamrek.Workshop;

/// <summary>
/// ./dev playthrough: a bot plays from the home screen to the end. It fails unless the bot gets there with every surah, in
/// the two to four hours that the journey should take, and with no ordinary fight longer than four rounds.
/// </summary>
static class PlaythroughCommand
{
    const int LongestFight = 4;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (seed, verbose) = (arguments.Number("--seed") ?? 1, arguments.Switch("--verbose"));
        arguments.End();

        using var game = new Playing(seed);
        var bot = new Bot(game, seed, Console.Out, verbose);
        try
        {
            bot.Follow(Road.Stops);
        }
        catch (PlayException error)
        {
            Console.Error.WriteLine(error.Message);
        }

        var totals = SavePlayerData._instacne.totalItems;
        Console.WriteLine(new JsonObject
        {
            ["finished"] = bot.HasFinished,
            ["bosses"] = BossBattles.All.Count(boss => StoryFlags.IsSet(boss.DefeatFlag)),
            ["surahs"] = Bot.Surahs,
            ["party"] = totals.CntPlayers,
            ["level"] = totals.CurrLevel,
            ["battles"] = bot.Battles.Count,
            ["defeats"] = bot.Battles.Count(battle => !battle.Won),
            ["hours"] = Math.Round(bot.Hours, 2),
            ["longest_fight"] = Longest(bot, boss: false),
            ["longest_boss_fight"] = Longest(bot, boss: true),
        }.ToJsonString());
        return bot is { HasFinished: true, Hours: >= 2 and <= 4 } && Bot.Surahs == SurahGifts.All.Count
            && Longest(bot, boss: false) <= LongestFight ? 0 : 1;
    }

    /// <summary>The most rounds that a battle of the kind took, won or lost.</summary>
    static int Longest(Bot bot, bool boss) =>
        bot.Battles.Where(battle => battle.Enemy.Boss == boss).Select(battle => battle.Rounds).DefaultIfEmpty().Max();
}
