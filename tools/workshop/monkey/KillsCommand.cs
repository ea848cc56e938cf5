/*
 * Plays game after game through KilledGame, up to ten kills on each, so that every life but a
 * game's first starts from what the kill before it left. A seeded Random picks the moments. The
 * first broken rule or failed play ends the run with exit code 1 and keeps the data for a look.
 * Otherwise the lives are summed up into a report, and they also decide the exit code: a run of
 * ten kills or more must have seen saving and buying, and with a full disk the game's own warning
 * too.
 */
namespace Tamrek.Workshop;

/// <summary>./dev kills: plays the real game, kills it at a random moment, checks what it left, and continues from there.</summary>
static class KillsCommand
{
    /// <summary>
    /// Also the length below which a run is let off the final demand for saves and purchases, as so
    /// few kills may miss them by chance.
    /// </summary>
    const int KillsToAGame = 10;

    /// <param name="args">The path of the game's assembly, then the options.</param>
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (seed, times) = (arguments.Number("--seed") ?? 1, arguments.Number("--times") ?? 20);
        var disk = arguments.Value("--full-disk");
        if (arguments.Words() is not [var assembly] || times < 1)
            throw new LaunchException("The options are --seed N and --times N, from 1 up, and --full-disk FOLDER.");

        // The games draw from this same Random, so one draw more or less anywhere changes all the
        // moments after it for a given seed.
        var (random, moments, lives) = (new Random(seed), new List<KillMoment>(), new List<Life>());
        while (moments.Count < times)
        {
            using var game = new KilledGame(assembly, random, disk);
            do
            {
                // Added before the life is played, so that the failure message counts and names
                // the kill that went wrong.
                moments.Add(AnyMoment(random));
                try
                {
                    lives.Add(game.PlayAndKill(moments[^1]));
                }
                catch (Exception error) when (error is BrokenRule or PlayException)
                {
                    Console.WriteLine($"FAILED: seed {seed}, kill {moments.Count} ({moments[^1]}): {error.Message}");
                    Console.WriteLine($"The data is in {game.Keep()}.");
                    return 1;
                }
            }
            while (moments.Count < times && moments.Count % KillsToAGame != 0);
        }

        var kinds = moments.CountBy(moment => moment).OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}");
        var (saves, bought) = (lives.Count(life => life.ChangedGearOrSlot), lives.Count(life => life.Purchases > 0));
        int Killed(Life.Moment moment) => lives.Count(life => life.Killed == moment);
        Console.WriteLine($"Survived {times} kills ({string.Join(", ", kinds).ToLowerInvariant()}); "
            + $"{saves} of them came after a change of gear or a Save Game, and {bought} after a purchase: "
            + $"{Killed(Life.Moment.JustAfterBuying)} within a second of one, and {Killed(Life.Moment.WhileBuying)} more as the game "
            + $"was buying. It bought {lives.Sum(life => life.Purchases)} times.");
        // Refusals that differ only in the buttons they list are counted as one.
        foreach (var (why, count) in lives.SelectMany(life => life.Refusals).CountBy(why => why.Split(" Buttons:")[0]))
            Console.WriteLine($"{count} × {why}");

        var disks = lives.Select(life => life.Disk).OfType<Life.DiskStory>().Where(story => story.Filled).ToList();
        if (disk != null)
            Console.WriteLine($"The disk was full in {disks.Count} lives, and emptied again before the kill in "
                + $"{disks.Count(story => story.EmptiedInPlay)} of them; the game said that it could not save in "
                + $"{disks.Count(story => story.Told)}.");

        // Input that never reaches the game would leave nothing to break.
        return saves > 0 && bought > 0 && (disk == null || disks.Any(story => story.Told)) || times < KillsToAGame ? 0 : 1;
    }

    /// <summary>
    /// Of the ten equal draws, 0 gives Launching, 1 to 4 Playing and 5 to 9 Writing.
    /// </summary>
    static KillMoment AnyMoment(Random random) => random.Next(10) switch
    {
        0 => KillMoment.Launching,
        < 5 => KillMoment.Playing,
        _ => KillMoment.Writing,
    };
}
