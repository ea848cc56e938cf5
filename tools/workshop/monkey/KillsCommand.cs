namespace Tamrek.Workshop;

/// <summary>./dev kills: plays the real game, kills it at a random moment, checks what it left, and continues from there.</summary>
static class KillsCommand
{
    const int KillsToAGame = 10;

    /// <param name="args">The path of the game's assembly, then the options.</param>
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (seed, times) = (arguments.Number("--seed") ?? 1, arguments.Number("--times") ?? 20);
        if (arguments.Words() is not [var assembly] || times < 1)
            throw new LaunchException("The options are --seed N and --times N, from 1 up.");

        var (random, moments, saves) = (new Random(seed), new List<KillMoment>(), 0);
        while (moments.Count < times)
        {
            using var game = new KilledGame(assembly, random);
            do
            {
                moments.Add(AnyMoment(random));
                try
                {
                    saves += game.PlayAndKill(moments[^1]) ? 1 : 0;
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
        Console.WriteLine($"Survived {times} kills ({string.Join(", ", kinds).ToLowerInvariant()}); "
            + $"{saves} of them came after a change of gear or a Save Game.");

        // Input that never reaches the game would leave nothing to break.
        return saves > 0 || times < KillsToAGame ? 0 : 1;
    }

    static KillMoment AnyMoment(Random random) => random.Next(10) switch
    {
        0 => KillMoment.Launching,
        < 5 => KillMoment.Playing,
        _ => KillMoment.Writing,
    };
}
