using System.Text.Json.Nodes;

namespace Tamrek.Workshop;

/// <summary>
/// ./dev playthrough: a bot plays from the home screen to the end. It fails unless the bot gets there with every surah, in
/// the two to four hours that the journey should take.
/// </summary>
static class PlaythroughCommand
{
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
        }.ToJsonString());
        return bot is { HasFinished: true, Hours: >= 2 and <= 4 } && Bot.Surahs == SurahGifts.All.Count ? 0 : 1;
    }
}
